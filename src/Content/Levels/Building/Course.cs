/*
 * Lays a level's tiles on a grid of cells and answers questions about the road by distance. The
 * constructor walks the entries in order, keeping a heading that says which cell comes next, and
 * Append checks each tile against those already placed. Afterwards the list no longer changes, and
 * At, TileAt and Has read from it. ToCreator turns the same list into the component used in the
 * level.
 */
using Kerbjumper.Content.World;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.Levels;

/// <summary>A level's tiles laid end to end: one road, measured in metres from the back of the start tile.</summary>
public sealed class Course
{
    /// <summary>Where the car waits for the count-in.</summary>
    public const float Grid = 74;

    /// <summary>Metres into the finish tile.</summary>
    private const float FinishDepth = 34;

    /// <summary>
    /// The start tile is in place from the beginning, so the list is never empty and Length can be
    /// read before the first Append.
    /// </summary>
    private readonly List<PlacedTile> tiles = [new(World.Tiles.Start, Vector2.Zero, 0, false, 0)];
    private Vector2 heading = Vector2.UnitY;

    /// <param name="entries">The tile lines of a level file, from "start" to "finish".</param>
    public Course(IReadOnlyList<Entry> entries)
    {
        // The first entry stands for the start tile above and the last is added after the loop, so
        // tiles and entries match one to one, which LevelBuilder relies on when it zips them.
        foreach (var entry in entries.Skip(1).SkipLast(1))
        {
            var tile = World.Tiles.Named(entry.Kind) ?? throw entry.Mistake(
                $"there is no tile \"{entry.Kind}\" (furniture must be indented); the tiles are: "
                + string.Join(' ', World.Tiles.All.Select(each => each.Name)));
            var turn = tile.IsTurn ? TurnOf(entry) : 0;
            // Append must run before the heading changes: the tile lies in the cell that the old
            // heading points to, and only the tile after it follows the turn.
            Append(entry, tile, DirectionTables.Yaw(heading, turn), isReversed: turn < 0);
            heading = DirectionTables.Exit(heading, turn);
        }

        Append(entries[^1], World.Tiles.Finish, RoadMapCreator.EndYaw(heading), isReversed: true);
    }

    public IReadOnlyList<PlacedTile> Tiles => tiles;

    public float Length => tiles[^1].Start + tiles[^1].Length;

    public float FinishLine => tiles[^1].Start + FinishDepth;

    public RoadFrame At(float distance)
    {
        var tile = TileAt(distance);
        return tile.At(distance - tile.Start);
    }

    /// <summary>
    /// A tile owns its start but not its end: with starts at 0 and 100, 99.9 gives the first tile
    /// and 100 the second. Distances below 0 fall to the start tile, those past the end to the
    /// finish.
    /// </summary>
    public PlacedTile TileAt(float distance) => tiles.FindLast(tile => tile.Start <= distance) ?? tiles[0];

    /// <summary>Whether the road has one of the traits anywhere between two distances.</summary>
    public bool Has(RoadTraits traits, float from, float to) =>
        Enumerable.Range(0, (int)(to - from) + 1).Any(step => At(from + step).Has(traits));

    /// <summary>The component that rebuilds these tiles when the level starts.</summary>
    public RoadMapCreator ToCreator()
    {
        // The start and finish go in fields of their own. The names, positions and angles run in
        // parallel, one item per tile, while maps holds each distinct map once.
        var middle = tiles[1..^1];
        return new RoadMapCreator
        {
            maps = [.. middle.Select(placed => placed.Tile.Load()).Distinct()],
            mapsName = middle.ConvertAll(placed => placed.Tile.Name),
            mapsPosition = middle.ConvertAll(placed => placed.Position),
            mapsAnlge = middle.ConvertAll(placed => placed.Angles),
            startMap = tiles[0].Tile.Load(),
            endMap = tiles[^1].Tile.Load(),
            endMapPosition = tiles[^1].Position,
            endMapAngle = tiles[^1].Angles,
        };
    }

    private static int TurnOf(Entry entry) => (entry.Flag("left"), entry.Flag("right")) switch
    {
        (true, false) => -1,
        (false, true) => 1,
        _ => throw entry.Mistake($"\"{entry.Kind}\" is a turn: add \"left\" or \"right\""),
    };

    private void Append(Entry entry, Tile tile, float yaw, bool isReversed)
    {
        var last = tiles[^1];
        // Length is read before the tile is added, so it is the end of the road so far and becomes
        // this tile's start.
        var placed = new PlacedTile(tile, last.Cell + heading, yaw, isReversed, Length);
        if (tiles.Find(other => other.Cell == placed.Cell) is { } taken)
            throw entry.Mistake(
                $"\"{tile.Name}\" overlaps \"{taken.Tile.Name}\", tile {tiles.IndexOf(taken)} of the chain");
        // Compares the road's width where the last tile ends and the new one begins, allowing 0.1
        // of difference.
        if (Math.Abs(last.At(last.Length).Width - placed.At(0).Width) > 0.1f)
            throw entry.Mistake($"\"{tile.Name}\" does not fit on to \"{last.Tile.Name}\": their widths differ");
        tiles.Add(placed);
    }
}
