namespace Kerbjumper.Platform.Vehicles;

// What sound and smoke follow. The gears only colour the engine's note; they do not change its pull.
public sealed partial class CarPhysicsController
{
    /// <summary>The share of a gear's range by which the car must slow before it changes back down.</summary>
    private const float DownshiftMargin = 0.85f;

    /// <summary>The share of the revs that the throttle adds at any speed.</summary>
    private const float ThrottleRevs = 0.15f;

    /// <summary>The whole rev range in a second, times this.</summary>
    private const float RevRate = 3;

    /// <summary>Sideways slip at which tyres begin to squeal, and at which they scream.</summary>
    private const float QuietSlip = 0.075f;
    private const float LoudSlip = 0.35f;

    /// <summary>How much of a full skid a locked wheel makes.</summary>
    private const float LockedSkid = 0.6f;

    /// <summary>Metres a second from which a skid is heard in full.</summary>
    private const float LoudSkidSpeed = 8;

    /// <summary>Where each gear ends, as a share of top speed.</summary>
    private static ReadOnlySpan<float> GearTops => [0.3f, 0.55f, 0.8f, BoostSpeedFactor];

    private int gearIndex;

    /// <summary>0 at idle, 1 at the red line.</summary>
    public float Revs { get; private set; }

    /// <summary>From 1; -1 in reverse.</summary>
    public int Gear => reversing ? -1 : gearIndex + 1;

    /// <summary>How hard the engine works, 0 to 1.</summary>
    public float Throttle => throttle;

    /// <summary>How badly the worst tyre slides, 0 to 1.</summary>
    public float Skid { get; private set; }

    /// <summary>How badly one tyre slides, 0 to 1.</summary>
    public float SkidOf(WheelCollider wheel)
    {
        if (!wheel.TryGetGroundHit(out var hit))
            return 0;
        var slide = Scalar.InverseLerp(QuietSlip, LoudSlip, MathF.Abs(hit.SidewaysSlip));
        var pace = Scalar.InverseLerp(HoldSpeed, LoudSkidSpeed, (body.Velocity - groundVelocity).Length());
        return MathF.Max(MathF.Max(slide, -hit.ForwardSlip * LockedSkid) * pace, hit.ForwardSlip);
    }

    private void UpdateGauges(float step)
    {
        var pace = MathF.Abs(ForwardSpeed) * SpeedUnit / MathF.Max(maxspeed, 1);
        if (IsGrounded && !reversing && gearIndex < GearTops.Length - 1 && pace > GearTops[gearIndex])
            gearIndex++;
        else if (gearIndex > 0 && pace < GearTops[gearIndex - 1] * DownshiftMargin)
            gearIndex--;

        var inGear = MathF.Min(pace / GearTops[gearIndex], 1);
        var wanted = IsGrounded ? Scalar.Lerp(inGear * inGear, throttle, ThrottleRevs) : throttle;
        Revs = Scalar.MoveTowards(Revs, wanted, RevRate * step);

        Skid = 0;
        foreach (var wheel in frontWheels)
            Skid = MathF.Max(Skid, SkidOf(wheel));
        foreach (var wheel in rearWheels)
            Skid = MathF.Max(Skid, SkidOf(wheel));
    }
}
