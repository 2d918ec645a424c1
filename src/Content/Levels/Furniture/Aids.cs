using Kerbjumper.Content.Driving;
using Kerbjumper.Content.Ingame;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Levels;

/// <summary>Zones that push, steer or film the car, and the traffic that it meets.</summary>
internal static class Aids
{
    private const float PathSpacing = 8;
    private const float WaypointSpacing = 6;
    private const float GantrySetback = 1.2f;

    /// <summary>Traffic sets off when the player is this many metres before its stretch.</summary>
    private const float TrafficNotice = 70;

    /// <summary>Metres before an automatic stretch from which the route keeps to its line.</summary>
    private const float AutoDriveLeadIn = 10;

    /// <summary>Metres each side of its lane that the route leaves to traffic.</summary>
    private const float TrafficHalfWidth = 1.2f;

    /// <summary>Metres beyond its circle that the route leaves to a lapping car.</summary>
    private const float LapMargin = 1.5f;

    private const int FewestWaypoints = 6;

    /// <summary>A zone is this many metres wider than the road, and starts this far below it.</summary>
    private const float ZoneOverhang = 24;

    private const float ZoneSink = 4;

    public static void Boost(Site site)
    {
        var (length, width) = (site.Length(14), site.Entry.Size("width", 4));
        var start = site.SpotAt(0);
        var zone = DrivingAids.BoostZone(width, length, site.Entry.Size("strength", 1));
        site.Put(zone, start.Moved(ahead: length / 2));
        var plates = Enumerable.Range(0, Math.Max((int)(length / AidModels.PadPitch), 1))
            .Select(index => PoseOf(start.Moved(ahead: (index + 0.5f) * AidModels.PadPitch)));
        site.Level.Root.Holding(AidModels.BoostPad(width, plates));
        site.Attract(start, before: 4, after: length);
    }

    public static void Aligner(Site site)
    {
        var (length, width) = (site.Length(10), site.Entry.Size("width", 4));
        var start = site.SpotAt(0);
        var zone = DrivingAids.LaneAligner(width, length, site.Entry.Flag("keep"));
        site.Put(zone.Holding(AidModels.Funnel(width, length)), start.Moved(ahead: length / 2));
        site.Attract(start, before: 4, after: length);
    }

    public static void AutoDrive(Site site)
    {
        var path = Path(site);
        site.Level.Root.Holding(
            DrivingAids.AutoDrive(Positions(path), site.Entry.Size("speed", 20)),
            AidModels.GuideLine(path.Select(PoseOf)));
        foreach (var end in new[] { path[0], path[^1] })
            site.Erect(
                AidModels.Gantry(2 * (end.Road.Edge + GantrySetback), isEntry: end == path[0]), end with { X = 0 });
        site.Route.Order(RouteLine.Both, new Span(site.From - AutoDriveLeadIn, site.To), site.SpotAt(0).X, site.Entry);
    }

    /// <summary>A lane of cars that the route keeps out of, where there is room.</summary>
    public static void Traffic(Site site)
    {
        var path = Positions(Path(site));
        if (site.Entry.Flag("oncoming"))
            path.Reverse();
        var (count, speed) = ((int)site.Entry.Size("n", 3), site.Entry.Size("speed", 7));
        var lane = TrafficCars.Lane(path, isClosed: false, count, speed, site.Seed);

        // Left to itself, the traffic would have driven off before the player got here.
        var approach = site.Level.Course.At(Math.Max(site.From - TrafficNotice, Course.Grid + PathSpacing));
        var signal = TriggerVolume.Standing("Traffic Signal", new Vector3(approach.Width + ZoneOverhang, 40, 2))
            .With(new TrafficRelease { cars = [.. lane.GetAllBelow<CarAutoMove>(includeInactive: true)] });
        site.Hang(signal, approach.Point(0, -ZoneSink), approach.Upright);
        site.Level.Root.Holding(lane);

        var x = site.SpotAt(0.5f).X;
        var across = new Span(x - TrafficHalfWidth, x + TrafficHalfWidth);
        site.Route.Avoid(new Obstacle(RouteLine.Both, new(site.From, site.To), across, false, site.Entry));
    }

    /// <summary>A car that laps a level circle about the place, and stops for nothing.</summary>
    public static void WaypointCar(Site site)
    {
        var (middle, radius) = (site.Spot, site.Entry.Size("radius", 10));
        var count = Math.Max((int)(MathF.Tau * radius / WaypointSpacing), FewestWaypoints);
        var lap = Enumerable.Range(0, count)
            .Select(index => Rotations.Yaw(index * 360f / count).Rotate(Vectors.Forward * radius))
            .Select(offset => middle.Moved(ahead: offset.Z, right: offset.X))
            .ToList();
        lap.ForEach(site.RequireGround);
        var waypoints = TrafficCars.Waypoints(Positions(lap), isClosed: true);
        site.Level.Root.Holding(waypoints, TrafficCars.WaypointCar(waypoints.GetBelow<RoadPoint>()!, site.Seed));

        var reach = radius + LapMargin;
        var along = new Span(middle.Distance - reach, middle.Distance + reach);
        site.Route.Avoid(
            new Obstacle(RouteLine.Both, along, new(middle.X - reach, middle.X + reach), false, site.Entry));
        site.Level.NoRespawn.Add(along);
    }

    public static void Tip(Site site)
    {
        var tip = site.Entry.Flag("parking") ? Assets.Load<SceneObject>("Tip2") : Tips.Card(site.Entry.Text());
        var spot = site.Spot;
        var line = TriggerVolume.Standing("Tip Line", new Vector3(spot.Road.Width + 8, 14, 3));
        site.Hang(line.With(new LoadTipTrigger { tip = tip }), spot.Position, spot.Upright);
    }

    public static void CameraZone(Site site)
    {
        var length = site.Length(40);
        var middle = site.SpotAt(0).Moved(ahead: length / 2, up: -ZoneSink);
        var view = site.Entry.Choice("high", "park", "side", "bonnet") switch
        {
            "park" => "Park",
            "side" => "Side",
            "bonnet" => "Cam3",
            _ => "Cam2",
        };
        var zone = TriggerVolume.Standing("Camera Zone", new Vector3(middle.Road.Width + ZoneOverhang, 30, length));
        site.Hang(zone.With(new CameraTriggrt { cameraName = view }), middle.Position, middle.Upright);
    }

    private static Pose PoseOf(Spot spot) => new(spot.Position, spot.Rotation);

    private static List<Vector3> Positions(List<Spot> spots) => spots.ConvertAll(spot => spot.Position);

    private static List<Spot> Path(Site site)
    {
        var steps = (int)((site.To - site.From) / PathSpacing);
        if (steps < 2)
            throw site.Entry.Mistake(
                $"\"{site.Entry.Kind}\" needs a run of at least {2 * PathSpacing} m, as in \"20..200\"");
        var spots = Enumerable.Range(0, steps + 1).Select(step => site.SpotAt((float)step / steps)).ToList();
        spots.ForEach(site.RequireGround);
        return spots;
    }
}
