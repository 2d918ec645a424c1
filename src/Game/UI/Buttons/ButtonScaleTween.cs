/*
 * Tweens its own transform's scale in real time, so it also moves while game time stands still.
 * Leaving the button shrinks it as a release does. oldScale is never read from the object, so a
 * button with another resting scale must set it.
 */
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.UI;

/// <summary>Enlarges a button while it is pressed.</summary>
public sealed class ButtonScaleTween : Script, IPressHandler, IHoverHandler
{
    public Vector3 scaleTarget = new(1.1f);
    public float tweenTime = 0.3f;
    public Ease ease = Ease.OutExpo;
    public Vector3 oldScale = Vector3.One;

    public void OnPress(PointerEvent pointer) => ScaleTo(scaleTarget);

    public void OnRelease(PointerEvent pointer) => ScaleTo(oldScale);

    public void OnHoverBegin(PointerEvent pointer)
    {
    }

    public void OnHoverEnd(PointerEvent pointer) => ScaleTo(oldScale);

    private void ScaleTo(Vector3 scale) => Transform.TweenScale(scale, tweenTime).Eased(ease).RealTime();
}
