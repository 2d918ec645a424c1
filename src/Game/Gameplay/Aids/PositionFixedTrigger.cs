using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Snaps a car that enters roughly along the trigger's forward axis exactly onto that axis.</summary>
public sealed class PositionFixedTrigger : Script
{
    /// <summary>Degrees off the lane from which a car is left alone.</summary>
    private const float WidestAngle = 30;

    private const float RealignSeconds = 0.1f;

    public SceneObject? target;

    /// <summary>Goes on aligning the car for as long as it is inside.</summary>
    public bool keep;

    private float times = 0.5f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Object.Root.HasTag(SRTags.Player))
            return;
        target = other.Object.Root;
        var angle = Vectors.Angle(other.Transform.Forward, Transform.Forward);
        Log.Info($"{angle}");
        if (angle >= WidestAngle)
            return;

        Align(target.Transform);
        if (target.Get<Body>() is not { } body)
            return;
        body.AngularVelocity = Vector3.Zero;
        body.Velocity = target.Transform.Forward * body.Velocity.Length();
    }

    protected override void OnFrame()
    {
        if (!keep || !target.IsLive())
            return;
        times -= Clock.Delta;
        if (times >= 0)
            return;
        if (Vectors.Angle(target.Transform.Forward.Flat(), Transform.Forward.Flat()) < WidestAngle)
            Align(target.Transform);
        times = RealignSeconds;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Root == target)
            target = null;
    }

    private void Align(Transform car)
    {
        car.Angles = car.Angles with { Y = Transform.Angles.Y };
        car.Position = Transform.PointToWorld(Transform.PointToLocal(car.Position) with { X = 0 });
    }
}
