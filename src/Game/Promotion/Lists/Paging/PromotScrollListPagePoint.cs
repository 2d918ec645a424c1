/*
 * Keeps a row of dot images in step with a PromotScrollListPageSelect. Starting up forces a full
 * refresh; after that FreshPointIndex runs from OnFrame when alwayFreshPointState is set, or when
 * other code calls it. A refresh first lets CheckPointCount rebuild and place the dots if the page
 * count has changed, then marks each one through SetPointState. The dots are pooled by
 * PromotScrollList.MakeItems, so pointList can hold hidden spares beyond the page count.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Plexar;

/// <summary>One dot for each page of a carousel, with the current one marked by its sprite or colour.</summary>
public sealed class PromotScrollListPagePoint : Script
{
    public PromotScrollListPageSelect? scrollPageSelect;
    public bool alwayFreshPointState;
    public bool spriteChangeState = true;
    public bool useNativeSize = true;
    public Sprite? spriteOn;
    public Sprite? spriteOff;
    public bool colorChangeState;
    public Colour colorOn = Colour.White;
    public Colour colorOff = Colour.White;
    public bool setPointPosiiton = true;
    public bool alwaySetPointPosition;
    public Vector2 pointInitPosition;
    public Vector2 pointOffset = new(50, 0);

    /// <summary>The point of the row that lies on its parent's origin.</summary>
    public Anchor positionAlignment = Anchor.Centre;
    public Image? pointPrefab;
    public Frame? pointParent;
    public List<Image> pointList = [];

    /// <summary>
    /// No page count equals -1, so the first check gets through even when there are no dots to
    /// show.
    /// </summary>
    private int prePointCount = -1;

    public int nowPageIndex => scrollPageSelect?.nowPage ?? 0;

    public int pageCount => scrollPageSelect?.maxPage ?? 0;

    public static void MakePoints<T>(List<T> list, T template, Transform parent, int count)
        where T : Component => PromotScrollList.MakeItems(list, template, count, parent);

    public void FreshPointIndex() => FreshPointIndex(ignorePreState: false);

    public void FreshPointIndex(bool ignorePreState)
    {
        if (scrollPageSelect == null)
            return;
        // A destroyed dot forces a rebuild even at an unchanged page count, because the loop below
        // touches every entry.
        CheckPointCount(ignorePreState || pointList.Exists(point => !point.IsLive()));
        for (int i = 0; i < pointList.Count; i++)
            SetPointState(pointList[i], i == nowPageIndex, ignorePreState);
    }

    public void CheckPointCount(bool ignorePreState)
    {
        // A single page shows no dots: 1 becomes 0, while 2 pages give 2 dots.
        int count = pageCount == 1 ? 0 : pageCount;
        if (pointPrefab == null || (!ignorePreState && count == prePointCount))
            return;
        prePointCount = count;
        MakePoints(pointList, pointPrefab, pointParent ?? this.Frame, count);
        FreshPositions();
    }

    public void SetPointState(Image item, bool flag, bool ignorePreState)
    {
        Sprite? sprite = flag ? spriteOn : spriteOff;
        // The native size depends on the sprite, so it is set again only when the sprite is
        // written.
        if (spriteChangeState && (ignorePreState || item.Sprite != sprite))
        {
            item.Sprite = sprite;
            if (useNativeSize)
                item.SetNativeSize();
        }

        if (colorChangeState)
            item.Colour = flag ? colorOn : colorOff;
    }

    public void FreshPositions()
    {
        if (scrollPageSelect == null || !setPointPosiiton)
            return;
        // Overwrites whatever was set in the field. If Centre stands for one half, 5 pages with
        // dots 50 apart start at -0.5 * 50 * 4 = -100 and end at 100.
        pointInitPosition = -positionAlignment.ToPoint() * pointOffset * (pageCount - 1);
        for (int i = 0; i < pointList.Count; i++)
            pointList[i].Frame.AnchoredPosition = pointInitPosition + i * pointOffset;
    }

    protected override void OnStarted()
    {
        // CheckPointCount gives up without a template, so one has to exist before the refresh
        // below.
        if (pointPrefab == null && spriteChangeState && useNativeSize)
        {
            pointPrefab = new SceneObject(nameof(pointPrefab), new Frame()).Add(new Image { Sprite = spriteOn });
            pointPrefab.SetNativeSize();
        }

        FreshPointIndex(ignorePreState: true);
    }

    protected override void OnFrame()
    {
        if (alwayFreshPointState)
            FreshPointIndex();
        if (alwaySetPointPosition)
            FreshPositions();
    }
}
