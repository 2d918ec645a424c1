using Kerbjumper.Content.World;

namespace Kerbjumper.Content.Levels;

/// <summary>The stunts that lift a car off the road. Each starts at its place and runs on along the road.</summary>
internal static class RampStunts
{
    /// <summary>How much of a ramp's height comes from its curve; the rest is an even slope.</summary>
    private const float Curve = 0.55f;

    private const float LongJumpReach = 15;

    /// <summary>Above every car's roof.</summary>
    private const float Headroom = 3.4f;

    /// <summary>A deck's checkpoints are spread between these shares of its length.</summary>
    private const float FirstCheckpoint = 0.3f;

    private const float LastCheckpoint = 0.7f;

    public static void Ramp(Site site)
    {
        var spot = site.Spot;
        var width = site.Entry.Size("width", 5);
        var (length, height) = site.Entry.Choice("medium", "small", "big") switch
        {
            "small" => (7, 1.2f),
            "big" => (14, 3.8f),
            _ => (10, 2.3f),
        };
        new Deck("Ramp", length, width, Paints.Red, share => Level(height * share * (1 - Curve + Curve * share)))
            .Lay(site, spot);

        var lip = spot.Moved(ahead: length, up: height);
        var slope = (1 + Curve) * height / length + lip.Road.Forward.Y;
        site.Level.Flights.Add(
            new Flight(lip.Distance, lip.Position.Y, slope, site.Entry.Size("speed", Flight.UsualSpeed)));
        site.Offer(spot, length, width, runUp: 10, runOut: 16);

        var mouth = new Vector3(Math.Max(1, width - 2), 3, 1);
        site.Put(StuntSources.Volume(StuntSources.Ramp, mouth), lip);
        if (!site.Entry.Flag("long"))
            return;
        var far = spot.Moved(ahead: length + LongJumpReach, up: Headroom);
        site.Put(StuntSources.Volume(StuntSources.LongJump, mouth, keepTime: 2), lip);
        site.Hang(StuntSources.Volume(StuntSources.LongJump, new Vector3(width + 3, 9, 1), isSlow: true), far.Position,
            far.Upright);
    }

    /// <summary>A raised plank hardly wider than a car.</summary>
    public static void Plank(Site site)
    {
        const float height = 1.2f;
        var (spot, length, width) = (site.SpotAt(0), site.Length(44), site.Entry.Size("width", 3.6f));
        new Deck("Plank", length, width, Paints.Blue, share => Level(height * Plateau(share, length, 9)))
            .Lay(site, spot);
        Checkpoints(site, StuntSources.Plank, spot.Moved(up: height + 0.3f), length, 3);
        site.Offer(spot, length, width, runUp: 12);
    }

    /// <summary>A bank that climbs towards the nearer edge of the road.</summary>
    public static void WallRide(Site site)
    {
        const float width = 5.4f;
        const float height = 2.5f;
        var (spot, length) = (Beside(site, width), site.Length(56));
        new Deck("Wall", length, width, Paints.Orange, share =>
        {
            var outer = height * Plateau(share, length, 19);
            return spot.Side > 0 ? (0, outer) : (outer, 0);
        }).Lay(site, spot);
        Checkpoints(site, StuntSources.Wall, spot.Moved(right: spot.Side * 0.6f, up: height * 0.6f), length, 2);
        site.Offer(spot, length, width);
    }

    /// <summary>A rail for the wheels of one side: those nearer to the edge of the road.</summary>
    public static void TwoWheels(Site site)
    {
        const float width = 1.5f;
        const float height = 0.75f;
        const float halfTrack = 1.1f;
        var (spot, length) = (site.SpotAt(0), site.Length(34));
        new Deck("Rail", length, width, Paints.Green, share => Level(height * Plateau(share, length, 10)))
            .Lay(site, spot);
        Checkpoints(site, StuntSources.Rail, spot.Moved(up: height), length, 2);
        site.Offer(spot.Moved(right: -spot.Side * halfTrack), length, width + 2 * halfTrack, runUp: 12);
    }

    private static Spot Beside(Site site, float width)
    {
        var spot = site.SpotAt(0);
        var side = site.NamedSide;
        return spot.X != 0 ? spot : spot with { X = side * (spot.Road.HalfWidth - width / 2) };
    }

    private static void Checkpoints(Site site, string source, Spot start, float length, int count)
    {
        for (var index = 0; index < count; index++)
        {
            var place = start.Moved(ahead: length * float.Lerp(FirstCheckpoint, LastCheckpoint, index / (count - 1f)));
            site.Put(StuntSources.Volume(source, new Vector3(0.6f, 2.5f, 1), keepTime: 4), place);
        }
    }

    /// <summary>Rises from 0 to 1 over so many metres, and falls again at the far end.</summary>
    private static float Plateau(float share, float length, float rise) =>
        Profile.Ease(Math.Min(share, 1 - share) * length / rise);

    private static (float, float) Level(float height) => (height, height);
}
