namespace Kerbjumper.Platform.Physics;

// Keeping the transform and the solver in step, whichever of them moved.
public sealed partial class Body
{
    /// <summary>
    /// Metres a second. A kinematic body that moved faster than this was put there, and pushes nothing.
    /// </summary>
    private const float FastestKinematic = 60;

    /// <summary>Metres. A loose body that a script moves further has been put in a new place.</summary>
    private const float LongestNudge = 0.5f;

    /// <summary>Its object's pose after the last step and the one before, and as last written or read.</summary>
    private Pose current;
    private Pose previous;
    private Pose shown;

    /// <summary>Where and when a kinematic body's velocity was last measured.</summary>
    private (Pose Pose, double Time) sampled;

    private bool isMovedByHand;
    private bool wasAwake;

    internal bool IsQueued { get; set; }

    /// <summary>It may have moved in the last step.</summary>
    internal bool IsStirring { get; private set; }

    internal Vector3 VelocityBeforeStep { get; private set; }

    /// <summary>Its transform was dragged along by a parent that was being shown, and must be written again.</summary>
    internal bool IsDisplaced { get; private set; }

    void ITransformWatcher.OnMoved()
    {
        if (world == null || world.BodyBeingShown == this)
            return;
        if (world.BodyBeingShown != null && !IsKinematic)
        {
            IsDisplaced = true;
            return;
        }

        isMovedByHand = true;
        world.Queue(this);
    }

    /// <summary>Brings the solver up to date with what scripts have done to this body.</summary>
    internal void Sync()
    {
        if (world == null)
            return;
        if (isMovedByHand)
            Teleport(Pose.Of(Transform));
        if (hasNewForm)
            Reform();
    }

    internal void BeforeStep(float step)
    {
        if (IsKinematic)
            MeasureMotion();
        RunningGear?.BeforeSolve(step);
        VelocityBeforeStep = Velocity;
        wasAwake = !IsSleeping;
    }

    internal void AfterStep()
    {
        IsStirring = wasAwake || !IsSleeping;
        previous = current;
        if (IsKinematic || !IsStirring)
            return;
        Quaternion rotation = Solid!.Orientation;
        current = new Pose((Vector3)Solid.Position - rotation.Rotate(centre), rotation);
    }

    /// <summary>Writes the transform, the given share of the way from the last step but one to the last.</summary>
    internal void Show(float share)
    {
        var pose = share >= 1 || previous == current ? current : Pose.Lerp(previous, current, share);
        if (IsKinematic || (pose == shown && !IsDisplaced))
            return;

        world!.BodyBeingShown = this;
        Transform.SetPose(pose.Position, pose.Rotation);
        world.BodyBeingShown = null;
        (shown, IsDisplaced) = (pose, false);

        // A transform tells its watchers of a move only if it has been read since the last one.
        _ = Transform.Position;
        foreach (var collider in Colliders)
            _ = collider.Transform.Position;
    }

    /// <summary>
    /// A script sees the pose between two steps, so a mere nudge shifts both and the body loses no ground.
    /// </summary>
    private void Teleport(Pose pose)
    {
        isMovedByHand = false;
        var shift = pose.Position - shown.Position;
        var isNudge = !IsKinematic && shift.Length() < LongestNudge;
        current = isNudge ? pose with { Position = current.Position + shift } : pose;
        previous = isNudge ? pose with { Position = previous.Position + shift } : pose;
        shown = pose;
        Place();
    }

    private void Place()
    {
        Solid!.Position = current.Apply(centre);
        Solid.Orientation = Quaternion.Normalize(current.Rotation);
    }

    /// <summary>
    /// Scripts move kinematic bodies by frames, so the velocity is measured over frames and not steps.
    /// </summary>
    private void MeasureMotion()
    {
        var seconds = (float)(Clock.ExactTime - sampled.Time);
        if (seconds <= 0)
            return;

        var velocity = (current.Apply(centre) - sampled.Pose.Apply(centre)) / seconds;
        var turn = current.Rotation * sampled.Pose.Rotation.Inverted();
        var spin = new Vector3(turn.X, turn.Y, turn.Z) * (2 * Scalar.Sign(turn.W) / seconds);
        if (current == sampled.Pose || velocity.Length() > FastestKinematic)
            (velocity, spin) = (default, default);
        sampled = (current, Clock.ExactTime);

        // The last step has carried the solver's body on ahead of the transform.
        if (Velocity != default || AngularVelocity != default)
            Place();
        Solid!.Velocity = velocity;
        Solid.AngularVelocity = spin;
    }
}
