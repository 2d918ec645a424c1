using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Splines;

namespace Kerbjumper.Game.Gameplay;

/// <summary>An auto-drive zone: lends the player's car to the AI driver along a path, and gives it back.</summary>
public sealed class AutoMoveControl : Script
{
    public Spline? path;
    public AutoMoveTrigger? areaTrigger;

    /// <summary>The car is between the entry and the exit.</summary>
    public bool autoMove;

    public bool useAI = true;
    public AICarComponentCollect? aICarComponentCollect;
    public carValue OldcarValues = new();
    public carValue AicarValues = new();

    private bool isDriving;

    public void OnTriggerEnter_Start(Collider other)
    {
        if (!useAI || !other.Object.HasTag(SRTags.Player))
            return;
        Log.Info("OnTriggerEnter_StartTrigger");
        if (other.Object.GetAbove<AICarComponentCollect>() is not { } parts)
            return;

        aICarComponentCollect = parts;
        parts.splineWaypointProgressTracker.circuit = path;
        parts.splineWaypointProgressTracker.Reset();

        // On a second entry the car already holds the AI's values.
        if (!autoMove)
        {
            OldcarValues.maxSpeed = parts.carPhysicsController.maxspeed;
            OldcarValues.maxSteerAngle = parts.carPhysicsController.steerAngle;
            OldcarValues.maxSteerAngleAtHighestSpeed = parts.carPhysicsController.highspeedsteerAngle;
        }

        autoMove = true;
        Apply(AicarValues);
    }

    public void OnTriggerExit_End(Collider other)
    {
        if (!useAI || !other.Object.HasTag(SRTags.Player))
            return;
        Log.Info("OnTriggerEnter_End");
        if (autoMove)
            Apply(OldcarValues);
        autoMove = false;
    }

    public void SetCarValue(float maxSpeed, float steerAngle, float highspeedsteerAngle)
    {
        if (!aICarComponentCollect.IsLive())
            return;
        var car = aICarComponentCollect.carPhysicsController;
        car.maxspeed = maxSpeed;
        car.steerAngle = steerAngle;
        car.highspeedsteerAngle = highspeedsteerAngle;
    }

    protected override void OnFrame()
    {
        if (!useAI || !aICarComponentCollect.IsLive())
            return;

        // A zone switches the AI off only once, so that it leaves later zones their turn.
        var shouldDrive = autoMove && areaTrigger.IsLive() && areaTrigger.target.IsLive();
        if (!shouldDrive && !isDriving)
            return;
        isDriving = shouldDrive;
        aICarComponentCollect.aiDriverControl.SetAIState(isDriving);
        aICarComponentCollect.aiDriverControl.Enabled = isDriving;
        aICarComponentCollect.splineWaypointProgressTracker.Enabled = isDriving;
    }

    private void Apply(carValue values) =>
        SetCarValue(values.maxSpeed, values.maxSteerAngle, values.maxSteerAngleAtHighestSpeed);

    /// <summary>The three settings of a car's controller that the zone changes.</summary>
    public sealed class carValue
    {
        public float maxSpeed = 200;
        public float maxSteerAngle = 80;
        public float maxSteerAngleAtHighestSpeed = 80;
    }
}
