using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Gameplay;

/// <summary>
/// A helicopter: it spools up on the ground, hovers without gravity, and lands when pushed down near the ground.
/// </summary>
public sealed class Helicopter : Script
{
    private const float BobHeight = 0.5f;
    private const float BobSeconds = 1;

    /// <summary>Degrees that the visible body banks and dips at full input.</summary>
    private const float Tilt = 30;

    private const float BankRate = 2;

    public bool isCanUse;

    /// <summary>Rotor power gained or lost in a second.</summary>
    public float powerSpeed = 0.1f;

    /// <summary>0 to 1.</summary>
    public float powerValue;

    public float upAcceleration = 200;
    public float sideAcceleration = 200;
    public float forwardAcceleration = 200;
    public float maxSpeed = 10;

    /// <summary>The strength of the levelling torque.</summary>
    public float stableValue = 0.0001f;

    public float landDetectDistance = 1;
    public Vector3 bodyAngle;
    public Body rigibody = null!;

    /// <summary>The visible body, which tilts and bobs.</summary>
    public Transform body = null!;

    public HelicoperState state;
    public float changeToFlyStateTime = 1;
    public float force = 1000;

    protected override void OnStarted() => rigibody = Object.Require<Body>();

    protected override void OnPhysicsStep()
    {
        if (!isCanUse)
            return;

        var input = VirtualInput.Standard;
        var lift = input.GetAxis(Axes.LeftVertical);
        if (state == HelicoperState.Land)
            Spool(isLifting: lift > 0);
        if (state == HelicoperState.Fly)
            Fly(input, lift);
        if (lift < 0 && Casts.Ray(Transform.Position, Vectors.Down, out _, landDetectDistance))
            Land();
    }

    private void Spool(bool isLifting)
    {
        powerValue = Scalar.MoveTowards(powerValue, isLifting ? 1 : 0, powerSpeed * Clock.PhysicsStep);
        if (!isLifting || powerValue < 1)
            return;

        state = HelicoperState.Fly;
        rigibody.UseGravity = false;
        body.TweenLocalY(BobHeight, BobSeconds).Eased(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo);
    }

    private void Fly(VirtualInput input, float lift)
    {
        var (sideways, ahead) = (input.GetAxis(Axes.Horizontal), input.GetAxis(Axes.Vertical));
        bodyAngle.Z = Scalar.Lerp(bodyAngle.Z, sideways * -Tilt, BankRate * Clock.PhysicsStep);
        bodyAngle.X = Scalar.Lerp(bodyAngle.X, ahead * Tilt, Clock.PhysicsStep);
        body.LocalAngles = bodyAngle;

        var push = new Vector3(sideways * sideAcceleration, lift * upAcceleration, ahead * forwardAcceleration);
        rigibody.AddForce(Transform.DirectionToWorld(push), ForceKind.Acceleration);
        rigibody.AddTorque(Vectors.Up * input.GetAxis(Axes.LeftHorizontal), ForceKind.Acceleration);

        // Angles run from 0 to 360, so either way off level lies on its own side of 180.
        var angles = Transform.Angles;
        var levelling = Transform.Forward * (angles.Z - 180) + Transform.Right * (angles.X - 180);
        rigibody.AddTorque(levelling * stableValue, ForceKind.VelocityChange);
        rigibody.Velocity = rigibody.Velocity.Limited(maxSpeed);
    }

    private void Land()
    {
        Tweens.Kill(body);
        state = HelicoperState.Land;
        rigibody.UseGravity = true;
    }
}
