/*
 * Plays the delivery level in a running game and checks cargo, sales, money and control of the
 * car. Most tests begin with Start, which opens the level through the autopilot, or with
 * DriveToFirstSale, which also steers until the first customer takes control away from the driver.
 * From there they press keys, move objects and let game time pass before they look at the result.
 * The static properties read the current rule, car, cargo and sale panel on each use, so they mean
 * something only once a level is open.
 */
using Kerbjumper.Dev.Driving;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Game.Tests.Driving;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Game.Tests.Missions;

public sealed class DeliveryTests : RigTests
{
    private const int Level = 5;
    private const int MelonsPrice = 30;
    /// <summary>
    /// What a full round of sales earns. The first of them brings in MelonsPrice, 30 of the 120.
    /// </summary>
    private const int RoundPrice = 120;

    private static CarParkGameRule Rule => CarParkGameRule.single!;

    private static CarPhysicsController Car => Rule.userCar!;

    private static GoodTriger Cargo => Car.Object.GetBelow<GoodTriger>()!;

    /// <summary>
    /// Null while no sale is going on, which the tests use as a sign that the panel has gone.
    /// </summary>
    private static SellGoodsUICtrl? Sale => Stage.Find<SellGoodsUICtrl>();

    [Theory]
    [MemberData(nameof(TestGround.CarKeys), MemberType = typeof(TestGround))]
    public void CarefulDrivingKeepsTheCargoAndSellsToEveryCustomer(string car)
    {
        var pilot = Start(car);
        var money = Main.Player.money;
        var result = pilot.Play();

        Assert.True(result.Finished, result.ToJson());
        Assert.Equal(money + RoundPrice, Main.Player.money);
        // The level starts with four goods, as the reset test shows, so one spare is left after
        // the round.
        Assert.Single(Cargo.goods);
    }

    [Fact]
    public void EnterSellsOnceAndTheButtonGoesWithTheGoods()
    {
        DriveToFirstSale();
        var money = Main.Player.money;
        game.Tap(Key.Enter);
        // The second tap must not sell again: money rises by 30 rather than 60, and the mission
        // moves on by one customer.
        game.Tap(Key.Enter);
        game.Wait(4);

        Assert.Equal(money + MelonsPrice, Main.Player.money);
        Assert.Null(Sale);
        Assert.True(Car.canControl);
        Assert.Equal(1, SellLevelMission.single!.nowIndex);
    }

    [Fact]
    public void GoodsLostDuringASaleGiveWayToTheSpareAndThenToARefusal()
    {
        DriveToFirstSale();
        // The goods on offer are remembered here because the panel's own reference moves on to the
        // spare once these are lost.
        var (money, first) = (Main.Player.money, Sale!.goods);
        first.Transform.Position += Vectors.Left * 4;
        game.Wait(2.5f);
        Assert.False(first.IsLive());
        // Losing the goods does not end the sale, so the driver still has to wait.
        Assert.False(Car.canControl);

        // This is now the spare. Throwing it off as well leaves nothing to offer, which brings up
        // the refusal.
        Sale!.goods.Transform.Position += Vectors.Left * 4;
        game.Wait(2.5f);
        Assert.NotNull(Stage.Find(CarParkGameRule.RefusalTemplate));
        game.Wait(2);
        Assert.True(Car.canControl);
        // A refusal also counts as dealing with the customer: the index goes from 0 to 1 though no
        // money came in.
        Assert.Equal((1, money), (SellLevelMission.single!.nowIndex, Main.Player.money));
    }

    [Fact]
    public void ControlDoesNotReturnOnceTimeHasRunOut()
    {
        DriveToFirstSale();
        game.Tap(Key.Enter);
        // The clock runs out during the wait below. With time left, a finished sale hands control
        // back within 4 seconds, as the Enter test shows.
        Rule.time = 0.1f;
        game.Wait(2.5f);
        Assert.False(Car.canControl);
    }

    [Fact]
    public void TheCargoComesAlongOnAReset()
    {
        Start();
        game.Hold(Key.W);
        game.Wait(2);
        game.Release(Key.W);
        var before = Car.Transform.Position;
        game.Tap(Key.R);
        game.Wait(2);

        // Two seconds of driving went forward along z, so a car put back at an earlier place has a
        // clearly smaller z.
        Assert.True(Car.Transform.Position.Z < before.Z - 5);
        Assert.Equal(4, Cargo.goods.Count);
    }

    [Fact]
    public void WildDrivingSpillsTheCargoAndTheLevelStillEnds()
    {
        var pilot = Start();
        var money = Main.Player.money;
        var grid = Car.Transform.Position;
        // The ramp climbs to 1.6 over 4 units of length, but its left edge falls to the ground
        // between x 0 and -1. A car coming straight from the grid is lifted more on its right side
        // and so rolls.
        var lopsidedRamp = TestGround.AddGround(grid + Vectors.Forward * 45, new HullCollider
        {
            Points = [new(-1, 0, 0), new(-1, 0, 4), new(6, 0, 0), new(6, 0, 4), new(0, 1.6f, 4), new(6, 1.6f, 4)],
        });
        game.Hold(Key.LeftShift);
        // Up to five runs of 6 seconds, each from the grid, because one jump need not spill
        // enough. With two goods or fewer left, a full round can't be sold.
        for (var jumps = 0; jumps < 5 && Cargo.goods.Count > 2; jumps++)
        {
            game.Wait(6);
            Car.MoveTo(grid, Quaternion.Identity);
        }

        // The key and the ramp must both go before the autopilot takes over, or they would disturb
        // its drive.
        game.Release(Key.LeftShift);
        lopsidedRamp.Destroy();
        Assert.InRange(Cargo.goods.Count, 0, 2);

        var result = pilot.Play();
        Assert.True(result.Finished, result.ToJson());
        Assert.True(Main.Player.money < money + RoundPrice);
    }

    [Fact]
    public void TheArrowPointsAtTheCustomerAndHidesOnArrival()
    {
        var pilot = Start();
        game.Wait(0.2f);
        var arrow = game.Find<MissionArrow>().Transform;
        var way = SellLevelMission.single!.Place!.Position - arrow.Position;
        // Heights are dropped from both directions, since only the heading has to match, to within
        // one degree.
        Assert.InRange(Vectors.Angle(way.Flat(), arrow.Forward.Flat()), 0, 1);

        DriveToSale(pilot);
        // Hiding is done by shrinking to nothing, so the arrow's transform can still be read here.
        Assert.Equal(Vector3.Zero, arrow.LocalScale);
    }

    [Fact]
    public void LevelBuildingKeepsSomeSpotsAndOneFinishAndLaysMarkersOnTheGround()
    {
        // The box is 2 high and centred at -4, so its top lies at -3, the height expected of the
        // marker below.
        TestGround.AddGround(Vectors.Down * 4, new BoxCollider { Size = new Vector3(200, 2, 200) });
        // Each spot has its own x from 1 to 5, so x alone tells which spot the start shares its
        // place with.
        List<SceneObject> spots = [.. Enumerable.Range(1, 5).Select(x => SceneObject.Spawn("Spot").At(new(x, 0, 0)))];
        List<SceneObject> finishes = [SceneObject.Spawn("Finish"), SceneObject.Spawn("Finish")];
        var start = SceneObject.Spawn("Start");
        start.Add(new LevelCreator
        {
            missionlist = [.. spots],
            finallist = [.. finishes],
            startpoint = start.Transform,
            number = 3,
        }).CreartLevel();

        var kept = spots.FindAll(spot => spot.IsLive());
        Assert.Equal(3, kept.Count);
        Assert.Single(finishes, finish => finish.IsLive());
        Assert.Equal(2.5f, start.Transform.Position.Y);
        Assert.DoesNotContain(kept, spot => spot.Transform.Position.X == start.Transform.Position.X);

        // The pitch of 10 is there to be lost: laying the marker on the ground must keep only the
        // yaw of 70.
        kept[0].Transform.Angles = new Vector3(10, 70, 0);
        kept[0].Add<SellMissionChanger>().FixedToGround();
        Assert.Equal(-3, kept[0].Transform.Position.Y, 0.01);
        Assert.InRange(Rotations.Angle(Rotations.Yaw(70), kept[0].Transform.Rotation), 0, 0.5f);
    }

    private Autopilot Start(string car = "car1")
    {
        Autopilot.Open(game, new RunRequest(Level, car));
        return new Autopilot(game);
    }

    private void DriveToFirstSale() => DriveToSale(Start());

    private void DriveToSale(Autopilot pilot)
    {
        // Loss of control is the sign of having reached a customer. A drive that ends for another
        // reason also leaves the loop, and is caught by the check for a sale panel.
        while (pilot.IsDriving && Car.canControl)
        {
            pilot.Steer();
            game.Step();
        }

        game.Wait(0.5f);
        Assert.NotNull(Sale);
    }
}
