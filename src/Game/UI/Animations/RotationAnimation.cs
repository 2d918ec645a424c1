/*
 * Sets the start angles, then builds the tween that rotateMode asks for.
 */
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.UI;

/// <summary>Spins or swings a rectangle.</summary>
public sealed class RotationAnimation : FrameAnimation
{
    public RotateMode rotateMode;

    protected override Tween TweenFromStart()
    {
        item.LocalAngles = startValue;
        // The full turn starts from startValue itself, not from angles read back from the
        // rectangle.
        return rotateMode == RotateMode.Shortest
            ? item.TweenLocalRotation(endValue, duration)
            : Tweens.To(() => startValue, angles => item.LocalAngles = angles, endValue, duration);
    }
}
