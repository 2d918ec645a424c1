using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>Paints the tiling textures of the road and the land.</summary>
internal static class GroundTextures
{
    private const int Size = 128;

    /// <summary>The road's white edge lines, as shares of the texture's width from its middle.</summary>
    private const float EdgeLineInner = 0.453f;

    private const float EdgeLineOuter = 0.473f;

    /// <summary>The centre line: its half width as a share, and its dashes as shares of the texture's length.</summary>
    private const float CentreLineHalfWidth = 0.011f;

    private const float DashRepeat = 0.5f;
    private const float DashLength = 0.25f;

    /// <summary>Fine across the road and coarse along it, which keeps the lines sharp far ahead.</summary>
    public static Texture Road(Landscape map) => Texture.Paint("Road", 2 * Size, Size, (u, v) =>
    {
        var fromMiddle = Math.Abs(u - 0.5f);
        if (fromMiddle is > EdgeLineInner and < EdgeLineOuter)
            return Paints.White;
        if (fromMiddle < CentreLineHalfWidth && v % DashRepeat < DashLength)
            return Colour.Hex(map.CentreLine);

        var tyreTracks = 0.035f * MathF.Cos(fromMiddle * 4 * MathF.Tau);
        var wear = 0.07f * Grain.Tiled(u, v, 14, 3, 1) + 0.05f * Grain.Tiled(u, v, 128, 64, 2);
        return Colour.Hex(map.Asphalt).Shaded(0.95f + tyreTracks + wear);
    });

    public static Texture Turf((uint Dark, uint Light) colours) => Texture.Paint("Turf", Size, Size, (u, v) =>
    {
        var patches = 0.65f * Grain.Tiled(u, v, 4, 4, 3) + 0.35f * Grain.Tiled(u, v, 11, 11, 4);
        return Blend(colours, Scalar.SmoothStep(0, 0.8f, patches * 1.8f - 0.4f) + 0.2f * Grain.Tiled(u, v, 64, 64, 5));
    });

    public static Texture Strata((uint Dark, uint Light) colours) => Texture.Paint("Strata", Size, Size, (u, v) =>
    {
        const int layers = 15;
        var layer = (int)((v + 0.06f * Grain.Tiled(u, v, 4, 3, 6)) * layers) % layers;
        return Blend(
            colours, 0.3f * (layer % 3) + 0.3f * Grain.Speck(layer, 0, 7) + 0.2f * Grain.Tiled(u, v, 12, 40, 8));
    });

    /// <summary>Soft patches veined with light: ripples on water, cracks in ice, seams in lava.</summary>
    public static Texture Water((uint Dark, uint Light) colours) => Texture.Paint("Water", 2 * Size, 2 * Size, (u, v) =>
    {
        var swell = 0.7f * Grain.Tiled(u, v, 7, 9, 9) + 0.3f * Grain.Tiled(u, v, 19, 23, 10);
        var vein = Scalar.Clamp01(1 - Math.Abs(swell - 0.5f) * 22);
        return Blend(colours, 0.4f * Grain.Tiled(u, v, 3, 3, 11) + 0.55f * vein);
    });

    public static Texture Paving() => Texture.Paint("Paving", 2 * Size, 2 * Size, (u, v) =>
    {
        const int slabs = 4;
        var isJoint = u * slabs % 1 < 0.025f || v * slabs % 1 < 0.025f;
        var slab = 0.08f * Grain.Speck((int)(u * slabs), (int)(v * slabs), 12) + 0.05f * Grain.Tiled(u, v, 40, 40, 13);
        return Colour.Hex(0x868A96).Shaded(isJoint ? 0.82f : 0.93f + slab);
    });

    public static Texture Planks() => Texture.Paint("Planks", Size / 2, 2 * Size, (u, v) =>
    {
        const int planks = 10;
        var plank = 0.22f * Grain.Speck((int)(v * planks), 0, 14) + 0.1f * Grain.Tiled(u, v, 3, 120, 15);
        return Colour.Hex(0xC48F55).Shaded(v * planks % 1 < 0.1f ? 0.5f : 0.8f + plank);
    });

    private static Colour Blend((uint Dark, uint Light) colours, float lightness) =>
        Colour.Lerp(Colour.Hex(colours.Dark), Colour.Hex(colours.Light), lightness);
}
