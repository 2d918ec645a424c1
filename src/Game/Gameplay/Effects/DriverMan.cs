/*
 * Each frame maps the sign of the steering axis to one of three animation states and cross-fades
 * to it when it is not already playing.
 */
using Kerbjumper.Platform.Animation;
using Kerbjumper.Platform.Input;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Leans the driver into the turn that the player steers.</summary>
public sealed class DriverMan : Script
{
    private const float FadeShare = 0.1f;

    private Animator animator = null!;
    private float oldAxis;

    protected override void OnStarted() => animator = Object.Require<Animator>();

    protected override void OnFrame()
    {
        var steering = VirtualInput.Standard.GetAxis("Horizontal");
        // Only the sign counts, so the slightest steering gives the full lean.
        var state = steering switch
        {
            > 0 => "DriveTurnRight",
            < 0 => "DriveTurnLeft",
            _ => "IdleDrive",
        };
        // Without this check the fade would be started again each frame while the steering is
        // held.
        if (!animator.IsPlaying(state))
            animator.CrossFade(state, FadeShare);
        oldAxis = steering;
    }
}
