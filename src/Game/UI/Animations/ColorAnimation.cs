/*
 * Tweens currentValue, a number, and repaints item from the gradient on each tween update. The
 * start colour is painted before the tween is returned, so it already shows during any delay.
 */
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.UI;

/// <summary>Runs a graphic's colour along a gradient.</summary>
public sealed class ColorAnimation : LoopingAnimation<float>
{
    public Graphic? item;

    /// <summary>The position on the gradient.</summary>
    public float currentValue;
    public Gradient colorGradient = new();

    public void FreshColor() => item?.Colour = colorGradient.Evaluate(currentValue);

    protected override Tween TweenFromStart()
    {
        currentValue = startValue;
        FreshColor();
        return Tweens.To(() => currentValue, value => currentValue = value, endValue, duration).OnUpdate(FreshColor);
    }
}
