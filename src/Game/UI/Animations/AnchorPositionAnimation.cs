/*
 * Moves the rectangle to startValue at once, so it waits there during any delay, and returns a
 * tween over AnchoredPosition3D for LoopingAnimation to configure.
 */
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.UI;

/// <summary>Slides a rectangle between two anchored positions.</summary>
public sealed class AnchorPositionAnimation : FrameAnimation
{
    protected override Tween TweenFromStart()
    {
        item.AnchoredPosition3D = startValue;
        return Tweens.To(() => item.AnchoredPosition3D, place => item.AnchoredPosition3D = place, endValue, duration);
    }
}
