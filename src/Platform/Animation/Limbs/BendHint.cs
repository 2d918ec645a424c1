namespace Kerbjumper.Platform.Animation;

/// <summary>The middle of a limb, which can be told where to point. In the order of <see cref="LimbGoal"/>.</summary>
public enum BendHint
{
    LeftKnee,
    RightKnee,
    LeftElbow,
    RightElbow,
}
