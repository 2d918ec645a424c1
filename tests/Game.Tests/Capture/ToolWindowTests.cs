/*
 * Runs each example script against a game in a real window, and checks the layer compositor pixel
 * by pixel against the same mix worked out on the processor. Both need rendered output, so the
 * game is built on the window and has to be disposed of before it.
 */
using Kerbjumper.Dev.Rig;
using Kerbjumper.Dev.Scripting;
using Kerbjumper.Dev.Windowing;
using Kerbjumper.Game.Capture;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Tests.Capture;

/// <summary>The example scripts and the compositor, which need the real renderer.</summary>
public sealed class ToolWindowTests : IDisposable
{
    private static readonly string ExampleFolder = Path.Join(AppContext.BaseDirectory, "Examples");

    private readonly RigWindow window = new() { ShowsGlimpses = false };
    private readonly GameRig game;

    public ToolWindowTests() => game = new GameRig(window.Showing(new RigOptions()));

    /// <summary>
    /// Each file in the folder becomes its own case, so a new example is tested without any change
    /// here.
    /// </summary>
    public static TheoryData<string> Examples =>
        [.. new DirectoryInfo(ExampleFolder).GetFiles().Select(file => file.Name)];

    [Theory]
    [MemberData(nameof(Examples))]
    public void AnExampleScriptPlaysToItsEnd(string example)
    {
        var before = Environment.CurrentDirectory;
        // Relative paths in a script now resolve inside the game's data folder. The setting
        // belongs to the whole process, so it is restored even when the script fails.
        Environment.CurrentDirectory = game.DataFolder;
        try
        {
            new ScriptRunner(game, TextWriter.Null).Run(File.ReadLines(Path.Join(ExampleFolder, example)));
        }
        finally
        {
            Environment.CurrentDirectory = before;
        }
    }

    [Fact]
    public void EachLayerIsMixedIntoTheResultByItsMaskAndOperation()
    {
        var below = new Colour(0.6f, 0.5f, 0.2f);
        var tint = new Colour(0.5f, 1, 1);
        var paint = new Colour(0.4f, 0.8f, 0.6f);
        var top = new CompositeMapLayer(Texture.Paint("Mask", 2, 4, (_, v) => new Colour(0, v, 0)))
        {
            MaskChannel = eMaskChannel.Green,
            InverseMask = true,
            Map = Texture.Paint("Map", 4, 2, (_, _) => paint),
            Mul = tint,
            WriteMask = new Vector4(1, 1, 0.5f, 0),
        };
        // The disabled layer sits between the other two and must leave no trace in the result.
        var map = new CompositeMap { Layers = [new() { Mul = below }, new() { Enabled = false }, top] };
        var layer = paint * tint;
        // The order has to match the numeric values of eLayerOperation, because the operation is
        // used as the index below.
        Colour[] combined = [layer, below * layer, below + layer, below - layer, layer - below];

        foreach (var operation in Enum.GetValues<eLayerOperation>())
        {
            top.LayerOperation = operation;
            map.Render();
            // The output takes the larger of each side: 4 wide from the map and 4 high from the
            // mask.
            Assert.Equal(new Vector2(4), map.OutputTexture!.Size);
            for (var row = 0; row < 4; row++)
            {
                var goal = Vector4.Clamp(combined[(int)operation].ToVector(), Vector4.Zero, Vector4.One);
                // The inverted mask falls from 0.875 in row 0 to 0.125 in row 3. The write mask
                // halves that for blue and keeps the alpha from below.
                var expected = Vector4.Lerp(below.ToVector(), goal, (1 - (row + 0.5f) / 4) * top.WriteMask);
                Assert.InRange(Vector4.Distance(expected, map.OutputTexture.GetPixel(1, row).ToVector()), 0, 0.015f);
            }
        }

        map.Layers.Clear();
        map.Render();
        Assert.All(map.OutputTexture!.GetPixels(), pixel => Assert.Equal(Colour.Clear, pixel));
    }

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
    }
}
