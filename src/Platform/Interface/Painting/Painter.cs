using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Interface;

/// <summary>Walks a canvas and turns what its graphics paint, each in its own space, into overlay triangles.</summary>
internal sealed class Painter
{
    /// <summary>A canvas that the camera passes close by would otherwise be redrawn at enormous sizes.</summary>
    private const float FinestInWorld = 2f;

    private const float LeastAlpha = 0.002f;

    private Overlay overlay = null!;
    private Camera? camera;
    private Matrix4x4 toWorld;
    private Colour tint;

    /// <summary>The pixels that one unit of the graphic being painted covers.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>The same for an element at its natural scale; 1 in the world, where there is none.</summary>
    public float CanvasScale { get; private set; }

    /// <summary>Whether the graphic is neither turned nor scaled, so that it can be lined up with the pixels.</summary>
    public bool IsPlain { get; private set; }

    public void Paint(Canvas canvas)
    {
        camera = canvas.IsInWorld ? Camera.Main : null;
        if (canvas.IsInWorld && camera == null)
            return;

        overlay = Overlay.Current;
        CanvasScale = canvas.IsInWorld ? 1f : canvas.ScaleFactor;
        var (depth, clip) = (overlay.Depth, overlay.Clip);
        overlay.Depth = 0;
        Paint(canvas.Transform, new PaintState(Colour.White, Matrix4x4.Identity, null));
        (overlay.Depth, overlay.Clip) = (depth, clip);
    }

    public Vector2 ToPixel(Vector2 point)
    {
        var world = Vector3.Transform(new Vector3(point, 0f), toWorld);
        return (camera?.WorldToScreen(world) ?? world).AsVector2();
    }

    public void AddTriangle(Texture? texture, Corner a, Corner b, Corner c, Colour colour)
    {
        var packed = Tinted(colour);
        overlay.AddTriangle(texture, Vertex(a, packed), Vertex(b, packed), Vertex(c, packed));
    }

    /// <param name="isOpaque">Whether the picture is opaque all over, so that it hides what lies behind.</param>
    public void AddRect(Texture? texture, Rect area, Rect uv, Colour colour, bool isOpaque = false)
    {
        if (area.IsEmpty)
            return;
        var start = overlay.Vertices.Length;
        var packed = Tinted(colour);
        overlay.AddQuad(
            texture,
            Vertex(new(area.Min, uv.Min), packed),
            Vertex(new(new(area.X, area.Max.Y), new(uv.X, uv.Max.Y)), packed),
            Vertex(new(area.Max, uv.Max), packed),
            Vertex(new(new(area.Max.X, area.Y), new(uv.Max.X, uv.Y)), packed));

        // Only upright and unfaded on the screen is it sure to cover every pixel that it reaches.
        if (isOpaque && camera == null && colour.A * tint.A >= 1f && toWorld.M12 == 0f && toWorld.M21 == 0f)
            overlay.AddCover(Rect.Between(ToPixel(area.Min), ToPixel(area.Max)), start);
    }

    /// <summary>
    /// Whether the pixels of pictures are to be read, to learn which parts need no drawing. A run without a window
    /// never makes them.
    /// </summary>
    public static bool ReadsPictures => Screen.Device is not null;

    /// <summary>The colour of a shape's corners, worked out once for all of them: the interface has thousands a frame.</summary>
    private uint Tinted(Colour colour) => PackedColour.From(colour * tint);

    private OverlayVertex Vertex(Corner corner, uint colour) => new(ToPixel(corner.Position), corner.Uv, colour);

    private void Paint(Transform element, PaintState state)
    {
        if (!element.Object.IsActive || element.LocalScale.X == 0f || element.LocalScale.Y == 0f)
            return;

        var components = element.Object.Components;
        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is IPaintEffect effect and Component { IsRunning: true })
                effect.Apply(ref state);
        }

        if (state.Tint.A < LeastAlpha || state.Clip is { IsEmpty: true })
            return;

        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is Graphic { IsRunning: true } graphic && Begin(graphic, state))
                graphic.Paint(this);
        }

        for (var index = 0; index < element.ChildCount; index++)
            Paint(element.Children[index], state);
    }

    /// <summary>Gets ready for one graphic; false when nothing of it can be seen.</summary>
    private bool Begin(Graphic graphic, in PaintState state)
    {
        if (graphic.Colour.A < LeastAlpha)
            return false;

        toWorld = graphic.Transform.WorldMatrix * state.Warp;
        if (camera != null && camera.WorldToScreen(toWorld.Translation).Z < camera.NearClip)
            return false;
        if (camera == null && !graphic.MayShowIn(state.Clip ?? Screen.Area, toWorld))
            return false;

        tint = state.Tint;
        overlay.Clip = camera == null ? state.Clip : null;
        var origin = ToPixel(Vector2.Zero);
        var (across, up) = (ToPixel(Vector2.UnitX) - origin, ToPixel(Vector2.UnitY) - origin);
        PixelsPerUnit = MathF.Max(across.Length(), up.Length());
        if (camera != null)
            PixelsPerUnit = MathF.Min(PixelsPerUnit, FinestInWorld);
        IsPlain = camera == null
            && Scalar.NearlyEqual(toWorld.M11, CanvasScale) && Scalar.NearlyEqual(toWorld.M22, CanvasScale);
        return PixelsPerUnit > 0f;
    }
}
