/*
 * Jumps to the start scale and returns a scale tween, which LoopingAnimation then repeats.
 */
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.UI;

/// <summary>Makes a rectangle pulse.</summary>
public sealed class ScaleAnimation : FrameAnimation
{
    protected override Tween TweenFromStart()
    {
        item.LocalScale = startValue;
        return item.TweenScale(endValue, duration);
    }
}
