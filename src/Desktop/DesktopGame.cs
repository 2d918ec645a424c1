using System.Runtime.InteropServices;
using Kerbjumper.Content;
using Kerbjumper.Desktop.Devices;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Services;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Desktop;

/// <summary>The game as a player runs it: in a window, on the wall clock, until it is closed.</summary>
internal sealed class DesktopGame : IDisposable
{
    private const int SlowestDisplayRate = 60;
    private const int FastestDisplayRate = 240;
    private const int UnattendedRate = 30;
    private const float SecondsUntilUnattended = 20;
    private const int MinimisedRate = 10;

    private readonly Engine engine;
    private readonly GameWindow window;
    private readonly KeyboardFeed keyboard = new();
    private readonly MouseFeed mouse = new();
    private readonly PadFeed pad = new();
    private readonly ScreenSaver screenSaver = new();
    private readonly FramePacer pacer = new();
    private readonly int displayRate;
    private Speakers? speakers;
    private volatile bool isToldToStop;

    private DesktopGame(Engine engine, GameWindow window)
    {
        this.engine = engine;
        this.window = window;
        displayRate = Math.Clamp(window.RefreshRate, SlowestDisplayRate, FastestDisplayRate);
    }

    private int FrameRate =>
        Application.IsSuspended ? MinimisedRate
        : Application.HasFocus && InputQueue.Current.IdleSeconds < SecondsUntilUnattended ? displayRate
        : UnattendedRate;

    /// <summary>Gives the exit code.</summary>
    public static int Play(LaunchOptions options)
    {
        Task.Run(Drawing.WarmUp);
        try
        {
            using var engine = StartEngine(options);
            var scene = options.Scene ?? Stage.SceneNames[0];
            if (!Stage.SceneNames.Contains(scene))
                return Refuse($"There is no scene \"{scene}\". There are: {string.Join(", ", Stage.SceneNames)}.");

            if (!Typeface.IsAvailable)
                return Refuse("There is no font to write with. Install one with: sudo apt-get install fonts-lato");

            var size = options.Size ?? GameWindow.DefaultSize;
            using var window = new GameWindow(Application.ProductName, size, waitsForDisplay: true);
            window.Attach();
            Screen.IsFullScreen = options.IsFullScreen;
            Stage.Load(scene);
            using var game = new DesktopGame(engine, window);
            game.Run();
            return 0;
        }
        catch (Exception error) when (error is DeviceException or DataFolderInUseException)
        {
            return Refuse(error.Message);
        }
    }

    public void Dispose()
    {
        speakers?.Dispose();

        // While the window is still open, for whatever holds pictures on its device.
        engine.Dispose();
    }

    private static Engine StartEngine(LaunchOptions options)
    {
        var usual = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var game = GameContent.Options;
        var folder = options.DataFolder is { Length: > 0 } chosen ? chosen : Path.Combine(usual, game.ProductName);
        var engine = new Engine(game with { DataFolder = Path.GetFullPath(folder), Seed = Random.Shared.Next() });
        Log.Written += Echo;
        Preferences.Open();
        Links.Browser = SystemBrowser.Show;
        GameContent.Register();
        return engine;
    }

    private static void Echo(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry);
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    private void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopInGoodOrder);
        RunFrame();

        // Whatever the first frame can do without comes after it.
        speakers = new Speakers();
        if (!OperatingSystem.IsMacOS() && Assets.Load<Texture>("icons/window") is { } icon)
            window.ShowIcon(icon);
        while (!window.IsClosing && !Application.IsQuitting && !isToldToStop)
            RunFrame();
    }

    private void RunFrame()
    {
        var seconds = pacer.Wait(FrameRate);
        ReadDevices();
        engine.Step(seconds);
        if (Keyboard.WasPressedUnderCover(Key.F11))
            Screen.IsFullScreen = !Screen.IsFullScreen;
        if (!Application.IsSuspended)
            window.DrawWhenChanged();
        speakers?.Update();
        screenSaver.Update();
    }

    private void ReadDevices()
    {
        var hadFocus = Application.HasFocus;
        window.Poll();
        var input = InputQueue.Current;
        keyboard.Feed(input);
        mouse.Feed(input);
        pad.Feed(input);
        if (hadFocus && !Application.HasFocus)
            input.ReleaseAll();
    }

    private void StopInGoodOrder(PosixSignalContext signal)
    {
        // A second signal ends the process the usual way, in case the first was not enough.
        signal.Cancel = !isToldToStop;
        isToldToStop = true;
    }
}
