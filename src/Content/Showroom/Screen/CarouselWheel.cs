using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>
/// Steps a carousel by the mouse wheel, as a tap on the cell beside the one in the middle would. Notches that come
/// while the row glides to a cell wait for it, up to as many as there are cells on either side of the middle.
/// </summary>
internal sealed class CarouselWheel : WheelSteps
{
    public RecyclingScroller scroller = null!;
    public int cellsInView;

    private int waiting;

    protected override void Step(int step)
    {
        var most = cellsInView / 2;
        waiting = Math.Clamp(waiting + step, -most, most);
    }

    protected override void OnDisabled() => waiting = 0;

    protected override void OnFrame()
    {
        // Until the row has come to rest on a cell, the middle is no cell's.
        if (waiting == 0 || scroller.IsMoving)
            return;

        var step = Math.Sign(waiting);
        waiting -= step;
        TapBeside(step);
    }

    private void TapBeside(int step)
    {
        var row = scroller.Frame.WorldRect;
        var cellWidth = row.Width / cellsInView;
        var aim = row.Centre.X + step * cellWidth;
        var beside = scroller.ActiveCells.MinBy(cell => MathF.Abs(cell.Frame.WorldRect.Centre.X - aim));
        if (beside is null || MathF.Abs(beside.Frame.WorldRect.Centre.X - aim) > cellWidth / 2)
            return;

        if (beside is BuyCarItemView car)
            car.OnClick();
        else if (beside is CarItemsView item)
            item.OnClick_Jump();
    }
}
