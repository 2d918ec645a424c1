using Kerbjumper.Content.Missions;
using Kerbjumper.Content.People;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.Levels;

/// <summary>Places where somebody waits on a pavement along the right edge of the road, with a bay beside it.</summary>
internal static class Stops
{
    private const int Passengers = 6;

    /// <summary>From the middle of the bay to the middle of the pavement.</summary>
    private const float PavementOffset = 4.4f;

    private const float NarrowestRoad = 9;

    /// <summary>Passengers queue in two files from this many metres ahead of the bay's middle, a pace apart.</summary>
    private const float QueueFront = 1.6f;

    private const float QueuePace = 0.95f;
    private const float QueueStagger = 0.5f;

    /// <summary>Degrees that the passengers are turned from the road.</summary>
    private const float QueueFacing = -125;

    private static readonly Vector2 BusBaySize = new(5.2f, 9);

    public static void BusStop(Site site)
    {
        var people = Enumerable.Range(0, Passengers).Select(number => Passenger(number, site.Seed)).ToList();
        var bay = Bays.Exact(BusBaySize).With(new BusParkMission { list = people }, new BoardingView());

        // The bay shrinks away once the car is parked, and the confetti must not go with it.
        var stop = new SceneObject("Bus Stop")
            .Holding(bay, bay.Require<BayLights>().confetti.Object)
            .Holding(people.Select(passenger => passenger.Object));
        site.Put(stop, PullIn(site, Kerbside.BusShelter()));
        site.Level.Objectives.Add(new Objective { target = stop, doneMessage = Objective.PassengersAboard });
    }

    public static void Customer(Site site)
    {
        var round = site.Level.Root.GetBelow<CargoLoader>(includeInactive: true) ?? BeginRound(site);
        var kind = Array.IndexOf(Goods.Names, site.Entry.Choice(Goods.Names)) + 1;
        round.kinds.AddRange(Enumerable.Repeat(kind, site.Entry.Flag("spare") ? 2 : 1));
        if (round.kinds.Count > CargoLoader.MostPieces)
            throw site.Entry.Mistake($"a car holds only {CargoLoader.MostPieces} pieces of goods, spares included");

        var stall = Kerbside.Stall(Paints.Festive[2 * (kind - 1)]);
        var marker = new SceneObject("Spot").With(new SellMissionChanger { good = kind });
        round.Object.Holding(site.Put(marker, PullIn(site, stall)));
    }

    private static CargoLoader BeginRound(Site site)
    {
        var round = site.Hang(new SceneObject("Delivery Round"), Vector3.Zero, Quaternion.Identity);
        site.Level.Objectives.Add(new Objective { target = round, doneMessage = Objective.GoodsDelivered });
        return round.With(new SellLevelMission()).Add<CargoLoader>();
    }

    /// <summary>Lays the pavement, leads the route into the bay, and gives the bay's place.</summary>
    private static Spot PullIn(Site site, SceneObject pavement)
    {
        var bay = site.Spot;
        if (bay.Road.Width < NarrowestRoad)
            throw site.Entry.Mistake($"\"{site.Entry.Kind}\" needs a road of {NarrowestRoad} m or wider");
        if (site.Entry.Word("x") == null)
            bay = bay with { X = bay.Road.HalfWidth - PavementOffset - Kerbside.Width / 2 };

        site.Hang(pavement, bay.Position + bay.Rotation.Rotate(Vectors.Right * PavementOffset), bay.Rotation);
        Manoeuvres.Park(site, bay);
        return bay;
    }

    private static DancePeople Passenger(int number, int seed)
    {
        var side = number % 2 == 0 ? -QueueStagger : QueueStagger;
        var place = new Vector3(PavementOffset + side, 0.04f, QueueFront - QueuePace * number);
        return Figures.Build("Passenger", Looks.Bystander(seed + number), Moves.Dance)
            .At(place, new Vector3(0, QueueFacing, 0))
            .Add<DancePeople>();
    }
}
