using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Splines;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Content.Driving;

/// <summary>Wires up the zones that help the player's car along. Each lies along its object's +z.</summary>
public static class DrivingAids
{
    private const float ZoneHeight = 4;

    /// <summary>Gives an ordinary car about 25 m/s more in a second.</summary>
    private const float BoostForce = 70000;

    /// <summary>The entry and the exit of an auto-drive stretch are wider than any road.</summary>
    private static readonly Vector3 Gate = new(24, 10, 1);

    /// <summary>Metres round an auto-drive path that its area covers.</summary>
    private static readonly Vector3 AreaMargin = new(16, 12, 16);

    /// <summary>
    /// Metres that the AI's path runs on past the exit, so that it has something to aim at to the end.
    /// </summary>
    private const float RunOut = 30;

    public static SceneObject BoostZone(float width, float length, float strength = 1) =>
        TriggerVolume.Standing("Boost", new Vector3(width, ZoneHeight / 2, length))
            .With(new SpeedArea { boostForce = BoostForce * strength }, new PassingSound { sound = "BoostStart" });

    public static SceneObject LaneAligner(float width, float length, bool keep = false) =>
        TriggerVolume.Standing("Aligner", new Vector3(width, ZoneHeight, length))
            .With(new PositionFixedTrigger { keep = keep });

    /// <summary>The AI drives from the first of the points to the last, at up to the given metres a second.</summary>
    public static SceneObject AutoDrive(IReadOnlyList<Vector3> points, float speed)
    {
        var (wayIn, wayOut) = ((points[1] - points[0]).Normalised(), (points[^1] - points[^2]).Normalised());
        var path = Spline.Through("Path", [.. points, points[^1] + wayOut * RunOut]);
        var bounds = points.Aggregate(new Bounds(points[0], points[0]), (box, point) => box.Including(point));
        var area = TriggerVolume.Standing("Area", bounds.Size + 2 * AreaMargin);
        area.At(bounds.Centre with { Y = bounds.Min.Y - AreaMargin.Y });

        var zone = new SceneObject("AutoDrive").With(new AutoMoveControl
        {
            path = path,
            areaTrigger = area.Add<AutoMoveTrigger>(),
            AicarValues = new()
            {
                maxSpeed = speed * CarPhysicsController.SpeedUnit,
                maxSteerAngle = 36,
                maxSteerAngleAtHighestSpeed = 9,
            },
        });
        var entry = Relay("Entry", points[0], wayIn, zone);
        entry._OnTriggerEnter = nameof(AutoMoveControl.OnTriggerEnter_Start);
        var exit = Relay("Exit", points[^1], wayOut, zone);
        exit._OnTriggerExit = nameof(AutoMoveControl.OnTriggerExit_End);
        return zone.Holding(path.Object, area, entry.Object, exit.Object);
    }

    private static TriggerEventBroadcaster Relay(string name, Vector3 place, Vector3 way, SceneObject zone) =>
        TriggerVolume.Standing(name, Gate).At(place, Rotations.Facing(way).ToEuler())
            .Add(new TriggerEventBroadcaster
            {
                target = zone,
                _OnTriggerEnter = "",
                _OnTriggerStay = "",
                _OnTriggerExit = "",
            });
}
