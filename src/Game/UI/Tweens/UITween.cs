/*
 * Runs show, hide and jump operations on the tweens that bear a given name. The overloads without
 * a list search the stage anew on each call, so there is no registry to maintain, while the others
 * work on the caller's list. Both go through Matching, which picks out the tweens before the first
 * one is acted on. Chained tweens return here through PlayByName.
 */
namespace Kerbjumper.Game.UI;

/// <summary>
/// Shows and hides one property of its object. Screens address these by name, which finds those on active objects
/// and always replays them. The widget stack has a generation of its own, <see cref="Varnix.Widget.UITween"/>.
/// </summary>
public sealed class UITween : ShowHideTween
{
    public static bool ShowDebug = true;

    public UITweenType tweenType;

    /// <summary>
    /// Varnix.Widget.UITween casts its own kinds to this type by number, so these members must keep
    /// the same order and values as the first five there.
    /// </summary>
    public enum UITweenType
    {
        uiPosition,
        uiScale,
        uiRotate,
        uiRectTransfrom,
        uiColor,
    }

    protected override UITweenType Kind => tweenType;

    public static void ShowTween(string tweenId) => ShowTween(tweenId, Stage.FindAll<UITween>());

    /// <summary>
    /// With ignoreName set, tweenId is disregarded and each live tween in the list is played.
    /// </summary>
    public static void ShowTween(string tweenId, IEnumerable<UITween?> list, bool ignoreName = false) =>
        Matching(tweenId, list, ignoreName).ForEach(tween => tween.Show());

    public static void HideTween(string tweenId) => HideTween(tweenId, Stage.FindAll<UITween>());

    public static void HideTween(string tweenId, IEnumerable<UITween?> list, bool ignoreName = false) =>
        Matching(tweenId, list, ignoreName).ForEach(tween => tween.Hide());

    public static void SetTweenShow(string tweenId) => SetTweenShow(tweenId, Stage.FindAll<UITween>());

    /// <summary>
    /// In this generation SetShow only moves the property: isShow and isHide stay as they were,
    /// unlike after SetTarget or SetHide.
    /// </summary>
    public static void SetTweenShow(string tweenId, IEnumerable<UITween?> list, bool ignoreName = false) =>
        Matching(tweenId, list, ignoreName).ForEach(tween => tween.SetShow());

    public static void SetTweenTarget(string tweenId) => SetTweenTarget(tweenId, Stage.FindAll<UITween>());

    public static void SetTweenTarget(string tweenId, IEnumerable<UITween?> list, bool ignoreName = false) =>
        Matching(tweenId, list, ignoreName).ForEach(tween => tween.SetTarget());

    public static void SetTweenHide(string tweenId) => SetTweenHide(tweenId, Stage.FindAll<UITween>());

    public static void SetTweenHide(string tweenId, IEnumerable<UITween?> list, bool ignoreName = false) =>
        Matching(tweenId, list, ignoreName).ForEach(tween => tween.SetHide());

    public static bool GetIsTweening(string tweenId) => GetIsTweening(tweenId, Stage.FindAll<UITween>());

    /// <summary>
    /// False when nothing matches, so an unknown name reads the same as a finished tween.
    /// </summary>
    public static bool GetIsTweening(string tweenId, IEnumerable<UITween?> list, bool ignoreName = false) =>
        Matching(tweenId, list, ignoreName).Exists(tween => tween.isTweening);

    /// <summary>Shows or hides the tweens of a name.</summary>
    public static void ToggleTween(string tweenId, bool show)
    {
        if (show)
            ShowTween(tweenId);
        else
            HideTween(tweenId);
    }

    protected override void PlayByName(string name, bool show) => ToggleTween(name, show);

    /// <summary>
    /// Builds a separate list, so a tween whose action changes the caller's collection cannot
    /// disturb the walk. Null entries and those no longer live are dropped, and names are compared
    /// exactly, so "Menu" does not match "menu".
    /// </summary>
    private static List<UITween> Matching(string tweenId, IEnumerable<UITween?> list, bool ignoreName) =>
        [.. list.OfType<UITween>().Where(tween => tween.IsLive() && (ignoreName || tween.tweenName == tweenId))];
}
