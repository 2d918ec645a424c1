using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Interface;

/// <summary>
/// The root of an interface. On the screen it covers the window, scaled from a design size, and its world
/// coordinates are pixels. A canvas inside another is simply a part of that one.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The size that the interface was laid out for.</summary>
    public Vector2 DesignSize { get; set; } = new(1280f, 720f);

    public CanvasScaling Scaling { get; set; }

    /// <summary>Canvases with a higher order lie in front. Those in the world lie behind all on the screen.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// Stands in the scene where its transform puts it, is never hidden by models, and takes no clicks.
    /// </summary>
    public bool IsInWorld { get; set; }

    /// <summary>Edges of the window that it keeps clear, in the units of a canvas that has no margin.</summary>
    public Insets Margin { get; set; }

    /// <summary>Pixels to one interface unit.</summary>
    public float ScaleFactor => ScaleFor(CoveredSize);

    internal bool IsRoot => Object.Parent?.GetAbove<Canvas>() == null;

    /// <summary>In pixels.</summary>
    private Vector2 CoveredSize =>
        Screen.Size - new Vector2(Margin.Along(Frame.Horizontal), Margin.Along(Frame.Vertical)) * ScaleFor(Screen.Size);

    internal void FitToScreen()
    {
        if (IsInWorld || !IsRoot)
            return;

        var frame = this.Frame;
        frame.AnchorAt(Anchor.Centre.ToPoint());
        frame.Size = CoveredSize / ScaleFactor;
        frame.AnchoredPosition = new Vector2(Margin.Left, Margin.Bottom) * ScaleFor(Screen.Size) + CoveredSize / 2f;
        if (frame.LocalScale != new Vector3(ScaleFactor))
            frame.LocalScale = new Vector3(ScaleFactor);
    }

    protected override void OnEnabled()
    {
        Canvases.Current.Add(this);
        FitToScreen();
        Layouts.Arrange(Object);
    }

    protected override void OnDisabled() => Canvases.Current.Remove(this);

    private float ScaleFor(Vector2 pixels)
    {
        var ratio = pixels / Vector2.Max(DesignSize, Vector2.One);
        return Scaling switch
        {
            CanvasScaling.MatchWidth => ratio.X,
            CanvasScaling.MatchHeight => ratio.Y,
            CanvasScaling.Pixels => 1f,
            _ => MathF.Min(ratio.X, ratio.Y),
        };
    }
}
