/*
 * Places the active children of targetRoot by their order among themselves, so inactive ones leave
 * no gap. SortPosition records the settings and the count it used, and CheckNeedSortPosition
 * compares the present ones with that record. OnFrame joins the two only while
 * executeInEditModeFlag is set; otherwise callers run SortPosition themselves.
 */
namespace Kerbjumper.Game.UI;

/// <summary>Stacks active children: columns along x, rows along z, layers along y. A count of 0 has no end.</summary>
public sealed class GridSetPosition : Script
{
    private const float Tolerance = 1e-5f;

    public Transform? targetRoot;
    public Vector3 startPosition;
    public Vector3 offset = new(10, 0, 10);
    public int columnCount = 5;
    public int rowCount = 5;

    /// <summary>Arranges the children again whenever they or the settings change.</summary>
    public bool executeInEditModeFlag;
    public int activeCount;

    private Vector3 oldStartPosition;
    private Vector3 oldOffset;
    private int oldcolumnCount;
    private int oldRowCount = 5;

    /// <summary>
    /// Evaluated afresh at each use; without a root it is empty.
    /// </summary>
    private IEnumerable<Transform> ActiveChildren => targetRoot?.Children.Where(each => each.Object.ActiveSelf) ?? [];

    /// <summary>
    /// Children are compared by number alone, so call SortPosition directly after reordering them.
    /// </summary>
    public bool CheckNeedSortPosition() => targetRoot.IsLive()
        && (Vector3.Distance(startPosition, oldStartPosition) >= Tolerance
            || Vector3.Distance(offset, oldOffset) >= Tolerance
            || (columnCount, rowCount) != (oldcolumnCount, oldRowCount)
            || ActiveChildren.Count() != activeCount);

    public void SortPosition()
    {
        (oldStartPosition, oldOffset, oldcolumnCount, oldRowCount) = (startPosition, offset, columnCount, rowCount);
        activeCount = ActiveChildren.Count();
        foreach (var (index, child) in ActiveChildren.Index())
        {
            var (line, column) = Split(index, columnCount);
            var (layer, row) = Split(line, rowCount);
            child.LocalPosition = startPosition + offset * new Vector3(column, layer, row);
        }
    }

    /// <summary>For builders: arranges its own object's children.</summary>
    public void Reset() => targetRoot = Transform;

    protected override void OnFrame()
    {
        if (executeInEditModeFlag && CheckNeedSortPosition())
            SortPosition();
    }

    /// <summary>
    /// A count of 0 or less keeps everything in the first line or layer and avoids dividing by
    /// zero.
    /// </summary>
    private static (int Whole, int Left) Split(int number, int count) =>
        count > 0 ? Math.DivRem(number, count) : (0, number);
}
