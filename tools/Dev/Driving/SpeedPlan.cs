using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Dev.Driving;

/// <summary>
/// How fast one car may go along a leg, in metres a second, so that it makes every bend and its stop.
/// </summary>
internal sealed class SpeedPlan
{
    private const float FlatOut = 60;
    private const float ReverseSpeed = 5;
    private const float SlowestBend = 3;

    /// <summary>Metres either side of a place over which its bend is measured.</summary>
    private const float BendSpan = 3;

    /// <summary>The share of the steering lock that a bend may use; the rest is for corrections.</summary>
    private const float UsableLock = 0.8f;

    /// <summary>The last metres before a stop are taken gently, to arrive straight and on the spot.</summary>
    private const float ApproachLength = 14;
    private const float ApproachBraking = 2.2f;
    private const float ArrivalSpeed = 0.4f;

    private readonly float[] speeds;
    private readonly bool[] boosts;

    public SpeedPlan(Leg leg, CarPhysicsController car, float wheelbase, DrivingStyle style)
    {
        speeds = new float[(int)(leg.Length / Leg.Spacing) + 1];
        boosts = new bool[speeds.Length];
        for (var index = speeds.Length - 1; index >= 0; index--)
        {
            var distance = index * Leg.Spacing;
            var point = leg.PointAfter(distance);
            var speed = MathF.Min(point.Speed > 0 ? point.Speed : FlatOut, point.Reverse ? ReverseSpeed : FlatOut);
            speed = MathF.Min(speed, BendSpeed(MathF.Abs(leg.CurvatureAt(distance, BendSpan)), car, wheelbase, style));
            if (leg.EndsStanding && leg.Length - distance < ApproachLength)
                speed = MathF.Min(
                    speed, SpeedToSlowFrom(ArrivalSpeed, ApproachBraking, (speeds.Length - 1 - index) * Leg.Spacing));
            if (index < speeds.Length - 1)
                speed = MathF.Min(speed, SpeedToSlowFrom(speeds[index + 1], style.Braking, Leg.Spacing));
            speeds[index] = speed;
            boosts[index] = point.Boost;
        }
    }

    /// <summary>The speed from which a deceleration comes down to a final speed within a distance.</summary>
    public static float SpeedToSlowFrom(float finalSpeed, float deceleration, float distance) =>
        MathF.Sqrt(finalSpeed * finalSpeed + 2 * deceleration * MathF.Max(distance, 0));

    public float SpeedAt(float distance) => speeds[IndexOf(distance)];

    public bool BoostsAt(float distance) => boosts[IndexOf(distance)];

    private static float BendSpeed(float curvature, CarPhysicsController car, float wheelbase, DrivingStyle style)
    {
        var neededLock = MathF.Atan(curvature * wheelbase) * Scalar.RadiansToDegrees;
        var speed = MathF.Min(MathF.Sqrt(style.Cornering / curvature), FlatOut);
        while (speed > SlowestBend && car.LockAt(speed) * UsableLock < neededLock)
            speed -= 0.5f;
        return MathF.Max(speed, SlowestBend);
    }

    private int IndexOf(float distance) => Math.Clamp((int)(distance / Leg.Spacing), 0, speeds.Length - 1);
}
