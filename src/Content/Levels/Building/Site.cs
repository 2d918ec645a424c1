using Kerbjumper.Content.World;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.Levels;

/// <summary>What a furniture kind is handed: one line of the file, the place that it names, and the level.</summary>
public sealed class Site
{
    /// <summary>How far beyond the kerb the ground is still level with the road.</summary>
    private const float VergeReach = 2.6f;

    private const float LongestFlight = 45;

    /// <summary>Metres before a lip over which the rich line keeps to the flight's speed.</summary>
    private const float FlightRunUp = 12;

    /// <summary>Metres beyond the rail at which a roadside piece stands.</summary>
    private const float RoadsideSetback = 1.4f;

    /// <summary>A car put back on the road keeps this many metres behind a piece in its way.</summary>
    private const float RespawnLeadIn = 10;

    /// <summary>And this many metres beyond it.</summary>
    private const float RespawnLeadOut = 4;

    public Site(LevelDraft level, PlacedTile tile, Entry entry)
    {
        Level = level;
        Entry = entry;
        var distance = entry.Distance();
        if (distance.From < 0 || distance.From > tile.Length)
            throw entry.Mistake($"\"{tile.Tile.Name}\" runs from 0 to {tile.Length:F0} m");
        (From, To) = (tile.Start + distance.From, tile.Start + distance.To);
        if (To > level.Course.Length)
            throw entry.Mistake("it runs past the end of the road");
    }

    public LevelDraft Level { get; }

    /// <summary>Where a kind reads options of its own.</summary>
    public Entry Entry { get; }

    /// <summary>Metres along the whole course.</summary>
    public float From { get; }

    public float To { get; }

    public RoutePlanner Route => Level.Route;

    /// <summary>Differs from line to line and never from run to run.</summary>
    public int Seed => (int)From;

    /// <summary>Whether the rich line goes for this piece; "skip" leaves it to the player.</summary>
    public bool IsWanted => !Entry.Flag("skip");

    /// <summary>The side of the road that the option "left" or "right" names: -1 or 1, and 1 if neither.</summary>
    public int NamedSide => Entry.Choice("right", "left") == "left" ? -1 : 1;

    /// <summary>The line that a route order is for: "plain", "rich", or else both.</summary>
    public RouteLine Line => Enum.Parse<RouteLine>(Entry.Choice("both", "plain", "rich"), ignoreCase: true);

    /// <summary>The place of a single piece.</summary>
    public Spot Spot => From == To ? SpotAt(0) : throw Entry.Mistake($"\"{Entry.Kind}\" takes one distance, not a run");

    /// <summary>Metres covered by a run; a single distance starts a run of the usual length.</summary>
    public float Length(float usual) => To > From ? To - From : usual;

    /// <summary>The place a share of the way along the run, by the options x=, y= and turn=.</summary>
    public Spot SpotAt(float share) => new(
        Level.Course,
        float.Lerp(From, To, share),
        Entry.Range("x")?.At(share) ?? 0,
        Entry.Number("y", 0),
        Entry.Number("turn", 0));

    /// <summary>A row along the run of distances and of x: n= places, or as many as fit at the usual spacing.</summary>
    public List<Spot> Spots(float usualSpacing)
    {
        var extent = new Vector2(To - From, SpotAt(1).X - SpotAt(0).X).Length();
        var count = (int)Entry.Size("n", MathF.Round(extent / usualSpacing) + 1);
        if (count > 1 && extent == 0)
            throw Entry.Mistake("several pieces need a run of distances or of x, as in \"20..60\" or \"x=-3..3\"");
        return [.. Enumerable.Range(0, count).Select(index => SpotAt(count > 1 ? index / (count - 1f) : 0.5f))];
    }

    /// <summary>Places just outside the rail, on the side that "left" or "right" names, facing the road.</summary>
    public List<Spot> Roadside(float usualSpacing, float setback = RoadsideSetback)
    {
        var side = NamedSide;
        var spots = Spots(usualSpacing);
        if (spots.Exists(spot => spot.Road.Has(RoadTraits.Bridge | RoadTraits.Tunnel)))
            throw Entry.Mistake("there is no roadside on a bridge or in a tunnel");
        return spots.ConvertAll(spot =>
            spot with { X = side * (spot.Road.Edge + setback), Turn = spot.Turn - 90 * side });
    }

    /// <summary>With the option "air", lifts a place on to the flight from the last ramp or kicker before it.</summary>
    public Spot Flown(Spot spot)
    {
        if (!Entry.Flag("air"))
            return spot;
        var lips = Level.Flights.FindAll(flight => spot.Distance - flight.Lip is >= 0 and < LongestFlight);
        if (lips.Count == 0)
            throw Entry.Mistake(
                $"\"air\" needs a ramp or a kicker in the {LongestFlight} m before it, on an earlier line");

        var flight = lips.MaxBy(each => each.Lip);
        Route.Limit(RouteLine.Rich, new Span(flight.Lip - FlightRunUp, flight.Lip), flight.Speed);
        return spot.Moved(up: Math.Max(0, flight.HeightAt(spot.Distance) - spot.Road.Position.Y));
    }

    /// <summary>Stands a piece on the road, lying with its slope, after making sure that there is ground.</summary>
    public SceneObject Put(SceneObject piece, Spot spot)
    {
        RequireGround(spot);
        return Hang(piece, spot.Position, spot.Rotation);
    }

    /// <summary>The same for something tall, which stands plumb.</summary>
    public SceneObject Erect(SceneObject piece, Spot spot)
    {
        RequireGround(spot);
        return Hang(piece, spot.Position, spot.Upright);
    }

    /// <summary>Adds a piece at any pose in the world.</summary>
    public SceneObject Hang(SceneObject piece, Vector3 position, Quaternion rotation)
    {
        piece.Transform.SetPose(position, rotation);
        Level.Root.Holding(piece);
        return piece;
    }

    public void RequireGround(Spot spot)
    {
        var road = spot.Road;
        if (road.Has(RoadTraits.Gap))
            throw Entry.Mistake($"there is only a gap {spot.Distance - Level.Course.TileAt(From).Start:F0} m along");
        if (Math.Abs(spot.X) > road.Edge + (road.Has(RoadTraits.Bridge) ? 0 : VergeReach))
            throw Entry.Mistake($"x={spot.X:0.#} is off the road, which reaches {road.HalfWidth:0.#} m each way there");
    }

    /// <summary>Leads the rich line through a piece, unless it is skipped.</summary>
    public void Attract(Spot spot, float before = 0, float after = 0)
    {
        if (IsWanted)
            Route.Aim(RouteLine.Rich, new Span(spot.Distance - before, spot.Distance + after), spot.X, Entry);
    }

    /// <summary>
    /// Marks a stunt's ground: the rich line takes it, and the plain line goes round if there is room.
    /// </summary>
    public void Offer(Spot spot, float length, float width, float runUp = 8, float runOut = 2)
    {
        Attract(spot, runUp, length + runOut);
        Occupy(spot, length, width, IsWanted ? RouteLine.Plain : RouteLine.Both, isSolid: false);
    }

    /// <summary>Marks ground that both lines must go round; the place is the middle of its near edge.</summary>
    public void Block(Spot spot, float length, float width) =>
        Occupy(spot, length, width, RouteLine.Both, isSolid: true);

    private void Occupy(Spot spot, float length, float width, RouteLine line, bool isSolid)
    {
        var along = new Span(spot.Distance, spot.Distance + length);
        Route.Avoid(new Obstacle(line, along, new Span(spot.X - width / 2, spot.X + width / 2), isSolid, Entry));
        if (Math.Abs(spot.X) < width / 2 + Obstacle.Clearance)
            Level.NoRespawn.Add(new Span(along.From - RespawnLeadIn, along.To + RespawnLeadOut));
    }
}
