using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>The materials of the land and the road. The first five take the textures of the chosen map.</summary>
public static class WorldMaterials
{
    public static Material Road { get; } = new("Road");

    public static Material Cliff { get; } = new("Cliff");

    /// <summary>Shores and dirt tracks.</summary>
    public static Material Two { get; } = new("Two");

    public static Material Ground { get; } = new("Ground");

    /// <summary>The water, or whatever lies in its place. It is unlit, so that lava can glow.</summary>
    public static Material Bottom { get; } = new("Bottom") { IsUnlit = true };

    public static Material Paving { get; } = new("Paving") { MainTexture = GroundTextures.Paving() };

    public static Material Planks { get; } = new("Planks") { MainTexture = GroundTextures.Planks() };

    /// <summary>Added light: the pools under lamps, the beacon over a bay.</summary>
    public static Material Glow { get; } =
        new("Glow") { Blend = BlendMode.Additive, IsUnlit = true, IsDoubleSided = true };

    /// <summary>Far hills, which carry their haze in their own colours.</summary>
    public static Material Horizon { get; } = new("Horizon") { IsUnlit = true, FogAmount = 0 };
}
