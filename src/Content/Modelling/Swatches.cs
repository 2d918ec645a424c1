using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Modelling;

/// <summary>
/// Textures that are a row of plain patches, so that changing the texture recolours a model part by part.
/// </summary>
public static class Swatches
{
    private const int Patches = 8;
    private const int PatchPixels = 4;

    public static Texture Texture(string name, params Colour[] colours) => Platform.Graphics.Texture.Paint(
        name, Patches * PatchPixels, PatchPixels, (u, _) => colours[Math.Min((int)(u * Patches), colours.Length - 1)]);

    /// <summary>Gives the shapes that follow the colour of a patch; the enumeration numbers the patches.</summary>
    public static MeshBuilder Use(this MeshBuilder kit, Enum patch) =>
        kit.Paint(Colour.White).Map(Projections.Spot((Convert.ToInt32(patch) + 0.5f) / Patches, 0.5f));
}
