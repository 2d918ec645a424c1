namespace Kerbjumper.Platform.Graphics;

/// <summary>How a surface looks: texture times colour times the mesh's vertex colours, lit by the scene.</summary>
public sealed class Material(string name = "Material") : NamedAsset(name)
{
    public const string MainTextureProperty = "_MainTex";
    public const string ReflectionProperty = "_Cube";

    public Texture? MainTexture { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Repeats of the texture for each unit of texture coordinate.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>Texture lengths a second of game time that the picture drifts: water, lava, belts.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>Light that the surface gives off, added after lighting.</summary>
    public Colour Emission { get; set; } = Colour.Black;

    /// <summary>From 0 (matt, cheapest) to 1 (lacquer): a sun highlight and a rim of reflected sky.</summary>
    public float Gloss { get; set; }

    /// <summary>What a glossy surface mirrors in place of the sky.</summary>
    public CubeTexture? Reflection { get; set; }

    /// <summary>Shows its own colours whatever the light: lamps, signs, effects.</summary>
    public bool IsUnlit { get; set; }

    public bool IsDoubleSided { get; set; }

    /// <summary>From 0 to 1. Less than 1 keeps far hills and beacons visible through the haze.</summary>
    public float FogAmount { get; set; } = 1;

    /// <summary>Lies flat on another surface and always wins against it: markings, stains.</summary>
    public bool IsDecal { get; set; }

    public BlendMode Blend { get; set; }

    public Shading Shading => IsUnlit ? Shading.Unlit : Gloss > 0 ? Shading.Glossy : Shading.Matt;

    public Material Copy() => (Material)MemberwiseClone();

    public Texture? GetTexture(string property) => property switch
    {
        MainTextureProperty => MainTexture,
        ReflectionProperty => Reflection,
        _ => null,
    };

    /// <summary>Sets a texture by the property name that data refers to it by.</summary>
    public void SetTexture(string property, Texture? texture)
    {
        if (property == MainTextureProperty)
            MainTexture = texture;
        else if (property == ReflectionProperty && texture is null or CubeTexture)
            Reflection = (CubeTexture?)texture;
        else
            Log.Error($"Material \"{Name}\" cannot take that texture as \"{property}\".");
    }
}
