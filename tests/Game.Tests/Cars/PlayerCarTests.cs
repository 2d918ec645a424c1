/*
 * Checks the player's cars in three ways: by driving them on a test ground, by changing their
 * records and posting a notification, and by loading each asset that the records name. The fleet's
 * designs, the car records and the templates under Bus and ShowBus have to agree with one another,
 * and these tests tie them together. The private helpers create a car away from the ground's own
 * one and check the wheels it wears.
 */
using Kerbjumper.Content.Cars;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Game.Tests.Driving;
using Kerbjumper.Platform.Animation;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Game.Tests.Cars;

public class PlayerCarTests
{
    /// <summary>
    /// The test ground already has a car of its own, and a second one created on top of it would
    /// collide.
    /// </summary>
    private static readonly Vector3 ClearOfTheBareCar = new(20, 0, -100);

    public static TheoryData<string> Keys => [.. Fleet.Cars.Select(design => design.Key)];

    [Theory]
    [MemberData(nameof(Keys))]
    public void EveryCarCarriesALoadAtItsTopSpeedAndStaysUprightAtFullLock(string key)
    {
        using var ground = new TestGround();
        // Both cars would otherwise answer to the same keys.
        ground.Car.canControl = false;
        var car = Spawn($"Bus/{key}");
        var load = TestGround.Add(new SceneObject("Load")
            .At(car.Object.Child("Bed")!.Transform.Position + Vectors.Up * 0.4f)
            .With(new Body { Mass = 20 }, new BoxCollider { Size = new Vector3(0.6f) }));
        // The load starts 0.4 above the bed and needs this second to settle before the car pulls
        // away.
        ground.Hold(1);

        ground.Hold(7, Key.Up);
        Assert.InRange(car.Object.Require<CarPhysicsController>().speed / car.Record!.speed, 0.95f, 1.03f);
        var cargo = car.Object.Child("Bed/Cargo")!.Require<BoxCollider>();
        // In the cargo box's own space the check holds wherever the car has driven and however it
        // is turned.
        var loadPlace = cargo.Transform.PointToLocal(load.Transform.Position);
        Assert.True(Bounds.Around(cargo.Centre, cargo.Size).Contains(loadPlace), $"The load is at {loadPlace}");

        // The lean is checked while the keys are held and not just at the end, so a car that rolls
        // over and rights itself still fails.
        ground.Hold(3, () => Assert.True(Vectors.Angle(car.Transform.Up, Vectors.Up) < 20), Key.Up, Key.Left);
        Assert.Single(car.Object.Tree(), each => each.HasTag(SRTags.Player));
        // The hands have to stay within 0.08 of their grips even with the steering at full lock.
        foreach (var hand in (string[])[Skeleton.LeftHand, Skeleton.RightHand])
            Assert.True(
                Vector3.Distance(PlaceOf(hand), PlaceOf($"{hand} Grip")) < 0.08f, $"{hand} let go of the wheel");

        Vector3 PlaceOf(string name) => car.Object.Tree().First(each => each.Name == name).Transform.Position;
    }

    [Fact]
    public void OneNotificationDressesAndTunesEachCarFromItsOwnRecord()
    {
        using var game = new GameRig();
        var (first, second) = (Spawn("Bus/car1"), Spawn("ShowBus/car2"));
        game.Step();
        // The records are changed only after both cars have been dressed once, so what is checked
        // below must come from the notification.
        var record = first.Record!;
        record.nowLevel = 3;
        record.nowpaint = record.paint_list[2];
        record.nowwheel = record.wheel_list[4];
        second.Record!.nowwheel = second.Record.wheel_list[1];

        Notifications.Post(null, nameof(Merrow.FreashMerrowSurface));
        game.Step();

        var controller = first.Object.Require<CarPhysicsController>();
        // Level 3 adds three steps to the base value; level 0 would leave it as it is.
        Assert.Equal(record.speed + 3 * record.speedAdd, controller.maxspeed);
        Assert.Equal(record.handl + 3 * record.handlAdd, controller.steerAngle);
        // List places count from zero and asset names from one: paint 2 is Paint3 and wheel 4 is
        // Wheel5. The second car's paint was not touched and stays Paint1, which shows that the
        // records are not mixed up.
        Assert.Equal(
            "CarTex/car1_Paint3", first.Object.Child("Shell/Paint")!.Require<MeshVisual>().Material.MainTexture!.Name);
        Assert.Equal("CarTex/car2_Paint1", second.body!.MainTexture!.Name);
        AssertWears(first, "Wheel5");
        AssertWears(second, "Wheel2");
    }

    [Fact]
    public void EverythingThatTheCarRecordsNameCanBeDrawn()
    {
        using var game = new GameRig();
        foreach (var key in Main.Sington().GetKeysBySchema(CarData.SchemaName)!)
        {
            var car = Main.Sington().GetGameDate().Find<CarData>(key)!;
            Assert.Equal(key, Assets.Load<SceneObject>($"ShowBus/{car.toshow}")!.Require<Merrow>().CarName);
            // The record's number starts at zero while the icon files start at one, so car 0 uses
            // CarIcons/1.
            string[] icons = [car.headimage, $"CarIcons/{car.number + 1}", .. car.wheel_list.Select(each => each.icon)];
            // One sample at the centre is enough to catch an icon that loads but is blank there.
            foreach (var icon in icons)
                Assert.True(Assets.Load<Sprite>($"Icon/{icon}")!.Texture.Sample(0.5f, 0.5f).A > 0, icon);

            // The same number picks the design from the fleet, so the records and the fleet must
            // keep the same order.
            var liveries = Fleet.Cars[car.number].Liveries;
            Assert.Equal(car.paint_list.Count, liveries.Length);
            foreach (var (paint, livery) in car.paint_list.Zip(liveries))
            {
                Assert.NotNull(Assets.Load<Texture>($"CarTex/{paint.resouce}"));
                // The margin allows for rounding between the livery's hexadecimal colour and the
                // colour stored in the record.
                Assert.True(
                    Vector4.Distance(Colour.Hex(livery.Base).ToVector(), paint.paintcolor.ToVector()) < 0.02f,
                    paint.Key);
            }
        }
    }

    [Fact]
    public void TheExhaustSmokesOnlyAtACrawlAndSurvivesAPause()
    {
        using var ground = new TestGround();
        var exhaust = Spawn("Bus/car1").Object.GetBelow<SmokePar>()!;
        ground.Hold(0.5f);
        Assert.True(exhaust.smoke.Rate > 0);

        ground.Hold(1.5f, Key.Up);
        // With time standing still, a speed found by dividing by elapsed time would become
        // infinite or undefined and could spoil later values.
        TimeManager.scale = 0;
        ground.Hold(0.2f);
        Assert.True(float.IsFinite(exhaust.speed));
        Assert.Equal(0, exhaust.smoke.Rate);

        // Time has to run again before the car can brake down to the speed at which smoke returns.
        TimeManager.scale = 1;
        ground.HoldUntil(() => exhaust.smoke.Rate > 0, Key.Down);
    }

    private static Merrow Spawn(string path) =>
        Template.Instantiate(Assets.Load<SceneObject>(path)!, ClearOfTheBareCar, Quaternion.Identity).Require<Merrow>();

    private static void AssertWears(Merrow car, string wheels)
    {
        Assert.Equal(4, car.wheelChangers.Length);
        Assert.All(car.wheelChangers, changer =>
        {
            // Exactly one child is allowed, so a change of wheels must remove the old model and
            // not just add the new one.
            var model = Assert.Single(changer.Transform.Children).Object;
            Assert.Equal(wheels, model.Name);
            Assert.Equal(wheels, model.Require<MeshVisual>().Material.MainTexture!.Name);
        });
    }
}
