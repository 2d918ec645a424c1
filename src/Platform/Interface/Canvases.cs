using System.Runtime.InteropServices;

namespace Kerbjumper.Platform.Interface;

/// <summary>The enabled canvases. Each frame it fits them to the window, lays them out and paints them.</summary>
internal sealed class Canvases : EngineService
{
    private readonly List<Canvas> canvases = [];
    private readonly Painter painter = new();

    public static Canvases Current => Engine.Service<Canvases>();

    /// <summary>Equal sort orders stay in the order in which they were enabled.</summary>
    public ReadOnlySpan<Canvas> BackToFront
    {
        get
        {
            for (var next = 1; next < canvases.Count; next++)
            {
                for (var at = next; at > 0 && Rank(canvases[at - 1]) > Rank(canvases[at]); at--)
                    (canvases[at - 1], canvases[at]) = (canvases[at], canvases[at - 1]);
            }

            return CollectionsMarshal.AsSpan(canvases);
        }
    }

    // After whatever else moves things at the last moment.
    protected internal override int Order => 100;

    public void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        Engine.Service<PointerRouter>();
    }

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    protected internal override void BeginFrame()
    {
        foreach (var canvas in canvases)
            canvas.FitToScreen();
    }

    protected internal override void Layout()
    {
        GlyphAtlas.Shared.EmptyIfFull();
        foreach (var canvas in BackToFront)
        {
            if (!canvas.IsRoot)
                continue;
            canvas.FitToScreen();
            Layouts.Arrange(canvas.Object);
            painter.Paint(canvas);
        }
    }

    private static long Rank(Canvas canvas) => canvas.SortOrder - (canvas.IsInWorld ? (long)uint.MaxValue : 0L);
}
