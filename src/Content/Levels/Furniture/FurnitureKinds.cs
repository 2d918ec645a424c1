/*
 * Maps the word that names a piece of furniture in a level entry to the method that builds it.
 * Place looks up the kind of the site's entry and runs the method found, which gets the same site
 * to read its settings from and to build on. An unknown word ends in an exception that lists
 * Names, so a new row in the table also shows up in that message.
 */
namespace Kerbjumper.Content.Levels;

/// <summary>
/// Everything that a level file can put on a tile. A new kind is one line here and a row in docs/levels.md.
/// </summary>
public static class FurnitureKinds
{
    /// <summary>
    /// Keys compare by exact case, so "Ramp" would not find "ramp". A repeated key would replace
    /// the earlier row without an error, since the initializer assigns through the indexer. Where a
    /// method needs a prop besides the site, a lambda supplies it, and the prop is not read until
    /// such a row is placed.
    /// </summary>
    private static readonly Dictionary<string, Action<Site>> Kinds = new()
    {
        ["stars"] = Pickups.Stars,

        ["ramp"] = RampStunts.Ramp,
        ["plank"] = RampStunts.Plank,
        ["wallride"] = RampStunts.WallRide,
        ["twowheels"] = RampStunts.TwoWheels,
        ["hoop"] = GateStunts.Hoop,
        ["gates"] = GateStunts.Slalom,
        ["speedtrap"] = GateStunts.SpeedTrap,
        ["shave"] = GateStunts.CloseShave,

        ["cars"] = Smashables.Cars,
        ["cones"] = site => Smashables.Row(site, LooseProp.Cone),
        ["barrels"] = site => Smashables.Row(site, LooseProp.Barrel),
        ["crates"] = site => Smashables.Row(site, LooseProp.Crate),
        ["stack"] = Smashables.Stack,
        ["pins"] = Smashables.Pins,
        ["ruin"] = Smashables.Ruin,

        ["blocks"] = Barriers.Blocks,
        ["parked"] = Barriers.Parked,
        ["container"] = Barriers.Container,

        ["bay"] = Bays.Place,
        ["busstop"] = Stops.BusStop,
        ["customer"] = Stops.Customer,

        ["gate"] = Machinery.Gate,
        ["drawbridge"] = Machinery.Drawbridge,
        ["arm"] = Machinery.Arm,
        ["ram"] = Machinery.Ram,
        ["spinner"] = Machinery.Spinner,

        ["boost"] = Aids.Boost,
        ["aligner"] = Aids.Aligner,
        ["autodrive"] = Aids.AutoDrive,
        ["traffic"] = Aids.Traffic,
        ["waypointcar"] = Aids.WaypointCar,
        ["camera"] = Aids.CameraZone,
        ["tip"] = Aids.Tip,

        ["banner"] = Decorations.Banner,
        ["party"] = Decorations.Party,
        ["fireworks"] = Decorations.Fireworks,
        ["flags"] = Decorations.Flags,
        ["crowd"] = Decorations.Crowd,
        ["marshal"] = Decorations.Marshal,
        ["braziers"] = Decorations.Braziers,
        ["streetlamps"] = Decorations.StreetLamps,
        ["arrow"] = Decorations.Arrow,
        ["balls"] = Decorations.Balls,

        ["line"] = RouteOrders.Line,
        ["speed"] = RouteOrders.Speed,
        ["nitro"] = RouteOrders.Nitro,
        ["wait"] = RouteOrders.Wait,
    };

    public static IEnumerable<string> Names => Kinds.Keys;

    public static void Place(Site site)
    {
        // Looked up before any building starts, so a misspelt kind adds nothing to the level.
        if (!Kinds.TryGetValue(site.Entry.Kind, out var place))
        {
            throw site.Entry.Mistake(
                $"there is no furniture \"{site.Entry.Kind}\" (tiles are not indented); "
                + $"the kinds are: {string.Join(' ', Names)}");
        }

        place(site);
    }
}
