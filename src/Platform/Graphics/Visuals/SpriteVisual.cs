namespace Kerbjumper.Platform.Graphics;

/// <summary>Draws a sprite in the world, unlit, in its object's x-y plane or turned to the camera.</summary>
public sealed class SpriteVisual : Visual
{
    /// <summary>Sprite units to one world unit when no <see cref="Size"/> is given.</summary>
    private const float UnitsPerMetre = 100;

    public Sprite? Sprite { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Width and height before the object's scale.</summary>
    public Vector2 Size
    {
        get => field != Vector2.Zero ? field : (Sprite?.Size ?? Vector2.Zero) / UnitsPerMetre;
        set;
    }

    /// <summary>Adds its light instead of covering: glows, flashes.</summary>
    public bool IsAdditive { get; set; }

    public bool FacesCamera { get; set; }

    public override Bounds Bounds =>
        Bounds.Around(Vector3.Zero, new Vector3(Size.Length())).Transformed(Transform.WorldMatrix);
}
