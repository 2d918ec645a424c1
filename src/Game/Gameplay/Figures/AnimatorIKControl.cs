/*
 * Holds two lists of settings, one for limb goals and one for knee and elbow hints, and copies
 * them to the animator's limbs at each pose adjustment. The weight setters change only the
 * entries, so their effect shows at the next adjustment. Goals are applied before hints, each list
 * in its own order.
 */
using Kerbjumper.Platform.Animation;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>
/// Pins a figure's hands and feet to target objects. A later entry for a limb overrides an earlier one.
/// </summary>
public sealed class AnimatorIKControl : Script, IPoseAdjuster
{
    public Animator? animator;
    public List<IKConfigure> iKConfigures = [];
    public List<IKHintConfigure> iKHintConfigures = [];

    /// <summary>Shows or hides the markers that stand for the goals.</summary>
    public void ToggleTargetTransformRender(bool flag)
    {
        // Goals without a live target or a mesh are passed over.
        foreach (var goal in iKConfigures)
        {
            if (goal.targetTransform.IsLive() && goal.targetTransform.Get<MeshVisual>() is { } marker)
                marker.Enabled = flag;
        }
    }

    public void EnableRender() => ToggleTargetTransformRender(true);

    public void DisableRender() => ToggleTargetTransformRender(false);

    /// <summary>
    /// Leaves the active flags alone, so an entry that is off stays without effect whatever its
    /// weight.
    /// </summary>
    public void SetIkControlWeight(float targetHeigh) => iKConfigures.ForEach(goal => goal.weight = targetHeigh);

    public void SetTargetIkControlWeight(LimbGoal targetIk, float targetHeigh)
    {
        // A limb may have several entries, and all of them get the weight.
        foreach (var goal in iKConfigures.Where(goal => goal.targetIk == targetIk))
            goal.weight = targetHeigh;
    }

    public void SetIkHintControlWeight(float targetHeigh) =>
        iKHintConfigures.ForEach(hint => hint.weight = targetHeigh);

    public void SetTargetIkHintControlWeight(BendHint targetIkHint, float targetHeigh)
    {
        foreach (var hint in iKHintConfigures.Where(hint => hint.targetIkHint == targetIkHint))
            hint.weight = targetHeigh;
    }

    public void OnAnimatorIK()
    {
        if (!animator.IsLive())
            return;

        foreach (var goal in iKConfigures)
            OnAnimatorIKGoal(goal);
        foreach (var hint in iKHintConfigures)
            OnAnimatorIKHint(hint);
    }

    /// <summary>
    /// Markers stay hidden until EnableRender is called.
    /// </summary>
    protected override void OnStarted() => DisableRender();

    private void OnAnimatorIKGoal(IKConfigure configure)
    {
        var limb = animator!.Ik[configure.targetIk];
        // Cleared first so that an entry that is off, or has lost its target, lets the limb go.
        // This also holds against earlier entries: a first one with weight 1 followed by one that
        // is off leaves the limb at 0.
        limb.PositionWeight = limb.RotationWeight = 0;
        if (!configure.ikActive || !configure.targetTransform.IsLive())
            return;

        limb.PositionWeight = limb.RotationWeight = configure.weight;
        limb.Position = configure.targetTransform.Position;
        limb.Rotation = configure.targetTransform.Rotation;
    }

    /// <summary>Bends one knee or elbow towards its hint target, or lets it go when the entry is off.</summary>
    public void OnAnimatorIKHint(IKHintConfigure hintConfigure)
    {
        // Checked here as well because this method is public and can be called without
        // OnAnimatorIK.
        if (!animator.IsLive())
            return;

        var limb = animator.Ik[hintConfigure.targetIkHint];
        // As with goals, an inactive later entry cancels the hint of an earlier one.
        limb.HintWeight = 0;
        if (!hintConfigure.ikActive || !hintConfigure.targetTransform.IsLive())
            return;

        limb.HintPosition = hintConfigure.targetTransform.Position;
        limb.HintWeight = hintConfigure.weight;
    }
}
