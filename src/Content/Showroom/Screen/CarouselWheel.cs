using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>
/// Steps a carousel by the mouse wheel, a cell a notch, as a tap on a cell beside the one in the middle would.
/// Notches that come while the row glides wait for it, and then go in one glide, as far as the cells in view reach;
/// a spin never waits for more than one turn of the row.
/// </summary>
internal sealed class CarouselWheel : WheelSteps
{
    public RecyclingScroller scroller = null!;
    public int cellsInView;

    private int waiting;

    protected override void Step(int step)
    {
        var most = Math.Max(1, scroller.NumberOfItems - 1);
        waiting = Math.Clamp(waiting + step, -most, most);
    }

    protected override void OnDisabled() => waiting = 0;

    protected override void OnFrame()
    {
        // Until the row has come to rest on a cell, the middle is no cell's.
        if (waiting == 0 || scroller.IsMoving)
            return;

        var direction = Math.Sign(waiting);
        for (var cells = Math.Min(Math.Abs(waiting), cellsInView / 2); cells > 0; cells--)
        {
            if (TapCellAway(direction * cells))
            {
                waiting -= direction * cells;
                return;
            }
        }

        // The row ends here.
        waiting = 0;
    }

    private bool TapCellAway(int cells)
    {
        var row = scroller.Frame.WorldRect;
        var cellWidth = row.Width / cellsInView;
        var aim = row.Centre.X + cells * cellWidth;
        var cell = scroller.ActiveCells.MinBy(cell => MathF.Abs(cell.Frame.WorldRect.Centre.X - aim));
        if (cell is null || MathF.Abs(cell.Frame.WorldRect.Centre.X - aim) > cellWidth / 2)
            return false;

        if (cell is BuyCarItemView car)
            car.OnClick();
        else if (cell is CarItemsView item)
            item.OnClick_Jump();
        else
            return false;
        return true;
    }
}
