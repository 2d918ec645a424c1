namespace Kerbjumper.Platform.Animation;

/// <summary>The end of a limb, which can be pinned to a place.</summary>
public enum LimbGoal
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}
