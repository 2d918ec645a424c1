using Kerbjumper.Platform.Splines;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Game.Gameplay;

/// <summary>
/// Turns the control points of the road splines into respawn points, and remembers the last one passed.
/// </summary>
public sealed class ResetCarContrl : Script, IRespawnSource
{
    public const string PointTemplate = "CarTriggerPoint";

    private const float BuildDelay = 0.1f;

    public Spline[] roads = [];
    public float creatPointDistance = 10;
    public Vector3 oldCarPosition;
    public Vector3 oldCarAngle;

    Vector3 IRespawnSource.RespawnPosition => oldCarPosition;

    Vector3 IRespawnSource.RespawnAngles => oldCarAngle;

    public void SetAllRoadNoActive()
    {
        CreatPoints();
        foreach (var road in roads)
            road.Object.SetActive(false);
    }

    public void CreatPoints()
    {
        ClearPoints();

        // With no road listed, the builder's own pose stands in for the first point.
        var first = roads is [{ ControlPoints: [var point, ..] }, ..] ? point.Transform : Transform;
        FreashPoint(first.Position, first.Angles);

        roads = [.. Object.GetAllBelow<Spline>()];
        foreach (var road in roads)
        {
            road.Rebuild();
            foreach (var controlPoint in road.ControlPoints)
                CreatePoint(controlPoint.Transform);
        }
    }

    public void ClearPoints()
    {
        foreach (var point in Object.GetAllBelow<ResetPointTrigger>())
            point.Object.DestroyNow();
    }

    public void FreashPoint(Vector3 targetPosition, Vector3 targetAngle)
    {
        oldCarPosition = targetPosition;
        oldCarAngle = targetAngle;
    }

    /// <summary>Does nothing: the car's controller does the resetting.</summary>
    public void ResetCar()
    {
    }

    protected override void OnStarted() => CallLater(nameof(SetAllRoadNoActive), BuildDelay);

    private void CreatePoint(Transform place)
    {
        if (Assets.Spawn(PointTemplate, Transform) is not { } point)
            return;
        point.Name = PointTemplate;
        point.Require<ResetPointTrigger>().rootSystem = this;
        point.Transform.SetPose(place.Position, Rotations.Facing(place.Forward));
    }
}
