using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Hands an auto-drive zone the three parts of a car that it needs.</summary>
public sealed class AICarComponentCollect : Script
{
    public AIDriverControl aiDriverControl = null!;
    public SplineWaypointProgressTracker splineWaypointProgressTracker = null!;
    public CarPhysicsController carPhysicsController = null!;

    /// <summary>Fills the three from its own object, when a car is being built.</summary>
    public void Reset()
    {
        aiDriverControl = Object.Require<AIDriverControl>();
        splineWaypointProgressTracker = Object.Require<SplineWaypointProgressTracker>();
        carPhysicsController = Object.Require<CarPhysicsController>();
    }
}
