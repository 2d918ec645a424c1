namespace Kerbjumper.Platform.Graphics;

/// <summary>A source of light. Besides the sun, the few lights nearest to what the camera looks at are used.</summary>
public class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Point;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>1 is a sunny day.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>How far a point light reaches.</summary>
    public float Range { get; set; } = 10;

    /// <summary>How much of a sun's light its shadows take away; 0 for no shadows.</summary>
    public float ShadowStrength { get; set; } = 1;

    protected override void OnEnabled() => Scenery.Current.Add(this);

    protected override void OnDisabled() => Scenery.Current.Remove(this);
}
