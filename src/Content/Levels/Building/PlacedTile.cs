using Kerbjumper.Content.World;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.Levels;

/// <summary>
/// A tile in its cell. Left turns and the finish are driven against the way in which they were drawn.
/// </summary>
/// <param name="Start">Metres along the course at which it is entered.</param>
public sealed record PlacedTile(Tile Tile, Vector2 Cell, float Yaw, bool IsReversed, float Start)
{
    public float Length => Tile.Shape.Length;

    public Vector3 Position => RoadMapCreator.PositionOf(Cell);

    public Vector3 Angles => new(0, Yaw, 0);

    /// <summary>The road in the world, so many metres after entering the tile.</summary>
    public RoadFrame At(float distance) =>
        (IsReversed ? Tile.Shape.At(Length - distance).Reversed() : Tile.Shape.At(distance))
        .Moved(Position, Rotations.Yaw(Yaw));
}
