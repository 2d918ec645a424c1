/*
 * Describes the road pieces as data: each entry joins a name and a class to a shape drawn by the
 * helpers at the end, and no mesh is made until Tile.Build runs. Pen begins an empty shape, Line
 * crosses the cell, and Turn, Slalom and Terminus hold the layouts that several pieces use. A
 * piece's name is also its resource path and the seed of its dice, so names must differ, and
 * renaming a piece changes its look.
 */
using static Kerbjumper.Content.World.RoadTraits;
using static Kerbjumper.Content.World.TileClass;

namespace Kerbjumper.Content.World;

/// <summary>Every road piece there is. Distances are metres along the road from where it enters the tile.</summary>
public static class Tiles
{
    private const float Cell = RoadShape.HalfCell * 2;
    /// <summary>
    /// Shared by the three parks so that their edges meet: park-in has widened to it by 60 m, park
    /// keeps it throughout, and park-out narrows from it after 70 m.
    /// </summary>
    private const float ParkWidth = 104;

    /// <summary>Where a level begins: a dead end with a plaza, open to the north.</summary>
    public static Tile Start { get; } = new("start", Special, Terminus(), Venues.Terminus);

    /// <summary>The same dead end, driven into.</summary>
    public static Tile Finish { get; } = new("finish", Special, Terminus(), Venues.Terminus);

    /// <summary>The pieces that may stand between the start and the finish.</summary>
    public static IReadOnlyList<Tile> All { get; } = [.. Straights(), .. Turns(), .. Parks()];

    /// <summary>
    /// The match is exact, and null means that no piece has the name. Start and Finish are not in
    /// All, so they are not found here.
    /// </summary>
    public static Tile? Named(string name) => All.FirstOrDefault(tile => tile.Name == name);

    /// <summary>
    /// Sideways shifts must cancel out, or the road misses the middle of the north edge: zigzag
    /// goes 5, -10, 5. Switchback does it with arcs, whose turns of 90, -180, 180 and -90 degrees
    /// end facing north again.
    /// </summary>
    private static IEnumerable<Tile> Straights() =>
    [
        new("straight", Easy, Line()),
        new("stadium", Easy, Line().Widened(18, 6, 30).With(Clearing, 14), Venues.Stadium),
        new("hill", Easy, Line().Heights((5, 0), (65, 8), (125, 0))),
        new("dip", Easy, Line().Heights((5, 0), (65, -6.5f), (125, 0))),
        new("wiggle", Easy, Pen().Straight(5).Shift(13, 60).Shift(-13, 60).Straight(5)),
        new("bridge", Easy, Line().Heights((5, 0), (65, 3), (125, 0)).With(Bridge, 25), Venues.BowstringArches),
        new("tunnel", Easy, Line().With(Tunnel, 36).With(Canyon, 20)),
        new("yard", Easy, Line().Widened(44, 8, 30).With(Paved, 8)),

        new("canyon", Medium, Pen().Straight(9).Shift(-15, 56).Shift(15, 56).Straight(9).With(Canyon, 10)),
        new("rollers", Medium, Line().Heights((8, 0), (27, 1.7f), (46, 0), (65, 1.7f), (84, 0), (103, 1.7f), (122, 0))),
        new("chicane", Medium, Pen().Straight(12).Shift(-17, 45).Straight(16).Shift(17, 45).Straight(12)),
        new("slalom", Medium, Slalom(5.5f)),
        new("tabletop", Medium, Line().Hump(new Kicker(30, 46, 88, 2.8f))),
        new("gap", Medium, Line().Jump(new Kicker(38, 52, 63, 2.4f))),
        new("causeway", Medium, Line().Widened(7, 6, 28).With(Open, 28).With(Ridge, 12)),
        new("boardwalk", Medium, Pen().Straight(21).Shift(7, 44).Shift(-7, 44).Straight(21)
            .Widened(8, 4, 22).With(Bridge | Planks, 22)),
        new("terrace", Medium, Line().Heights((4, 0), (84, 7), (128, 0))
            .Widths((6, 12), (26, 36), (74, 36), (94, 12)).With(Paved, 6, 94)),
        new("trail", Medium, Slalom(-3.5f).Heights((10, 0), (38, 2.6f), (66, -1), (94, 2), (122, 0))
            .With(Dirt | Open, 8)),

        new("beam", Hard, Line().Widened(3.8f, 6, 32).With(Bridge | Planks | Open, 32)),
        new("zigzag", Hard, Pen().Straight(22).Shift(5, 26).Shift(-10, 34).Shift(5, 26).Straight(22)
            .Widened(6, 4, 22).With(Bridge | Planks | Open, 22)),
        new("leap", Hard, Line().Jump(new Kicker(36, 54, 70, 3.6f))),
        new("hops", Hard, Line().Jump(new Kicker(14, 26, 35, 1.7f)).Jump(new Kicker(74, 86, 95, 1.7f))),
        new("chasm", Special, Line().With(Gap, 53)),
        new("switchback", Hard, Pen().Straight(14).Arc(90, 16).Straight(14).Arc(-180, 17.5f).Straight(60)
            .Arc(180, 17.5f).Straight(14).Arc(-90, 16).Straight(14).Heights((30, 0), (138, 8), (246, 0))),
    ];

    /// <summary>
    /// Each must end facing east at the middle of the east edge. Spiral gets there by 270 degrees
    /// to the left, crossing over its own entry road: it passes below at 65 m along, at height 0,
    /// and above at about 240 m, at height 10, so its heights must keep the two apart.
    /// </summary>
    private static IEnumerable<Tile> Turns() =>
    [
        new("bend", Easy, Turn(60)),
        new("banked", Easy, Turn(55).Banked(15, 3, 40)),
        new("plaza", Easy, Turn(42).Widened(34, 6, 30).With(Paved, 6)),

        new("corner", Medium, Turn(26)),
        new("crest", Medium, Turn(52).Heights((3, 0), (54, 7), (105, 0))),
        new("viaduct", Medium, Turn(56).Heights((3, 0), (53, 5), (103, 0)).With(Bridge, 18)),
        new("cave", Medium, Turn(50).With(Tunnel, 30).With(Canyon, 16)),

        new("ledge", Hard, Turn(45).Widened(6.5f, 4, 22).With(Open, 22).With(Ridge, 8)),
        new("bowl", Hard, Turn(36).Banked(28, 2, 48)),
        new("spiral", Hard, Pen().Straight(91).Arc(-270, 26).Straight(91)
            .Heights((78, 0), (205, 10), (243, 10), (303, 0)).With(Bridge, 190, 280)),
    ];

    /// <summary>Three pieces that join into one open field.</summary>
    private static IEnumerable<Tile> Parks() =>
    [
        new("park-in", Special, Line().Widths((4, 12), (60, ParkWidth)).With(Paved, 4, Cell)),
        new("park", Special, Line().Widths((0, ParkWidth)).With(Paved, 0)),
        new("park-out", Special, Line().Widths((70, ParkWidth), (126, 12)).With(Paved, 0, 126)),
    ];

    private static RoadShape Pen() => new();

    private static RoadShape Line() => Pen().Straight(Cell);

    /// <summary>
    /// The arc moves the road by its radius both north and east, so equal straights on either side
    /// bring it to the edge's middle. The radius must stay below HalfCell, or the straights would
    /// have no length left.
    /// </summary>
    private static RoadShape Turn(float radius) =>
        Pen().Straight(RoadShape.HalfCell - radius).Arc(90, radius).Straight(RoadShape.HalfCell - radius);

    /// <summary>
    /// The swings add up to zero: 5.5 leads to offsets of 5.5, -5.5, 5.5 and 0. The lengths are
    /// fixed and come to 130 m, so they must be changed along with the cell.
    /// </summary>
    private static RoadShape Slalom(float swing) =>
        Pen().Straight(3).Shift(swing, 26).Shift(-2 * swing, 36).Shift(2 * swing, 36).Shift(-swing, 26).Straight(3);

    /// <summary>
    /// The paving ends at 64 m, just where the road has narrowed to 12.
    /// </summary>
    private static RoadShape Terminus() => Line()
        .Widths((48, 30), (64, 12))
        .With(Lawn, 0, 24)
        .With(Paved, 24, 64)
        .With(Clearing, 0, 118);
}
