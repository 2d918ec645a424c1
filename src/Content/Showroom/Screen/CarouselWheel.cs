using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>Steps a carousel by the mouse wheel, as a tap on the cell beside the one in the middle would.</summary>
internal sealed class CarouselWheel : WheelSteps
{
    public RecyclingScroller scroller = null!;
    public int cellsInView;

    protected override void Step(int step)
    {
        // Until the row has come to rest on a cell, the middle is no cell's.
        if (scroller.IsMoving)
            return;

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
