/*
 * Finds tweens and applies one operation to each of them. Enabled tweens sit in totalTweenList,
 * from which Named draws those of one name, while Required wraps a single reference. The overloads
 * narrow down to the one that takes a sequence of tweens, and that one hands it to ForEach. The
 * sequences are lazy, so a lookup or a state filter runs just before its tween is acted on and
 * sees what earlier tweens have changed.
 */
namespace Varnix.Widget;

// The static operations: by name through the registry, by reference, and over lists of either.
public sealed partial class UITween
{
    /// <summary>The enabled tweens, in the order in which they were enabled.</summary>
    public static List<UITween> totalTweenList = [];

    /// <summary>
    /// The check keeps a tween from being listed twice when it is added again.
    /// </summary>
    public static void AddTweenToList(UITween item)
    {
        if (!totalTweenList.Contains(item))
            totalTweenList.Add(item);
    }

    public static void RemoveTweenFromList(UITween item) => totalTweenList.Remove(item);

    /// <summary>
    /// A tween that was disabled while running has left the registry and does not count here.
    /// </summary>
    public static bool GetIsTweening(string tweenId) => Named(tweenId).Any(tween => tween.isTweening);

    public static void ShowTween(string tweenId, bool ingorePreState = true) =>
        ShowTween(Named(tweenId), ingorePreState);

    /// <summary>
    /// Reaches a disabled tween too, since a reference needs no registry lookup.
    /// </summary>
    public static void ShowTween(UITween? item, bool ingorePreState = true) =>
        ShowTween(Required(item), ingorePreState);

    /// <summary>
    /// A name given twice is looked up twice. For "A", "A" the tween is shown twice when
    /// ingorePreState is true, but once when it is false, because the first Show has already set
    /// isShow.
    /// </summary>
    public static void ShowTween(IEnumerable<string> names, bool ingorePreState = true) =>
        ShowTween(names.SelectMany(Named), ingorePreState);

    public static void ShowTween(bool ingorePreState, params string[] names) => ShowTween(names, ingorePreState);

    public static void ShowTween(bool ingorePreState, params UITween?[] items) => ShowTween(items, ingorePreState);

    /// <summary>
    /// With ingorePreState false, only tweens whose isShow is false are played. A null entry fails
    /// that test, and ForEach drops it in the other case.
    /// </summary>
    public static void ShowTween(IEnumerable<UITween?> items, bool ingorePreState = true) =>
        ForEach(items.Where(tween => ingorePreState || tween?.isShow == false), tween => tween.Show());

    public static void HideTween(string tweenId, bool ingorePreState = true) =>
        HideTween(Named(tweenId), ingorePreState);

    public static void HideTween(UITween? item, bool ingorePreState = true) =>
        HideTween(Required(item), ingorePreState);

    public static void HideTween(IEnumerable<string> names, bool ingorePreState = true) =>
        HideTween(names.SelectMany(Named), ingorePreState);

    public static void HideTween(bool ingorePreState, params string[] names) => HideTween(names, ingorePreState);

    public static void HideTween(bool ingorePreState, params UITween?[] items) => HideTween(items, ingorePreState);

    /// <summary>
    /// Tests isHide rather than the opposite of isShow: a tween with both flags false, not yet
    /// shown or hidden, passes this filter and the one for showing.
    /// </summary>
    public static void HideTween(IEnumerable<UITween?> items, bool ingorePreState = true) =>
        ForEach(items.Where(tween => ingorePreState || tween?.isHide == false), tween => tween.Hide());

    public static void SetTweenShow(UITween? item) => SetTweenShow(Required(item));

    public static void SetTweenShow(params IEnumerable<string> names) => SetTweenShow(names.SelectMany(Named));

    public static void SetTweenShow(params IEnumerable<UITween?> items) => ForEach(items, tween => tween.SetShow());

    public static void SetTweenTarget(UITween? item) => SetTweenTarget(Required(item));

    public static void SetTweenTarget(params IEnumerable<string> names) => SetTweenTarget(names.SelectMany(Named));

    public static void SetTweenTarget(params IEnumerable<UITween?> items) => ForEach(items, tween => tween.SetTarget());

    public static void SetTweenHide(UITween? item) => SetTweenHide(Required(item));

    public static void SetTweenHide(params IEnumerable<string> names) => SetTweenHide(names.SelectMany(Named));

    public static void SetTweenHide(params IEnumerable<UITween?> items) => ForEach(items, tween => tween.SetHide());

    public static void ToggleToState(
        string tweenName, bool showFlag, bool ingorePreState = true, bool withoutTween = false) =>
        ToggleToState(Named(tweenName), showFlag, ingorePreState, withoutTween);

    public static void ToggleToState(bool showFlag, bool ingorePreState, bool withoutTween, params UITween?[] items) =>
        ToggleToState(items, showFlag, ingorePreState, withoutTween);

    /// <summary>
    /// The jumps made when withoutTween is set take no account of ingorePreState, so they also run
    /// on tweens already in the wanted state.
    /// </summary>
    public static void ToggleToState(
        IEnumerable<UITween?> items, bool showFlag, bool ingorePreState = true, bool withoutTween = false)
    {
        if (showFlag && withoutTween)
            SetTweenTarget(items);
        else if (showFlag)
            ShowTween(items, ingorePreState);
        else if (withoutTween)
            SetTweenHide(items);
        else
            HideTween(items, ingorePreState);
    }

    /// <summary>Walks the registry while it changes: acting on one tween may enable or disable others.</summary>
    private static IEnumerable<UITween> Named(string tweenId)
    {
        if (string.IsNullOrEmpty(tweenId))
            yield break;

        // The search restarts from the head of the list after each tween, and this set stops it
        // from returning the same one again. With A1 and A2 listed, an action on A1 that disables
        // A2 ends the walk, while one that enables A3 adds it. A plain foreach would throw once
        // the list had changed.
        var visited = new HashSet<UITween>();
        while (totalTweenList.Find(tween => tween.tweenName == tweenId && !visited.Contains(tween)) is { } next)
        {
            visited.Add(next);
            yield return next;
        }
    }

    /// <summary>
    /// Logs an error for a missing item, whereas null entries within a list are skipped silently.
    /// </summary>
    private static UITween[] Required(UITween? item)
    {
        if (item.IsLive())
            return [item];

        Log.Error($"Target Item is null. --> {Clock.Time}");
        return [];
    }

    /// <summary>
    /// Liveness is tested right before each action, because an earlier action may have destroyed a
    /// later item. A List passed in directly must not change during the walk, as its enumerator
    /// would throw.
    /// </summary>
    private static void ForEach(IEnumerable<UITween?> items, Action<UITween> action)
    {
        foreach (var item in items)
        {
            if (item.IsLive())
                action(item);
        }
    }
}
