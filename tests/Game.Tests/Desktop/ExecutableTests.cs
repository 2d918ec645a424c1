/*
 * Runs the game as a process of its own on a virtual screen and judges it by its log, its exit
 * code and its complaints. xUnit makes one Desk for the whole class, but a new instance, and so a
 * new temporary folder, for each test case. A test starts a RunningGame, waits for a log line or a
 * window, acts through the desk's xdotool calls, and then waits for the end. The desk finds the
 * window by name, so only one game window should be open when it is used.
 */
namespace Kerbjumper.Game.Tests.Desktop;

/// <summary>The real executable in a real window.</summary>
public sealed class ExecutableTests(Desk desk) : IClassFixture<Desk>, IDisposable
{
    private const string FirstFrame = "Screen 1280x720";

    private static readonly string[] InputDemo = ["--scene", "InputDemo"];

    private readonly string folder = Directory.CreateTempSubdirectory("kerbjumper-").FullName;

    [Fact]
    public void InstantClicksAndKeysAllArriveAndTheWindowResizesAndCloses()
    {
        using var game = new RunningGame(desk.Display, folder, InputDemo);
        game.AwaitLog(FirstFrame);

        // The tool counts y from the top and the game from the bottom: 720 - 1 - 19 = 700.
        desk.Do($"mousemove --window {desk.Window} 100 19 click --repeat 10 --delay 0 1");
        desk.Do("key --repeat 10 --delay 0 space");
        game.Await(() => game.TimesLogged("Pressed MouseLeft at 100,700") == 10, "ten clicks");
        game.Await(() => game.TimesLogged("Pressed Space") == 10, "ten key presses");

        desk.Do($"windowsize {desk.Window} 800 600");
        game.AwaitLog("Screen 800x600");
        desk.Do("key F11");
        game.AwaitLog("Screen 1920x1080");

        desk.CloseWindow();
        Assert.Equal((0, ""), game.AwaitEnd());
    }

    [Fact]
    public void ASecondCopyIsRefusedAndTheFirstGoesOn()
    {
        using var first = new RunningGame(desk.Display, folder, InputDemo);
        // Waiting for the first frame makes sure that the first copy is up before the second one
        // starts.
        first.AwaitLog(FirstFrame);

        using var second = new RunningGame(desk.Display, folder, InputDemo);
        AssertRefused(second, "already running");

        first.Terminate();
        Assert.Equal(0, first.AwaitEnd().Code);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":4711")]
    public void WithoutADisplayItSaysHowToGetOne(string? display)
    {
        using var game = new RunningGame(display, folder, []);
        AssertRefused(game, "xvfb-run");
    }

    [Theory]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--size 12", "WIDTHxHEIGHT")]
    [InlineData("--size 0x600", "WIDTHxHEIGHT")]
    [InlineData("--scene Moon", "no scene \"Moon\"")]
    public void ABadOptionIsExplained(string arguments, string explanation)
    {
        // The split makes "--scene Moon" two arguments, so no value here may hold a space.
        using var game = new RunningGame(desk.Display, folder, arguments.Split(' '));
        AssertRefused(game, explanation);
    }

    [Fact]
    public void ItPlaysWithAnUnwritableDataFolder()
    {
        // No folder can be made beneath a plain file, whatever rights the user has.
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");
        using var game = new RunningGame(desk.Display, Path.Combine(file, "data"), []);
        // CloseWindow parses the window's id as a number and would throw on the empty string.
        game.Await(() => desk.Window != "", "a window");

        desk.CloseWindow();
        var (code, complaints) = game.AwaitEnd();
        Assert.Equal(0, code);
        Assert.Contains("cannot be written", complaints);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static void AssertRefused(RunningGame game, string explanation)
    {
        var (code, complaints) = game.AwaitEnd();
        Assert.Equal(1, code);
        Assert.Contains(explanation, complaints);
    }
}
