using Kerbjumper.Content.Driving;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.Levels;

/// <summary>Zones that push, steer or film the car, and the traffic that it meets.</summary>
static class Aids
{
    const float PathSpacing = 8;

    public static void Boost(Site site)
    {
        var (length, width) = (site.Length(14), site.Entry.Size("width", 4));
        var start = site.SpotAt(0);
        site.Put(DrivingAids.BoostZone(width, length, site.Entry.Size("strength", 1)), start.Moved(ahead: length / 2));
        site.Attract(start, before: 4, after: length);
    }

    public static void Aligner(Site site)
    {
        var (length, width) = (site.Length(10), site.Entry.Size("width", 4));
        var start = site.SpotAt(0);
        site.Put(DrivingAids.LaneAligner(width, length, site.Entry.Flag("keep")), start.Moved(ahead: length / 2));
        site.Attract(start, before: 4, after: length);
    }

    public static void AutoDrive(Site site)
    {
        site.Level.Root.Holding(DrivingAids.AutoDrive(Path(site), site.Entry.Size("speed", 20)));
        site.Route.Order(RouteLine.Both, new Span(site.From - 10, site.To), site.SpotAt(0).X, site.Entry);
    }

    /// <summary>A lane of cars that the route keeps out of, where there is room.</summary>
    public static void Traffic(Site site)
    {
        var path = Path(site);
        if (site.Entry.Flag("oncoming"))
            path.Reverse();
        var (count, speed) = ((int)site.Entry.Size("n", 3), site.Entry.Size("speed", 7));
        site.Level.Root.Holding(TrafficCars.Lane(path, isClosed: false, count, speed, site.Seed));

        var x = site.SpotAt(0.5f).X;
        site.Route.Avoid(new Obstacle(RouteLine.Both, new(site.From, site.To), new(x - 1.2f, x + 1.2f), false, site.Entry));
    }

    public static void CameraZone(Site site)
    {
        var length = site.Length(40);
        var middle = site.SpotAt(0).Moved(ahead: length / 2, up: -4);
        var view = site.Entry.Choice("high", "park", "side", "bonnet") switch
        {
            "park" => "Park",
            "side" => "Side",
            "bonnet" => "Cam3",
            _ => "Cam2",
        };
        var zone = TriggerVolume.Standing("Camera Zone", new Vector3(middle.Road.Width + 24, 30, length));
        site.Hang(zone.With(new CameraTriggrt { cameraName = view }), middle.Position, middle.Upright);
    }

    static List<Vector3> Path(Site site)
    {
        var steps = (int)((site.To - site.From) / PathSpacing);
        if (steps < 2)
            throw site.Entry.Mistake($"\"{site.Entry.Kind}\" needs a run of at least {2 * PathSpacing} m, as in \"20..200\"");
        var spots = Enumerable.Range(0, steps + 1).Select(step => site.SpotAt((float)step / steps)).ToList();
        spots.ForEach(site.RequireGround);
        return spots.ConvertAll(spot => spot.Position);
    }
}
