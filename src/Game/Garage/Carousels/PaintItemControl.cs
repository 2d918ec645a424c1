using Kerbjumper.Game.Core;

namespace Kerbjumper.Game.Garage;

/// <summary>Fills the paint carousel with the paints of the car on show.</summary>
public sealed class PaintItemControl : CarouselSource<ItemData>
{
    protected override IReadOnlyList<ItemData> Records => garage.GetNowCar().paint_list;
}
