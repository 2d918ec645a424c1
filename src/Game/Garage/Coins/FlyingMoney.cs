using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Garage;

/// <summary>Lets a copy of a coin text rise, fly to the scene's <see cref="FinalPosition"/> and fade.</summary>
public sealed class FlyingMoney : Script
{
    public Transform? targetText;

    /// <summary>Seconds of real time for all three phases.</summary>
    public float animTime = 2;

    /// <summary>The newest copy. Each play moves its own, so plays may overlap.</summary>
    public Transform? _targetObj;

    public float moveUpDistance = 20;
    public float moveUpTimePecent = 0.4f;
    public float disappearTimepesent = 0.1f;

    /// <summary>The ease of the flight.</summary>
    public Ease loopType = Ease.OutExpo;

    public void PlayAnim()
    {
        if (!targetText.IsLive())
            return;

        var copy = _targetObj = RewardText.CopyOf(targetText);
        copy.TweenY(copy.Position.Y + moveUpDistance, animTime * moveUpTimePecent)
            .RealTime()
            .OnComplete(() => Fly(copy));
    }

    private void Fly(Transform copy)
    {
        if (Stage.Find<FinalPosition>() is not { } marker)
        {
            Fade(copy);
            return;
        }

        copy.SetParent(marker.Transform);
        copy.TweenPosition(marker.Transform.Position, animTime * (1 - moveUpTimePecent - disappearTimepesent))
            .RealTime()
            .Eased(loopType)
            .OnComplete(() => Fade(copy));
    }

    private void Fade(Transform copy) => RewardText.FadeAway(copy, animTime * disappearTimepesent);
}
