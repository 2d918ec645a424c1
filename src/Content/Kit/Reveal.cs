using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Content.Kit;

/// <summary>
/// The named tweens by which scripts show and hide things. They hide by scale or position, because a tween
/// on an inactive object cannot be found.
/// </summary>
public static class Reveal
{
    /// <summary>Grows from nothing when shown, and starts hidden.</summary>
    public static SceneObject PopsIn(this SceneObject element, string tweenName, float delay = 0)
    {
        element.Transform.LocalScale = Vector3.Zero;
        return element.With(Scaling(tweenName, from: 0, delay));
    }

    /// <summary>Settles from a larger size when shown, and starts shown.</summary>
    public static SceneObject Settles(this SceneObject element, string tweenName)
    {
        var tween = Scaling(tweenName, from: 1.3f, delay: 0);
        tween.showEase = Ease.OutCubic;
        return element.With(tween);
    }

    /// <summary>Goes away when what bears the name is shown.</summary>
    public static SceneObject GivesWayTo(this SceneObject element, string tweenName)
    {
        var tween = Scaling(tweenName, from: 1, delay: 0);
        tween.showTargetScale = Vector3.Zero;
        tween.showEase = Ease.OutCubic;
        return element.With(tween);
    }

    /// <summary>Pops in and out again within some game time.</summary>
    public static SceneObject Flashes(this SceneObject element, string tweenName, float delay, float seconds)
    {
        var tween = element.PopsIn(tweenName, delay).Require<UITween>();
        tween.showTime = seconds / 2;
        tween.showEase = Ease.OutExpo;
        tween.showLoopTime = 2;
        tween.showLoopType = LoopType.Yoyo;
        tween.ignoreTimeScale = false;
        return element;
    }

    /// <summary>Slides to its place from an offset, and back there when hidden. Place the element first.</summary>
    public static SceneObject SlidesIn(this SceneObject element, string tweenName, Vector2 from, bool atStart = false)
    {
        var place = element.Frame.AnchoredPosition;
        element.Frame.AnchoredPosition = place + from;
        return element.With(new UITween
        {
            tweenType = UITween.UITweenType.uiPosition,
            tweenName = tweenName,
            showStartPosition = (place + from).WithZ(0),
            showTargetPosition = place.WithZ(0),
            hidePosition = (place + from).WithZ(0),
            showTime = 0.4f,
            hideTime = 0.25f,
            showEase = Ease.OutCubic,
            hideEase = Ease.InCubic,
            autoPlay = atStart,
        });
    }

    /// <summary>Fades a shade in and out, and pops up the card on it.</summary>
    public static SceneObject OpensBy(this SceneObject modal, string tweenName)
    {
        var shade = modal.Require<Image>().Colour;
        modal.Child("Card")!.PopsIn(tweenName);
        return modal.Inactive().With(new UITween
        {
            tweenType = UITween.UITweenType.uiColor,
            tweenName = tweenName,
            showStartColor = shade.WithAlpha(0),
            showTargetColor = shade,
            hideColor = shade.WithAlpha(0),
            showTime = 0.25f,
            hideTime = 0.2f,
        });
    }

    private static UITween Scaling(string tweenName, float from, float delay) => new()
    {
        tweenType = UITween.UITweenType.uiScale,
        tweenName = tweenName,
        showStartScale = new Vector3(from),
        showTargetScale = Vector3.One,
        showTime = 0.3f,
        showDelayTime = delay,
        showEase = Ease.OutBack,
        hideTime = 0.15f,
        hideEase = Ease.InQuad,
    };
}
