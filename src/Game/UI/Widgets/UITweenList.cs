using Kerbjumper.Platform.Tweening;

namespace Varnix.Widget;

/// <summary>Shows or hides groups of tweens one after the other, a fixed interval of real time apart.</summary>
public sealed class UITweenList : Script
{
    /// <summary>A group with no tween on an active object is skipped and leaves no gap.</summary>
    public bool ignoreInactiveItemDelay = true;
    public float showInterval = 0.3f;
    public float hideInterval = 0.3f;
    public bool hideElemntWithReverOrder = true;
    public List<TweenElement> elementList = [];

    /// <summary>The groups in hide order, as <see cref="CheckElementHideList"/> last built it.</summary>
    public List<TweenElement> elementHideList = [];

    public delegate void TweenEventMethod(List<UITween> list, bool ingorePreState);

    public delegate void TweenStateMethod(List<UITween> list);

    /// <returns>The seconds after which a further group would have started.</returns>
    public static float StartTweens(
        TweenEventMethod eventMethod, List<TweenElement> elementList, float interval, bool ignoreInactiveItemDelay)
    {
        var step = MathF.Max(0, interval);
        var started = 0;
        foreach (var element in elementList.Where(each => !ignoreInactiveItemDelay || each.CheckIfActiveItems()))
            StartTweens(eventMethod, element.items, step * started++);
        return step * started;
    }

    public static void StartTweens(TweenEventMethod eventMethod, List<UITween> items, float delay)
    {
        if (delay > 0)
            Tweens.DelayedCall(delay, () => eventMethod(items, true));
        else
            eventMethod(items, true);
    }

    public static void SetTweenState(TweenStateMethod eventMethod, List<TweenElement> elementList) =>
        elementList.ForEach(element => SetTweenState(eventMethod, element.items));

    public static void SetTweenState(TweenStateMethod eventMethod, List<UITween> items) => eventMethod(items);

    public float ShowTweens(bool setInitState = false)
    {
        if (setInitState)
            SetTweensInitShow();
        return StartTweens(UITween.ShowTween, elementList, showInterval, ignoreInactiveItemDelay);
    }

    public float HideTweens(bool setInitState = false)
    {
        if (setInitState)
            CheckElementHideList();
        return StartTweens(UITween.HideTween, elementHideList, hideInterval, ignoreInactiveItemDelay);
    }

    public void SetTweensInitShow() => SetTweenState(UITween.SetTweenShow, elementList);

    public void SetTweenInitHide()
    {
        CheckElementHideList();
        SetTweenState(UITween.SetTweenTarget, elementHideList);
    }

    public void CheckElementHideList()
    {
        elementHideList = [.. elementList];
        if (hideElemntWithReverOrder)
            elementHideList.Reverse();
    }

    /// <summary>Tweens that start together.</summary>
    public sealed class TweenElement
    {
        public List<UITween> items = [];

        public bool CheckIfActiveItems() => items.Exists(item => item.IsLive() && item.Object.IsActive);
    }
}
