namespace Kerbjumper.Platform.Graphics;

/// <summary>
/// A scene's sky, haze and ambient light. The one enabled last holds. The defaults are a summer's day.
/// </summary>
public sealed class Atmosphere : Component
{
    /// <summary>What lights a scene that has no atmosphere of its own.</summary>
    public static readonly Colour DefaultSkyLight = new(0.62f, 0.68f, 0.8f);

    public static readonly Colour DefaultGroundLight = new(0.58f, 0.55f, 0.53f);

    public static Atmosphere? Current => Scenery.Current.Atmosphere;

    public Colour Zenith { get; set; } = new(0.16f, 0.46f, 0.92f);

    /// <summary>The colour of the low sky, and of the fog that far things fade into.</summary>
    public Colour Horizon { get; set; } = new(0.74f, 0.88f, 0.98f);

    /// <summary>Ambient light on surfaces that face up; it is the colour of shadows.</summary>
    public Colour SkyLight { get; set; } = DefaultSkyLight;

    /// <summary>Ambient light on surfaces that face down.</summary>
    public Colour GroundLight { get; set; } = DefaultGroundLight;

    public float FogStart { get; set; } = 60;

    /// <summary>Things beyond this distance are all fog, and are not drawn unless their material resists it.</summary>
    public float FogEnd { get; set; } = 320;

    /// <summary>From 0 (clear) to 1 (crowded).</summary>
    public float CloudCover { get; set; } = 0.5f;

    public Colour CloudColour { get; set; } = Colour.White;

    /// <summary>The brightness of the stars, from 0 to 1.</summary>
    public float Stars { get; set; }

    /// <summary>Degrees across the disc that the sun (or moon) shows in the sky; 0 for none.</summary>
    public float SunSize { get; set; } = 5;

    /// <summary>How far from the camera the sun casts shadows. Less is sharper and faster.</summary>
    public float ShadowDistance { get; set; } = 50;

    protected override void OnEnabled() => Scenery.Current.Add(this);

    protected override void OnDisabled() => Scenery.Current.Remove(this);
}
