/*
 * Keeps the games in infos and shows them on pooled cards in items, where a card and its game
 * share an index. Init shows what infos already holds; subclasses then request games and hand them
 * to SetInfos or AddInfos, which filter them, fill the new cards through FillInfos and end in
 * UpdateScrollSizeState. That last step switches the state flags and recomputes the content size.
 * OnFrame watches the request, so the flags also follow its start and end. Scrolling goes through
 * the scrollbar's value, whose direction scrollbarValueType gives.
 */
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;
using static Plexar.PromotDetailFillItem;

namespace Plexar;

/// <summary>A scrolling list of games, each on a pooled copy of a card.</summary>
public partial class PromotScrollList : Script
{
    private const float ScrollSeconds = 0.5f;
    private const float LayoutSettleSeconds = 0.5f;

    /// <summary>The most games it holds; 0 or less for no limit.</summary>
    public int maxCountLimit = -1;
    public bool isOfferWallRewardItem;
    public bool cullEmptyOfferWallReward;

    /// <summary>What every game on show must have.</summary>
    public PromotResourceType[] resourceTypes = [];
    public ScrollView? scrollRect;
    public ScrollbarValueType scrollbarValueType = ScrollbarValueType.OneToZero;
    public Frame itemParent = null!;
    public PromotDetailFillItem itemPrefab = null!;
    public List<PromotedGame> infos = [];
    public List<PromotDetailFillItem> items = [];
    public List<SceneObject> emptyItemFlags = [];
    public List<SceneObject> hasItemsFlags = [];
    public List<SceneObject> loadingMoreContentFlags = [];
    public List<SceneObject> dragToLoadMoreContentFlags = [];
    public List<SceneObject> hasLoadAllContentFlags = [];
    public bool hasLoadAllContent;
    public GetGameInfoRequest request = new();

    /// <summary>
    /// The request state that ShowState last displayed, which OnFrame compares with the present
    /// one.
    /// </summary>
    private bool showsRunningRequest;

    public ScrollBar? scrollbar =>
        scrollRect is { Vertical: true } ? scrollRect.VerticalBar : scrollRect?.HorizontalBar;

    /// <summary>Makes a pool hold at least so many copies under the parent, and shows exactly that many.</summary>
    public static List<T> MakeItems<T>(List<T> list, T template, int count, Transform parent)
        where T : Component
    {
        // Destroyed entries go first, or they would count towards the total and be touched in the
        // loop below.
        list.RemoveAll(item => !item.IsLive());
        while (list.Count < count)
            list.Add(Template.Instantiate(template, parent));
        // A template with a parent sits in the scene itself and would show up beside its copies.
        if (template.Transform.Parent != null)
            SetActive(template, false);
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].Transform.Parent != parent)
                list[i].Transform.SetParent(parent, keepWorldPose: false);
            list[i].Transform.LocalScale = template.Transform.LocalScale;
            // Spare copies are hidden and kept for later: a pool of 5 asked for 3 shows the first
            // 3.
            SetActive(list[i], i < count);
        }

        return list;
    }

    public virtual void Init()
    {
        FillInfos(0, -1);
        UpdateScrollSizeState();
    }

    public virtual void LoadNextPage() => UpdateScrollSizeState();

    public void SetInfos(List<PromotedGame>? list)
    {
        infos.Clear();
        AddInfos(list);
    }

    /// <summary>Appends a page; no page, or one with nothing to show, is the end.</summary>
    public void AddInfos(List<PromotedGame>? list)
    {
        // The filters remove games from the caller's own list, so a caller that needs the full
        // count must take it beforehand, as OnPage does in PromotScrollList_UnPromotGames.
        if (cullEmptyOfferWallReward)
            list?.RemoveAll(game => !PromotOfferWallList.CheckAllowOfferWall(game));
        list?.RemoveAll(LacksResources);
        // Tested before duplicates are removed, so a page of nothing but known games does not
        // count as the end.
        if (list is not { Count: > 0 })
        {
            hasLoadAllContent = true;
            UpdateScrollSizeState();
            return;
        }

        // The manager's list can shift between two pages, when a replacement game comes back into it.
        list.RemoveAll(infos.Contains);
        int start = infos.Count;
        // With a limit of 10, 8 games held and 5 arriving, 2 are taken and the list is marked
        // complete. Reaching exactly 10 does not mark it; the next page with games in it does.
        bool isOverLimit = maxCountLimit > 0 && maxCountLimit < start + list.Count;
        infos.AddRange(isOverLimit ? list.Take(maxCountLimit - start) : list);
        hasLoadAllContent |= isOverLimit;
        // Starts at the first new game, so cards already filled are left as they are.
        FillInfos(start, -1);
        UpdateScrollSizeState();
    }

    /// <param name="endIndex">The last card to fill; negative for all that follow.</param>
    public void FillInfos(int startIndex, int endIndex)
    {
        // The pool is sized for all games, even when just a range of cards is filled.
        MakeItems(items, itemPrefab, infos.Count, itemParent);
        int last = endIndex < 0 ? infos.Count - 1 : Math.Min(endIndex, infos.Count - 1);
        for (int i = startIndex; i <= last; i++)
        {
            PromotOfferWallList.SetOfferWallRewardItemFlag(items[i], isOfferWallRewardItem);
            items[i].FillInfo(infos[i]);
            // The last card of the range is the one that passes checkSendCondition as true.
            items[i].SendDisplayedPromotEvent(checkSendCondition: i == last);
        }
    }

    public void UpdateScrollSizeState()
    {
        ShowState();
        CaculateScrollContentSize();
        // Sized a second time after a short wait, because a grid's cells per line depend on the
        // size of the cards' parent, which may not have settled yet.
        Tweens.DelayedCall(LayoutSettleSeconds, CaculateScrollContentSize).For(this);
    }

    /// <summary>
    /// With OneToZero the bar stands at 1 at the start of the list and at 0 at its end.
    /// </summary>
    public void ScrollToStart() => ScrollToPosition(scrollbarValueType == ScrollbarValueType.OneToZero ? 1 : 0);

    public void ScrollToEnd() => ScrollToPosition(scrollbarValueType == ScrollbarValueType.OneToZero ? 0 : 1);

    public void ScrollToPosition(float scrollbarValue)
    {
        if (scrollbar is { } bar)
            Tweens.To(() => bar.Value, value => bar.Value = value, scrollbarValue, ScrollSeconds).RealTime().For(bar);
    }

    public void ScrollPageOffset(int pageStep)
    {
        // A handle that fills the bar means there is nothing to scroll, and would make the
        // division below divide by 0.
        if (scrollbar is not { HandleSize: < 1 } bar)
            return;
        int direction = scrollbarValueType == ScrollbarValueType.ZeroToOne ? 1 : -1;
        // The bar's value covers just the part of the content outside the window. A handle of 0.25
        // leaves 0.75 to scroll, so one page is 0.25 / 0.75, or a third of the range.
        float onePage = bar.HandleSize / (1 - bar.HandleSize);
        ScrollToPosition(Scalar.Clamp01(bar.Value + onePage * pageStep * direction));
    }

    /// <summary>For authoring: finds the scroll view, the cards' parent and its layout.</summary>
    public void GetItems()
    {
        scrollRect ??= Object.GetBelow<ScrollView>();
        // Takes the content's first child, if it is a Frame; otherwise itemParent keeps its value.
        if (scrollRect?.Content?.Children is [Frame first, ..])
            itemParent = first;
        layoutGroup = itemParent?.Get<LayoutGroup>();
    }

    public void Reset() => GetItems();

    protected override void OnStarted() => Init();

    protected override void OnFrame()
    {
        // A request that fails calls nobody back.
        if (showsRunningRequest != request.InRequesting)
            UpdateScrollSizeState();
    }

    /// <summary>Whether a new request may be made; logs when the last one is still running.</summary>
    protected bool CheckIdle()
    {
        if (request.InRequesting)
            PromotDebug.Log("In Requesting", this);
        return !request.InRequesting;
    }

    private bool LacksResources(PromotedGame game)
    {
        bool lacks = !PlexarManagers.ContainTargetResourceTypes(game, resourceTypes);
        if (lacks)
            PromotDebug.LogWarning($"{game} didn't match require resource types:({resourceTypes.Length})");
        return lacks;
    }

    private void ShowState()
    {
        bool hasItems = items.Count > 0;
        showsRunningRequest = request.InRequesting;
        SetActive(emptyItemFlags, !hasItems);
        SetActive(hasItemsFlags, hasItems);
        // While there are cards and more to load, either this group or the next is on, depending
        // on the request; once all is loaded, both are off.
        SetActive(loadingMoreContentFlags, hasItems && request.InRequesting && !hasLoadAllContent);
        SetActive(dragToLoadMoreContentFlags, hasItems && !request.InRequesting && !hasLoadAllContent);
        SetActive(hasLoadAllContentFlags, hasLoadAllContent);
    }
}
