using Kerbjumper.Game.Core;

namespace Kerbjumper.Game.Garage;

/// <summary>Fills the wheel carousel with the wheels of the car on show.</summary>
public sealed class WheelItemControl : CarouselSource<ItemData>
{
    protected override IReadOnlyList<ItemData> Records => garage.GetNowCar().wheel_list;
}
