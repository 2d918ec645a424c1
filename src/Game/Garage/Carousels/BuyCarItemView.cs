/*
 * Shows one car's icon and lock; a tap glides the cell to the centre, and the garage is told the
 * tapped car's position when the glide completes.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Garage;

/// <summary>A cell of the car carousel.</summary>
public sealed class BuyCarItemView : CarouselCell<CarData>
{
    public void OnClick() => GlideToCentre();

    public override void JumpOver() => garage.BuyCarDragEnd(_number);

    public override void RefreshCellView()
    {
        SetLock(!_data.isunlcok);
        // Icon names count from 1, so number 0 loads Icon/CarIcons/1.
        view.Sprite = Assets.Load<Sprite>($"Icon/CarIcons/{_data.number + 1}");
        view.SetNativeSize();
        refreshed.Raise(_data);
    }
}
