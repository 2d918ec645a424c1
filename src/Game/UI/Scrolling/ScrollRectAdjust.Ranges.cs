/*
 * Works out how far the content of a scroll view may travel, from sizes, anchors and pivot. The
 * Frame overload of GetPositionRange picks out one axis and passes plain numbers to the long
 * overload, which also hands back the three parts of its sum; CheckAnchorPositionRange calls that
 * one directly. None of this touches instance fields.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

// Measures of scroll views. An axis is 0 for horizontal and 1 for vertical.
public sealed partial class ScrollRectAdjust
{
    public static int GetScrollRectDirectionAxis(ScrollView scrollView)
    {
        // Both flags or neither is only logged; the answer is then horizontal for both and
        // vertical for neither.
        if (scrollView.Horizontal == scrollView.Vertical)
            Log.Error($"{scrollView.Name}-> Unknow scroll Direction {Clock.RealTime}");
        return scrollView.Horizontal ? Frame.Horizontal : Frame.Vertical;
    }

    public static float GetVectorAxisValue(int axis, Vector2 vectorValue) => axis == 0 ? vectorValue.X : vectorValue.Y;

    public static float GetElementSizeValue(int axis, LayoutItem? layoutElement) =>
        GetVectorAxisValue(axis, layoutElement?.MinSize ?? Vector2.Zero);

    /// <param name="range">The lowest and the highest anchored position that keep the content in its window.</param>
    public static void GetPositionRange(out Vector2 range, Frame scrollRect, Frame scrollContent, int axis) =>
        GetPositionRange(
            out range, out _, out _, out _, scrollRect.Size[axis], scrollContent.Size[axis],
            scrollContent.AnchorMin[axis], scrollContent.AnchorMax[axis], scrollContent.Pivot[axis]);

    public static void GetPositionRange(
        out Vector2 range, out float freeMoveSizeOffset, out float anchorPositionOffset, out float pivotPositionOffset,
        float scrollRectSizeValue, float contentSizeValue, float contentAnchorMin, float contentAnchorMax,
        float contentPivot)
    {
        freeMoveSizeOffset = Math.Max(0, contentSizeValue - scrollRectSizeValue);
        // The same as 0.5 minus the point that the pivot picks between the two anchors.
        float anchorShare = (0.5f - contentAnchorMax) * contentPivot + (0.5f - contentAnchorMin) * (1 - contentPivot);
        anchorPositionOffset = anchorShare * scrollRectSizeValue;
        pivotPositionOffset = (contentPivot - 0.5f) * contentSizeValue;
        // A window of 100, content of 300, and anchors and pivot at 1 give 200, -50 and 150, so
        // the range is 0 to 200. Content that fits gives two equal ends.
        range = new Vector2(-freeMoveSizeOffset, freeMoveSizeOffset) / 2
            + new Vector2(anchorPositionOffset + pivotPositionOffset);
    }
}
