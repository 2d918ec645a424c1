namespace Kerbjumper.Content.Modelling;

/// <summary>The usual ways of laying a texture over a model.</summary>
public static class Projections
{
    /// <summary>A repeating texture, projected along whichever axis a face looks down most.</summary>
    public static UvProjection Box(float tileSize) => (position, normal) =>
    {
        var facing = Vector3.Abs(normal);
        if (facing.Y >= facing.X && facing.Y >= facing.Z)
            return new Vector2(position.X, position.Z) / tileSize;
        return new Vector2(facing.X > facing.Z ? position.Z : position.X, position.Y) / tileSize;
    };

    /// <summary>Every corner reads the same spot of the texture.</summary>
    public static UvProjection Spot(float u, float v) => (_, _) => new Vector2(u, v);
}
