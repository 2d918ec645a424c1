using Kerbjumper.Platform.Interface;

namespace Plexar;

/// <summary>Shows only a window of a carousel's dots, with an arrow on each side where more are hidden.</summary>
public sealed class PromotScrollListPagePointArea : Script
{
    public int displayCount = 6;
    public SceneObject? minArrowFlag;
    public SceneObject? maxArrowFlag;

    /// <summary>Dots beyond these are hidden; by default the arrows mark the bounds.</summary>
    public Transform? minHidePoint;
    public Transform? maxHidePoint;
    public PromotScrollListPagePoint? pagePoint;

    /// <summary>The strip that slides; by default the dots' own frame.</summary>
    public Frame? pageRect;

    private int axisDirection;
    private float pointOffset;

    public static void ToggleItem(SceneObject? item, bool flag) => PromotDetailFillItem.SetActive(item, flag);

    public void InitPointRange()
    {
        if (pagePoint == null)
            return;
        if (pagePoint.positionAlignment != Anchor.Centre)
        {
            pagePoint.positionAlignment = Anchor.Centre;
            pagePoint.FreshPositions();
            (pageRect ??= pagePoint.Frame).Pivot = new Vector2(0.5f);
        }

        axisDirection = pagePoint.pointOffset.X > pagePoint.pointOffset.Y ? Frame.Horizontal : Frame.Vertical;
        pointOffset = pagePoint.pointOffset[axisDirection];
        this.Frame.SetSize(axisDirection, pointOffset * displayCount);
    }

    public void FreshPointState()
    {
        if (pagePoint == null)
            return;
        SlideToCurrentDot(pageRect ??= pagePoint.Frame, pagePoint.nowPageIndex, pagePoint.pageCount - displayCount);
        if (minArrowFlag == null || maxArrowFlag == null)
            return;

        float low = (minHidePoint ??= minArrowFlag.Transform).Position[axisDirection];
        float high = (maxHidePoint ??= maxArrowFlag.Transform).Position[axisDirection];
        bool hidesLow = false;
        bool hidesHigh = false;
        for (int i = 0; i < Math.Min(pagePoint.pageCount, pagePoint.pointList.Count); i++)
        {
            float position = pagePoint.pointList[i].Transform.Position[axisDirection];
            PromotDetailFillItem.SetEnable(pagePoint.pointList[i], position >= low && position <= high);
            hidesLow |= position < low;
            hidesHigh |= position > high;
        }

        ToggleItem(minArrowFlag, hidesLow);
        ToggleItem(maxArrowFlag, hidesHigh);
    }

    protected override void OnStarted() => InitPointRange();

    protected override void OnFrame() => FreshPointState();

    /// <summary>
    /// Moves the strip by whole dots, and only as far as it takes to keep the current one in the window.
    /// </summary>
    private void SlideToCurrentDot(Frame strip, int page, int countOffset)
    {
        if (countOffset <= 0)
            return;
        float maxOffset = pointOffset * countOffset / 2;
        float minLocalPosition = maxOffset - pointOffset * Math.Clamp(page, 0, countOffset);
        float maxLocalPosition = maxOffset - pointOffset * Math.Clamp(page - displayCount + 1, 0, countOffset);
        Vector2 place = strip.AnchoredPosition;
        float onStep = maxOffset + pointOffset * MathF.Truncate((place[axisDirection] - maxOffset) / pointOffset);
        place[axisDirection] = Scalar.Clamp(onStep, minLocalPosition, maxLocalPosition);
        strip.AnchoredPosition = place;
    }
}
