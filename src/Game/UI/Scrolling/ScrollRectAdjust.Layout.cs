/*
 * Works out how long scrolling content must be and where to scroll for a given element. The scroll
 * view overload finds the axis, the next one handles grid and line layouts separately, and
 * GetMinLayoutSize does the sums. Measuring has side effects: it resizes the content and
 * overwrites a grid's cell size.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

// The room that a number of elements take in a row, a column or a grid.
public sealed partial class ScrollRectAdjust
{
    /// <summary>Sizes a scroll view's content for its elements; 0 unless the view scrolls along one axis.</summary>
    public static float CaculateLayoutSize(
        int elementCount, LayoutGroup? layoutGroup, LayoutItem? layoutElementPreset, ScrollView scrollView,
        float additionLayoutSize)
    {
        var axis = GetScrollRectDirectionAxis(scrollView);
        // Equal flags mean both axes or neither, so no single length applies and the content stays
        // untouched.
        if (scrollView.Horizontal == scrollView.Vertical)
            return 0;
        return CaculateLayoutSize(
            elementCount, layoutGroup, layoutElementPreset, axis, scrollView.Content, additionLayoutSize,
            scrollView.Frame);
    }

    public static float CaculateLayoutSize(
        int elementCount, LayoutGroup? layoutGroup, LayoutItem? layoutElementPreset, int axis, Frame? contentRect,
        float additionLayoutSize, Frame? limitShowAreaRect)
    {
        if (layoutGroup == null)
        {
            Log.Error($"target layoutGroup is null.  {Clock.RealTime}");
            return 0;
        }

        float size = 0;
        if (layoutGroup is GridLayout grid)
        {
            // A grid can fall back on its own cell size, whereas a line layout needs the preset.
            var cellSize = layoutElementPreset?.MinSize ?? grid.CellSize;
            size = GetMinLayoutSize(elementCount, cellSize, grid, axis, additionLayoutSize);
        }
        else if (layoutElementPreset == null)
        {
            Log.Error($"target layoutElementPreset is null.  {Clock.RealTime}");
            return 0;
        }
        else if (layoutGroup is LineLayout line)
        {
            var padding = GetPaddingValue(line, axis) + additionLayoutSize;
            var elementSize = GetElementSizeValue(axis, layoutElementPreset);
            size = GetMinLayoutSize(elementCount, elementSize, line.Spacing, padding);
        }

        // Content is never shorter than the limiting area, if one is given.
        size = MathF.Max(size, limitShowAreaRect?.Size[axis] ?? size);
        contentRect?.SetSize(axis, size);
        return size;
    }

    /// <summary>Gives a grid its cell size and measures it. A line holds one cell at least.</summary>
    public static float GetMinLayoutSize(
        int elementCount, Vector2 cellSize, GridLayout grid, int axis, float additionLayoutSize)
    {
        grid.CellSize = cellSize;
        var cross = 1 - axis;
        // Cells are counted across the scroll axis, then lines are measured along it.
        var perLine = GetMaxElementCount(
            grid.Frame.Size[cross], cellSize[cross], grid.Spacing[cross], GetPaddingValue(grid, cross));
        var padding = GetPaddingValue(grid, axis) + additionLayoutSize;
        return GetMinLayoutSize(LinesFor(elementCount, perLine), cellSize[axis], grid.Spacing[axis], padding);
    }

    /// <summary>
    /// There is one gap fewer than elements: 4 of 90 with spacing 10 and padding 20 take 360 + 30 +
    /// 20 = 410.
    /// </summary>
    public static float GetMinLayoutSize(
        int elementCount, float elementSize, float elementSpace, float layoutPadding) =>
        elementCount * elementSize + (elementCount - 1) * elementSpace + layoutPadding;

    public static int GetMaxElementCount(float layoutSize, float elementSize, float elementSpace, float layoutPadding)
    {
        var step = elementSize + elementSpace;
        // The last cell needs no gap after it, so one is added to the room: (320 - 20 + 10) / (90
        // + 10) = 3.1 gives 3 cells.
        return step == 0 ? 0 : (int)MathF.Floor((layoutSize - layoutPadding + elementSpace) / step);
    }

    public static float GetPaddingValue(LayoutGroup layoutGroup, int axis) => layoutGroup.Padding.Along(axis);

    /// <summary>The scroll position, 0 to 1, that brings an element into view.</summary>
    public static float CacualteNormalizedPosition(int elementIndex, int totalElementCount, int singleLineElementCount)
    {
        var lines = LinesFor(totalElementCount, singleLineElementCount);
        var line = LinesFor(elementIndex + 1, singleLineElementCount);
        // Lines before the halfway line use their near edge, the others their far edge. With 10
        // elements, 3 to a line, there are 4 lines: index 0 gives 0, index 4 gives 2 / 4 = 0.5 and
        // index 9 gives 1.
        return Scalar.InverseLerp(0, lines, line < lines / 2 ? line - 1 : line);
    }

    /// <summary>
    /// The float division lets a part-filled line count as whole, and a perLine below 1 is taken as
    /// 1.
    /// </summary>
    private static int LinesFor(int count, int perLine) => (int)MathF.Ceiling((float)count / Math.Max(1, perLine));
}
