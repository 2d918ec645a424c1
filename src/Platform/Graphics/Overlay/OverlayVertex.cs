namespace Kerbjumper.Platform.Graphics;

/// <summary>A corner of an overlay triangle: window pixels from the lower left, texture coordinate, tint.</summary>
public readonly struct OverlayVertex(Vector2 position, Vector2 uv, Colour colour)
{
    public readonly Vector2 Position = position;
    public readonly Vector2 Uv = uv;

    /// <summary>See <see cref="PackedColour"/>.</summary>
    public readonly uint Colour = PackedColour.From(colour);
}
