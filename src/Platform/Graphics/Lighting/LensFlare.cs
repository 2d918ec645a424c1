/*
 * Draws the flare once a frame from an engine service, not from the component. Enabling or
 * disabling a flare only raises or lowers the service's count, so several enabled flares still
 * paint one row of ghosts. While the count is above zero and there is both a main camera and a
 * sun, Present hands them to Paint, which adds tinted rectangles to the shared overlay.
 */
namespace Kerbjumper.Platform.Graphics;

/// <summary>While it is enabled, the sun throws a row of coloured ghosts across the main camera's picture.</summary>
public sealed class LensFlare : Component
{
    /// <summary>Behind every canvas.</summary>
    private const int Depth = -Overlay.ImmediateDepth;

    /// <summary>How far outside the picture the sun still flares, in halves of the picture.</summary>
    private const float Overshoot = 0.9f;

    private static readonly Texture Hexagon = Texture.Paint("Flare ghost", 128, 128, HexagonAt);

    /// <summary>Place from the sun (0) through the picture's centre (1), size in picture heights, and colour.</summary>
    private static readonly (float Place, float Size, Colour Colour)[] Ghosts =
    [
        (0.38f, 0.09f, Colour.Hex(0xFFD27A, 0.22f)),
        (0.55f, 0.04f, Colour.Hex(0xFFFFFF, 0.26f)),
        (0.8f, 0.14f, Colour.Hex(0x8CFFC8, 0.12f)),
        (1.25f, 0.06f, Colour.Hex(0xFF9AD5, 0.18f)),
        (1.5f, 0.22f, Colour.Hex(0x8FB8FF, 0.13f)),
    ];

    protected override void OnEnabled() => Engine.Service<Painter>().Users++;

    protected override void OnDisabled() => Engine.Service<Painter>().Users--;

    private static void Paint(Camera camera, Light sun)
    {
        // Sunlight has only a direction, so a point one far-clip distance back along the rays
        // stands in for the sun.
        var place = camera.WorldToScreen(camera.Transform.Position - sun.Transform.Forward * camera.FarClip);
        var area = camera.PixelRect;
        var offCentre = Vector2.Abs(place.XY() - area.Centre) / (area.Size / 2);
        // The picture's edge is 1 from the centre, so strength is full inside it and gone at 1.9;
        // at 1.45 it is half.
        var nearness = Scalar.Clamp01(1 - (MathF.Max(offCentre.X, offCentre.Y) - 1) / Overshoot);
        var strength = nearness * Scalar.Clamp01(sun.Intensity);
        if (place.Z <= 0 || strength <= 0)
            return;

        var overlay = Overlay.Current;
        overlay.Depth = Depth;
        overlay.Clip = area;
        Add(SoftDisc.Texture, 0, 0.7f, Colour.Lerp(sun.Colour, Colour.White, 0.7f).WithAlpha(0.4f));
        foreach (var (along, size, colour) in Ghosts)
            Add(Hexagon, along, size, colour);
        overlay.Clip = null;

        void Add(Texture texture, float along, float size, Colour colour)
        {
            var extent = new Vector2(size * area.Height);
            // Lerp does not clamp, so places above 1 land beyond the centre, opposite the sun.
            var centre = Vector2.Lerp(place.XY(), area.Centre, along);
            overlay.AddRect(texture, new Rect(centre - extent / 2, extent), colour.WithAlpha(colour.A * strength));
        }
    }

    private static Colour HexagonAt(float u, float v)
    {
        var point = Vector2.Abs(new Vector2(u, v) * 2 - Vector2.One);
        // The larger of two edge distances makes the hexagon; 1 is its rim, where alpha falls to
        // 0.
        var outward = MathF.Max(point.Y, point.X * 0.866f + point.Y * 0.5f) / 0.85f;
        return Colour.White.WithAlpha(Scalar.Clamp01((1 - outward) * 12) * (0.6f + 0.4f * outward));
    }

    private sealed class Painter : EngineService
    {
        public int Users { get; set; }

        protected internal override void Present()
        {
            if (Users > 0 && Camera.Main is { } camera && Scenery.Current.Sun is { } sun)
                Paint(camera, sun);
        }
    }
}
