/*
 * Feeds the garage's cars to the base class, which repeats them and supplies the cells.
 */
using Kerbjumper.Game.Core;

namespace Kerbjumper.Game.Garage;

/// <summary>Fills the car carousel.</summary>
public sealed class BuyCarControl : CarouselSource<CarData>
{
    protected override IReadOnlyList<CarData> Records => garage.cars;

    public void freshData() => FreshView(reloadData: false);
}
