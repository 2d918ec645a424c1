/*
 * Raises a limb's position weight from 0 to 1 while holding it to an offset point on the target,
 * starting afresh each time the script is enabled.
 */
using Kerbjumper.Platform.Animation;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Eases one hand or foot onto a point near a target.</summary>
public sealed class SetIKPosition : Script, IPoseAdjuster
{
    private const float WeightPerSecond = 2;

    public Transform? target;
    public Animator animator = null!;
    public LimbGoal type;

    /// <summary>In the target's space.</summary>
    public Vector3 offset;

    private float weight;
    private Vector3 pos;

    public void OnAnimatorIK()
    {
        if (!target.IsLive())
            return;

        pos = target.PointToWorld(offset);
        // At 2 a second the weight is full after half a second, and MoveTowards stops it at 1.
        weight = Scalar.MoveTowards(weight, 1, WeightPerSecond * Clock.Delta);
        var limb = animator.Ik[type];
        limb.PositionWeight = weight;
        limb.Position = pos;
        limb.Rotation = target.Rotation;
    }

    protected override void OnEnabled() => weight = 0;
}
