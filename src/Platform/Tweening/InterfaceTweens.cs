/*
 * Each method gives Tweens.To a getter and a setter for one property, which starts the tween in
 * the shared player, then sets the element as target so the tween can be killed through it and
 * ends with it.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Platform.Tweening;

/// <summary>Tweens of interface elements. The component that they change is their target.</summary>
public static class InterfaceTweens
{
    public static Tween TweenAnchoredPosition(this Frame target, Vector2 end, float duration) =>
        Tweens.To(() => target.AnchoredPosition, value => target.AnchoredPosition = value, end, duration).For(target);

    public static Tween TweenColour(this Graphic target, Colour end, float duration) =>
        Tweens.To(() => target.Colour, value => target.Colour = value, end, duration).For(target);

    /// <summary>
    /// Each write rereads the colour and replaces its alpha, so other channels changed meanwhile
    /// are kept.
    /// </summary>
    public static Tween TweenAlpha(this Graphic target, float end, float duration) =>
        Tweens.To(() => target.Colour.A, alpha => target.Colour = target.Colour.WithAlpha(alpha), end, duration)
            .For(target);

    public static Tween TweenAlpha(this FadeGroup target, float end, float duration) =>
        Tweens.To(() => target.Alpha, alpha => target.Alpha = alpha, end, duration).For(target);
}
