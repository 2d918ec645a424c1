using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Modelling;

/// <summary>Materials that show a mesh's vertex colours. Everything shares them, so never change one.</summary>
public static class Finishes
{
    public static Material Matt { get; } = new("Matt");

    public static Material Glossy { get; } = new("Glossy") { Gloss = 0.6f };

    /// <summary>Bright whatever the light: lamps and signs.</summary>
    public static Material Glowing { get; } = new("Glowing") { IsUnlit = true };

    /// <summary>Lies on another surface: markings.</summary>
    public static Material Decal { get; } = new("Decal") { IsDecal = true };

    public static Material Glass { get; } = new("Glass")
    {
        Colour = Colour.Hex(0x8FD4F8, 0.26f),
        Gloss = 1,
        Blend = BlendMode.Transparent,
    };
}
