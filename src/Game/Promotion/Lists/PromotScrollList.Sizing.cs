/*
 * Works out how long the scroll content must be for the games in infos, and how many blank cells
 * fill up a short list. CaculateScrollContentSize picks the scroll axis and the cards per line
 * from the kind of layout, then FitContent computes the length, applies it and returns the number
 * of blanks. The blanks are pooled by MakeItems like the cards and share their parent. It can be
 * run again at any time, since each pass starts from the current games and sizes.
 */
using Kerbjumper.Platform.Interface;

namespace Plexar;

// The scroll content's length, and the blank cells that pad a short list.
public partial class PromotScrollList
{
    public bool showDebugLog;

    /// <summary>Pads a list that is shorter than its window.</summary>
    public bool limitMinShowAreaSize;
    public LayoutGroup? layoutGroup;

    /// <summary>Its minimum size is the size of one card.</summary>
    public LayoutItem? layoutElementPreset;
    public Transform? minAreaEmptySpaceItemPrefab;
    public List<Transform> minAreaEmptySpaceItems = [];

    /// <summary>Other parts of the content; the active ones add to its length.</summary>
    public List<LayoutItem?> additionElements = [];

    /// <summary>
    /// There is one gap fewer than there are cells: 3 cells of 100, gaps of 10 and padding of 20
    /// give 300 + 20 + 20 = 340. With no cells the result is the padding less one gap.
    /// </summary>
    public static float GetMinLayoutSize(
        int elementCount, float elementSize, float elementSpace, float layoutPadding) =>
        elementCount * elementSize + (elementCount - 1) * elementSpace + layoutPadding;

    public static int GetMaxElementCount(
        float layoutSize, float elementSize, float elementSpace, float layoutPadding, bool showDebugLog)
    {
        // The reverse of GetMinLayoutSize. One gap is added because the last cell has none after
        // it: (340 - 20 + 10) / 110 = 3.
        float countValue = (layoutSize - layoutPadding + elementSpace) / (elementSize + elementSpace);
        int count = (int)MathF.Floor(countValue);
        if (showDebugLog)
        {
            PromotDebug.PrintMessage(
                $"GetMaxElementCount. layoutSize:({layoutSize}), elementSize:({elementSize}), "
                + $"elementSpace:({elementSpace})\n    layoutPadding:({layoutPadding}), countValue:({countValue}), "
                + $"elementCount:({count})");
        }

        // At least 1, even when no cell fits, because FitContent divides by this.
        return Math.Max(count, 1);
    }

    /// <summary>Grows the length to cover the window, and gives the number of blank cells that this takes.</summary>
    public static int CaculateEmptySpaceElement(
        Transform? template, int infosCount, int multiRowOrCol, ref float targetSize, float showAreaSize,
        float sizeAndSpacing)
    {
        // Without a blank to copy, the content is just stretched to the window.
        if (template == null)
        {
            targetSize = showAreaSize;
            return 0;
        }

        // Whole lines, so the result can be longer than the window: a length of 320, a window of
        // 600 and 110 a line need 2.55, so 3 lines, and give 650.
        int lines = (int)MathF.Ceiling((showAreaSize - targetSize) / sizeAndSpacing);
        targetSize += lines * sizeAndSpacing;
        if (multiRowOrCol <= 1)
            return lines;
        // The last line of games is filled up as well. For 5 games in lines of 2 and 3 blank
        // lines, that is 3 * 2 + 1 = 7 blanks, making 12 cells in 6 full lines.
        int inLastLine = infosCount % multiRowOrCol;
        return lines * multiRowOrCol + (inLastLine == 0 ? 0 : multiRowOrCol - inLastLine);
    }

    public void CaculateScrollContentSize()
    {
        // Fields left unset are looked up on the card prefab and the cards' parent; if any needed
        // part is still missing, the sizes stay as they are.
        layoutElementPreset ??= itemPrefab?.Get<LayoutItem>();
        layoutGroup ??= itemParent?.Get<LayoutGroup>();
        if (scrollRect == null || layoutGroup == null || layoutElementPreset == null)
            return;

        int empties = layoutGroup switch
        {
            RowLayout row => FitContent("HorizontalLayout", Frame.Horizontal, perLine: 1, row.Spacing),
            ColumnLayout column => FitContent("HorizontalLayout", Frame.Vertical, perLine: 1, column.Spacing),
            GridLayout grid => FitGrid(grid, scrollRect, layoutElementPreset.MinSize),
            _ => 0,
        };
        if (minAreaEmptySpaceItemPrefab == null)
            return;
        if (showDebugLog)
            PromotDebug.PrintMessage("emptySpaceInfo  requireEmptyCount:" + empties);
        // Called for 0 blanks too, which hides those left from an earlier, shorter list.
        MakeItems(minAreaEmptySpaceItems, minAreaEmptySpaceItemPrefab, empties, itemParent!);
        // Cards added to the pool since the last pass come after the old blanks, so the blanks are
        // moved behind them again.
        if (empties > 0)
            minAreaEmptySpaceItems.ForEach(filler => filler.MakeLastSibling());
    }

    public float CaculateAdditionLayoutSize(int axis)
    {
        float size = 0;
        for (int i = 0; i < additionElements.Count; i++)
        {
            // A missing entry is logged and skipped, and the rest still count. No spacing is added
            // between these parts.
            if (additionElements[i] is not { } element)
                PromotDebug.LogError($"{Name} additionElements[{i}] is null!");
            else if (element.Object.ActiveSelf)
                size += element.Frame.Size[axis];
        }

        return size;
    }

    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        scrollRect?.Content?.SetSize(axis, size);
        // When the cards sit directly in the content, it already has its length. Otherwise their
        // own frame is stretched, so that it follows the content.
        if (itemParent == scrollRect?.Content)
            return;
        itemParent.Pivot = new Vector2(0.5f);
        itemParent.Stretch();
        itemParent.MaxOffset = Vector2.One;
    }

    private int FitGrid(GridLayout grid, ScrollView view, Vector2 cell)
    {
        if (view.Horizontal == view.Vertical)
            PromotDebug.LogError($"{view.Name} has a wrong scroll direction configuration");
        int axis = view.Horizontal ? Frame.Horizontal : Frame.Vertical;
        // The other axis, which relies on the two axis indices being 0 and 1.
        int across = 1 - axis;
        grid.CellSize = cell;
        // Cells per line come from the room across the scroll direction, using the cell size just
        // given to the grid.
        int perLine = GetMaxElementCount(
            itemParent.Size[across], cell[across], grid.Spacing[across], grid.Padding.Along(across), showDebugLog);
        return FitContent(
            view.Horizontal ? "GridLayout horizontal" : "GridLayout vertical", axis, perLine, grid.Spacing[axis]);
    }

    /// <returns>The number of blank cells needed.</returns>
    private int FitContent(string logHead, int axis, int perLine, float spacing)
    {
        float cell = layoutElementPreset!.MinSize[axis];
        float padding = layoutGroup!.Padding.Along(axis);
        float area = scrollRect!.Frame.Size[axis];
        // The cast keeps the fraction, so a part-filled line counts: 7 games in lines of 3 take 3
        // lines.
        int lines = (int)MathF.Ceiling((float)infos.Count / perLine);
        float size = GetMinLayoutSize(lines, cell, spacing, padding) + CaculateAdditionLayoutSize(axis);
        // Here size is passed by reference and grows to include the blank lines, so it must be
        // applied after this.
        int empties = limitMinShowAreaSize && size < area
            ? CaculateEmptySpaceElement(
                minAreaEmptySpaceItemPrefab, infos.Count, perLine, ref size, area, cell + spacing)
            : 0;
        if (showDebugLog)
            LogContentSize(logHead, axis, perLine, area, size, cell, spacing);

        SetSizeWithCurrentAnchors(axis, size);
        return empties;
    }

    private void LogContentSize(string logHead, int axis, int perLine, float area, float size, float cell, float spacing)
    {
        bool isHorizontal = axis == Frame.Horizontal;
        bool isGrid = layoutGroup is GridLayout;
        string line = !isGrid ? "" : (isHorizontal ? " column " : " rowElementCount ") + perLine;
        Vector2 gridTarget = itemParent.Size;
        gridTarget[axis] = size;
        string target = isGrid ? gridTarget.ToString() : size.ToString();

        // A line of cards, row or column, reports the padding at its sides.
        float padding = layoutGroup!.Padding.Along(isGrid ? axis : Frame.Horizontal);
        PromotDebug.PrintMessage(
            $"{logHead} {infos.Count} showAreaSize.{(isHorizontal ? 'x' : 'y')} {area}{line} target Size {target} "
            + (layoutGroup is RowLayout ? " " : "")
            + $"element Size {cell} Space {spacing} --> {padding}");
    }
}
