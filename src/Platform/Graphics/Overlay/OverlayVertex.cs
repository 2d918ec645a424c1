namespace Kerbjumper.Platform.Graphics;

/// <summary>A corner of an overlay triangle: window pixels from the lower left, texture coordinate, tint.</summary>
public readonly struct OverlayVertex
{
    public readonly Vector2 Position;
    public readonly Vector2 Uv;

    /// <summary>See <see cref="PackedColour"/>.</summary>
    public readonly uint Colour;

    public OverlayVertex(Vector2 position, Vector2 uv, Colour colour)
        : this(position, uv, PackedColour.From(colour))
    {
    }

    /// <param name="colour">Packed, as <see cref="PackedColour.From"/> gives it.</param>
    public OverlayVertex(Vector2 position, Vector2 uv, uint colour)
    {
        Position = position;
        Uv = uv;
        Colour = colour;
    }

    /// <summary>The same corner, reading its picture at another place.</summary>
    public OverlayVertex WithUv(Vector2 uv) => new(Position, uv, Colour);

    /// <summary>A corner of the same colour elsewhere.</summary>
    public OverlayVertex MovedTo(Vector2 position, Vector2 uv) => new(position, uv, Colour);
}
