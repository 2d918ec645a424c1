using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.UI;

/// <summary>Runs a graphic's colour along a gradient, in real time, from the moment it starts.</summary>
public sealed class ColorAnimation : Script
{
    public float delay;
    public float duration = 1;
    public Graphic? item;

    /// <summary>The position on the gradient.</summary>
    public float currentValue;
    public float startValue;
    public float endValue;
    public Ease easeType = Ease.Linear;
    public int loopCount = Tween.Forever;
    public LoopType loopType;
    public Gradient colorGradient = new();

    public void StartTween()
    {
        EndTween();
        currentValue = startValue;
        FreshColor();
        Tweens.To(() => currentValue, value => currentValue = value, endValue, duration)
            .Loops(loopCount, loopType).RealTime().Eased(easeType).Delay(delay).For(this).OnUpdate(FreshColor);
    }

    public void EndTween() => Tweens.Kill(this);

    public void FreshColor() => item?.Colour = colorGradient.Evaluate(currentValue);

    protected override void OnStarted() => StartTween();
}
