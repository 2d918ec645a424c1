using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>
/// Steps a carousel by one cell a notch of the mouse wheel, as a tap on the cell beside the chosen one would.
/// </summary>
internal sealed class CarouselWheel : Script, IWheelHandler
{
    public RecyclingScroller scroller = null!;

    /// <summary>What a tap on a cell does.</summary>
    public Action<RecyclingScrollerCellView> tap = null!;

    public void OnWheel(PointerEvent pointer)
    {
        if (pointer.Wheel == 0 || scroller.IsMoving)
            return;

        // Turned away from the player, the wheel goes back along the row, as it goes up a list.
        var middle = this.Frame.WorldRect.Centre.X;
        var cellWidth = this.Frame.WorldRect.Width / Carousels.CellsInView;
        var aim = middle + (pointer.Wheel > 0 ? -cellWidth : cellWidth);
        var beside = scroller.ActiveCells.MinBy(cell => MathF.Abs(cell.Frame.WorldRect.Centre.X - aim));
        if (beside is not null && MathF.Abs(beside.Frame.WorldRect.Centre.X - aim) < cellWidth / 2)
            tap(beside);
    }
}
