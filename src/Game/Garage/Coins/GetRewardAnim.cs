using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Garage;

/// <summary>Lets a copy of a reward's "+N" text rise and fade, on real time.</summary>
public sealed class GetRewardAnim : Script
{
    private const float RisingShare = 0.8f;

    public Transform? targetText;

    /// <summary>Seconds from start to finish; callers wait this long.</summary>
    public float animTime = 2;

    public float moveOffset = 40;

    public void PlayAnim()
    {
        if (!targetText.IsLive())
            return;

        var copy = RewardText.CopyOf(targetText);
        copy.TweenLocalY(copy.LocalPosition.Y + moveOffset, animTime * RisingShare)
            .RealTime()
            .OnComplete(() => RewardText.FadeAway(copy, animTime * (1 - RisingShare)));
    }
}
