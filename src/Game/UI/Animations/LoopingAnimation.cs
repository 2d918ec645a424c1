using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.UI;

/// <summary>Loops one value in real time, from the moment it starts.</summary>
public abstract class LoopingAnimation<TValue> : Script
    where TValue : struct
{
    public float delay;

    /// <summary>Seconds for one pass.</summary>
    public float duration = 1;
    public TValue startValue;
    public TValue endValue;
    public Ease easeType = Ease.Linear;
    public int loopCount = Tween.Forever;
    public LoopType loopType;

    /// <summary>What the tween runs for. All tweens of the same target stop together.</summary>
    protected virtual object? Target => this;

    public void StartTween()
    {
        EndTween();
        if (Target is { } target)
            TweenFromStart().Loops(loopCount, loopType).RealTime().Eased(easeType).Delay(delay).For(target);
    }

    public void EndTween()
    {
        if (Target is { } target)
            Tweens.Kill(target);
    }

    /// <summary>Jumps to the start value and returns a tween to the end value.</summary>
    protected abstract Tween TweenFromStart();

    protected override void OnStarted() => StartTween();

    protected override void OnDestroyed() => EndTween();
}
