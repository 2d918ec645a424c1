/*
 * Points a figure's gaze at a target on each IK call, using the animator fetched at start;
 * onlyHead takes the body out of the turn by zeroing its weight.
 */
using Kerbjumper.Platform.Animation;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Makes a figure look at a target.</summary>
public sealed class ManIkControl : Script, IPoseAdjuster
{
    public Animator? animator;
    public Transform? lookTargetPosition;
    public bool onlyHead;

    public void OnAnimatorIK()
    {
        if (!animator.IsLive())
            return;

        var gaze = animator.Ik.Gaze;
        gaze.SetWeights(overall: 1, body: onlyHead ? 0 : 1, head: 1, eyes: 1);
        if (lookTargetPosition.IsLive())
            gaze.Point = lookTargetPosition.Position;
    }

    protected override void OnStarted() => animator = Get<Animator>();
}
