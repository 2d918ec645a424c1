using System.Diagnostics;
using Kerbjumper.Desktop.Devices;
using Kerbjumper.Desktop.Rendering;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Dev.Windowing;

/// <summary>
/// The real window and renderer for rigs. It takes no input, and its size follows <see cref="Screen.Size"/>.
/// </summary>
public sealed class RigWindow : IDisposable
{
    /// <summary>A rig runs far faster than real time, so most of its frames need not be shown.</summary>
    private static readonly TimeSpan GlimpseInterval = TimeSpan.FromSeconds(0.2);

    private readonly GameWindow window;
    private readonly Stopwatch sinceDrawn = Stopwatch.StartNew();
    private EngineOptions? options;

    public RigWindow(Vector2? size = null)
    {
        Task.Run(Drawing.WarmUp);
        VirtualScreen.ProvideIfNeeded();
        window = new GameWindow("Kerbjumper under control", size ?? GameWindow.DefaultSize, waitsForDisplay: false);
    }

    /// <summary>Whether it shows a frame now and then by itself; if not, call <see cref="Draw"/>.</summary>
    public bool ShowsGlimpses { get; init; } = true;

    /// <summary>
    /// See <see cref="GameWindow.KeepsOverlayOverViews"/>. With none given, as the player's window does: in menus.
    /// </summary>
    public bool? KeepsOverlayOverViews { get; set; }

    /// <summary>What the last picture cost.</summary>
    public FrameStatistics Statistics => window.Statistics;

    /// <summary>Saves the present frame as a PNG file, with smoothed edges as the game's photos have.</summary>
    public static void Shoot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Screen.Capture().EncodePng());
    }

    /// <summary>The options for a rig whose engines draw in this window.</summary>
    public RigOptions Showing(RigOptions options) => options with { Prepare = Attach + options.Prepare };

    /// <summary>Draws the present frame, and shows the one before it.</summary>
    public void Draw()
    {
        if (window.Size != Screen.Size)
            window.Resize(Screen.Size);
        window.KeepsOverlayOverViews = KeepsOverlayOverViews ?? options?.IsMenu(Stage.Active.Name) == true;
        window.Draw();
        sinceDrawn.Restart();
    }

    /// <summary>Shows the frame drawn last, once it is finished.</summary>
    public void Present() => window.Present();

    public void Dispose() => window.Dispose();

    private void Attach(Engine engine)
    {
        window.Attach();
        options = engine.Options;
        if (ShowsGlimpses)
            engine.Add(new Glimpses(this));
    }

    private sealed class Glimpses(RigWindow owner) : EngineService
    {
        protected override void EndFrame()
        {
            if (owner.sinceDrawn.Elapsed > GlimpseInterval)
                owner.Draw();
        }
    }
}
