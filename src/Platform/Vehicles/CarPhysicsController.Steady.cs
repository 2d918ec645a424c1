using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Platform.Vehicles;

// The unseen hand that makes the car forgiving: it catches slides, levels jumps and rights a car that has tipped.
public sealed partial class CarPhysicsController
{
    /// <summary>Radians between nose and travel from which a slide is caught, with and without the handbrake.</summary>
    private const float FreeSlide = 0.14f;
    private const float FreeHandbrakeSlide = 0.5f;

    /// <summary>
    /// Radians a second squared of straightening for each radian beyond, and for each radian a second.
    /// </summary>
    private const float SlideSpring = 15;
    private const float SlideDamping = 5;

    /// <summary>Metres a second below which a slide is left alone.</summary>
    private const float SlowestSlide = 4;

    /// <summary>The same pair for levelling in the air.</summary>
    private const float LevelSpring = 16;
    private const float LevelDamping = 6.5f;

    /// <summary>A car on its side or roof needs this much more, to roll over its own edge.</summary>
    private const float RightingFactor = 3;

    /// <summary>Cosine of the tilt from which a car that has lost wheels counts as tipped.</summary>
    private const float TippedUp = 0.6f;

    /// <summary>Radians a second that full lock turns the car in the air.</summary>
    private const float AirTurnRate = 0.7f;

    /// <summary>The share of its flight path's slope that the nose follows while the ground is far.</summary>
    private const float NoseFollow = 0.45f;

    /// <summary>Seconds ahead that the car looks for the ground it will land on.</summary>
    private const float LandingLookAhead = 0.55f;

    /// <summary>Cosine of the steepest slope that the car will line up with.</summary>
    private const float SteepestLanding = 0.75f;

    private int groundedWheels;
    private Vector3 groundVelocity;

    private void SenseGround()
    {
        groundedWheels = 0;
        groundVelocity = Vector3.Zero;
        Sense(frontWheels);
        Sense(rearWheels);
        groundVelocity /= Math.Max(groundedWheels, 1);

        void Sense(WheelCollider[] wheels)
        {
            foreach (var wheel in wheels)
            {
                if (!wheel.TryGetGroundHit(out var hit))
                    continue;
                groundedWheels++;
                groundVelocity += hit.Collider.Carrier?.VelocityAt(hit.Point) ?? Vector3.Zero;
            }
        }
    }

    private void Steady()
    {
        var isTipped = groundedWheels <= 2 && Transform.Up.Y < TippedUp;
        if (isTipped)
            Level(Vector3.UnitY, RightingFactor);
        else if (IsGrounded)
            CatchSlide();
        else
            Level(LandingUp(), 1);
    }

    private void CatchSlide()
    {
        if (ForwardSpeed < SlowestSlide)
            return;
        var up = Transform.Up;
        var slide = MathF.Atan2(Vector3.Dot(body.Velocity - groundVelocity, Transform.Right), ForwardSpeed);
        var excess = MathF.Abs(slide) - Scalar.Lerp(FreeSlide, FreeHandbrakeSlide, handbrakeInput);
        if (excess <= 0)
            return;

        var turning = Vector3.Dot(body.AngularVelocity, up);
        var damping = turning * slide < 0 ? turning * SlideDamping * MathF.Min(excess / FreeSlide, 1) : 0;
        body.AddTorque(up * (MathF.CopySign(excess, slide) * SlideSpring - damping), ForceKind.Acceleration);
    }

    private void Level(Vector3 wantedUp, float strength)
    {
        var up = Transform.Up;
        var axis = Vector3.Cross(up, wantedUp).Normalised();
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(up, wantedUp), -1, 1));

        // Off its roof the car rolls sideways, which is the short way.
        if (angle > MathF.PI * 0.75f)
            axis = Transform.Forward * (Vector3.Dot(axis, Transform.Forward) < 0 ? -1 : 1);
        var wantedSpin = Vector3.UnitY * (SteerAmount * AirTurnRate);
        body.AddTorque(axis * (angle * LevelSpring * strength) + (wantedSpin - body.AngularVelocity) * LevelDamping,
            ForceKind.Acceleration);
    }

    private Vector3 LandingUp()
    {
        var velocity = body.Velocity;
        var flight = (velocity + PhysicsWorld.Gravity * (LandingLookAhead / 2)) * LandingLookAhead;
        var filter = new CastFilter(LayerMatrix.MaskOf(frontWheels[0].Object.Layer)) { Own = body };
        if (PhysicsWorld.Current.Caster.Ray(Transform.Position, flight, flight.Length(), filter, out var ground)
            && ground.Normal.Y > SteepestLanding)
            return ground.Normal;

        var level = velocity with { Y = 0 };
        var slope = Math.Clamp(velocity.Y / MathF.Max(level.Length(), ReverseTopSpeed), -1, 1);
        return (Vector3.UnitY - level / MathF.Max(level.Length(), ReverseTopSpeed) * (slope * NoseFollow)).Normalised();
    }
}
