/*
 * Walks a figure by two input axes: each frame works out a velocity, turns the model and the
 * object, picks the animation state and then moves. Walking back, the object keeps its heading and
 * only the model faces about.
 */
using Kerbjumper.Platform.Animation;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A figure that the player walks about.</summary>
public sealed class Player : Script
{
    private const float TurnRate = 100;

    /// <summary>The share of an about-turn that the model makes in a second.</summary>
    private const float AboutTurnRate = 5;

    public Animator animator = null!;

    /// <summary>The visible model, which turns round to walk back.</summary>
    public Transform body = null!;

    public float speed = 6;
    public float gravity = 20;
    public PlayerState state;
    public float forwardVelocity;

    private CharacterMover mover = null!;
    private Vector3 moveDirection;

    public void ChangeState(PlayerState newState)
    {
        // OnFrame asks for a state every frame, so this check keeps the trigger from being set
        // again while nothing changes.
        if (state == newState)
            return;

        state = newState;
        animator.SetTrigger(state == PlayerState.walk ? "Walk" : "Stand");
    }

    protected override void OnCreated() => mover = Object.Require<CharacterMover>();

    protected override void OnFrame()
    {
        var ahead = VirtualInput.Standard.GetAxis(Axes.Vertical);
        var steering = VirtualInput.Standard.GetAxis(Axes.Horizontal);
        // On the ground the fall speed starts over each frame, so it does not build up while
        // standing; in the air it grows by gravity, 20 a second by default.
        var verticalSpeed = (mover.IsGrounded ? 0 : moveDirection.Y) - gravity * Clock.Delta;
        moveDirection = Transform.Forward * (ahead * speed) + Vectors.Up * verticalSpeed;

        if (ahead != 0)
        {
            var facing = Rotations.Yaw(ahead > 0 ? 0 : 180);
            body.LocalRotation = Rotations.Slerp(body.LocalRotation, facing, AboutTurnRate * Clock.Delta);
        }

        // Steering is mirrored when walking back: an input of 1 turns the object by -100 degrees a
        // second, as a reversing car would turn.
        Transform.Turn(Vectors.Up * ((ahead < 0 ? -steering : steering) * TurnRate * Clock.Delta));
        ChangeState(ahead != 0 || steering != 0 ? PlayerState.walk : PlayerState.stand);
        mover.Move(moveDirection * Clock.Delta);
    }
}
