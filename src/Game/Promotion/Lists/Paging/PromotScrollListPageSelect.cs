/*
 * Holds the carousel's page index, page count and content position, and converts between them.
 * Every page change that goes through SetAndClampNowPageIndex is clamped, stored in nowPage and
 * announced by pageChangeEvent; the content follows in later frames unless withoutTween places it
 * at once. Positions are relative to initOffset, which Init records once, so nowValue runs Init
 * before it reads or writes. The page count comes from the scroll list's games if there is a list,
 * and otherwise stays as set for a bare scroll view.
 */
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;

namespace Plexar;

/// <summary>
/// Turns the scroll view on its object into a carousel that snaps to whole pages. A value here is the content's
/// position along the scroll axis, measured from where it stood at first.
/// </summary>
public sealed partial class PromotScrollListPageSelect : Script, IPaged
{
    public Signal pageChangeEvent = new();

    /// <summary>Its number of games sets the number of pages.</summary>
    public PromotScrollList? scrollList;
    public ScrollView? _scrollRect;
    public int pageElementCount = 1;
    public int _nowPage;
    public int _maxPage = 5;

    /// <summary>The value of one page; its sign gives the direction.</summary>
    public float pageOffset = 100;

    private bool inited;
    private float initOffset;

    public ScrollView? scrollRect => scrollList?.scrollRect ?? _scrollRect;

    public int nowPage
    {
        get => _nowPage;
        set
        {
            // Stored without clamping, and announced even when the value is the same, so listeners
            // hear it on each frame of a drag.
            _nowPage = value;
            TriggerPageChangeEvent();
        }
    }

    public int maxPage
    {
        get => _maxPage;
        set
        {
            // OnFrame recounts the pages each time, and leaving early here keeps an unchanged
            // count from raising the event. The count is at least 1, which keeps the upper bound
            // of the page clamp from going below 0.
            if (_maxPage == Math.Max(value, 1))
                return;
            _maxPage = Math.Max(value, 1);
            SetAndClampNowPageIndex(nowPage);
        }
    }

    public float nowValue
    {
        get
        {
            Init();
            return Getter() - initOffset;
        }

        set
        {
            Init();
            Setter(value + initOffset);
        }
    }

    public static float GetValue(Vector2 vector, ScrollView? scrollRect) =>
        AxisOf(scrollRect) is int axis ? vector[axis] : 0;

    public static void SetValue(ref Vector2 vector, ScrollView? scrollRect, float value)
    {
        if (AxisOf(scrollRect) is int axis)
            vector[axis] = value;
    }

    public static float GetNearstTargetValue(float current, float target) => target;

    public float Getter() => GetValue(scrollRect?.Content?.AnchoredPosition ?? default, scrollRect);

    public void Setter(float position)
    {
        // Without a view or content there is nothing to move, and Getter reads 0.
        if (scrollRect?.Content is not { } content)
            return;
        Vector2 place = content.AnchoredPosition;
        SetValue(ref place, scrollRect, position);
        content.AnchoredPosition3D = new Vector3(place, 0);
    }

    public void Init()
    {
        if (inited)
            return;
        // Inertia would go on moving the content while OnFrame snaps it, and so would an elastic
        // limit, so both are switched off with an error in the log.
        if (scrollRect is { HasInertia: true })
        {
            scrollRect.HasInertia = false;
            Log.Error($"{scrollRect.Name} -> inertia must be off -> {Clock.RealTime}");
        }

        if (scrollRect is { Limit: ScrollLimit.Elastic })
        {
            scrollRect.Limit = ScrollLimit.Unrestricted;
            Log.Error($"{scrollRect.Name} -> the movement type must not be elastic -> {Clock.RealTime}");
        }

        // Read through Getter, because nowValue would call Init again.
        initOffset = Getter();
        // Has to be set before the next two calls: a changed page count leads through
        // SetAndClampNowPageIndex back into Init.
        inited = true;
        TriggerPageChangeEvent();
        CheckAndSetMaxPage();
    }

    public float NowPageValue() => PageValue(nowPage);

    public float PageValue(int pageIndex) => pageOffset * pageIndex;

    /// <summary>
    /// Rounds to the nearest page, with exact halves going to the even number: for pages of 100,
    /// 130 gives 1, 160 gives 2 and 50 gives 0. A negative pageOffset flips the sign.
    /// </summary>
    public int GetPageOffset(float value) => (int)MathF.Round(value / pageOffset);

    public int GetElementPageIndex(int elementIndex) => pageElementCount == 0 ? 0 : elementIndex / pageElementCount;

    public void TriggerPageChangeEvent() => pageChangeEvent.Raise();

    public void FixToPagePosition() => nowValue = NowPageValue();

    public void PageStep(int step, bool withoutTween = false) => SetAndClampNowPageIndex(nowPage + step, withoutTween);

    void IPaged.Turn(int pages) => PageStep(pages);

    public void SetAndClampNowPageIndex(int pageIndex, bool withoutTween = false)
    {
        Init();
        nowPage = Math.Clamp(pageIndex, 0, maxPage - 1);
        if (withoutTween)
            FixToPagePosition();
    }

    /// <summary>
    /// Rounds up to whole pages: 7 games at 3 a page give 6 / 3 + 1 = 3. An empty list at 1 a page
    /// gives 0, which the maxPage setter raises to 1.
    /// </summary>
    public void SetMaxPage(int _totalCount) => maxPage = GetElementPageIndex(_totalCount - 1) + 1;

    public void SetMaxPage(int _totalCount, int countPerPage)
    {
        pageElementCount = countPerPage;
        SetMaxPage(_totalCount);
    }

    public void CheckAndSetMaxPage()
    {
        // A scroll view without a list has no games to count, so its _maxPage is left alone.
        if (scrollList != null || scrollRect == null)
            SetMaxPage(scrollList?.infos.Count ?? 0);
    }

    protected override void OnStarted() => Init();

    private static int? AxisOf(ScrollView? view)
    {
        if (view == null)
            return null;
        if (view.Horizontal == view.Vertical)
            Log.Error($"{view.Name}->  Error Scroll Direction Config! ->{Clock.RealTime}");
        // With both directions on, horizontal wins. With neither, there is no axis: reads give 0
        // and writes change nothing.
        return view.Horizontal ? Frame.Horizontal : view.Vertical ? Frame.Vertical : null;
    }
}
