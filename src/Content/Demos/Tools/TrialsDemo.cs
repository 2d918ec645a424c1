/*
 * Puts a handful of small test components into one yard, with the objects they refer to. Build
 * first makes the car, road, rider and label, because several components take them as targets, and
 * then adds everything to the scene in one call. The car gets its own scripts last, when it is
 * already in the scene.
 */
using Kerbjumper.Content.Cars;
using Kerbjumper.Content.Driving;
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Capture;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Splines;
using static Kerbjumper.Content.Demos.ToolStock;

namespace Kerbjumper.Content.Demos;

/// <summary>The scene "Trials": the small components with which parts of the platform are tried out.</summary>
internal static class TrialsDemo
{
    /// <summary>Keeps the scene switcher clear of the trial camera's readout in the top left corner.</summary>
    public const float SwitcherDrop = 180;

    public static void Build(Scene scene)
    {
        var car = RoadCars.Model(RoadCarKind.Taxi, Palette.Amber);
        var yard = DemoYard.Build(new Vector3(0, 6, -16), Vector3.Zero);
        // The component goes on the object that holds the yard's camera, so the yard has to
        // contain one. The target is the car, which joins the scene further down.
        yard.GetBelow<Camera>()!.Object.Add(new CameraTest
        {
            target = car.Transform,
            angleOffset = new Vector3(18, 25, 0),
            angleDamping = new Vector3(3, 3, 0),
            autoRotate = true,
            distance = 24,
        });

        var road = Spline.Through("Road", [new(-12, 0, 8), new(-4, 0, 4), new(4, 0, 9), new(12, 0, 5)]);
        var rider = Placed("Barrel", "Rider", 0, 0, 0);
        var rate = Ui.Heading("Rate", "", 28).Place(Anchor.TopRight, -18, -18, 160, 40).Require<Label>();
        // DemoScript1 knows its target by type name only, and nameof keeps that text right if
        // DemoScript2 is renamed. The thrown crate starts at x = -9 and the gate stands at x = -6
        // on the same z, so a push along x leads through it.
        scene.Add(
            yard,
            new SceneObject("Target").Holding(car).With(new DemoScript1 { targetTypeName = nameof(DemoScript2) }),
            Placed("Cone", "Creeper", -6, 0, -3).With(new xttest()),
            Placed("Crate", "Thrown", -9, 0.5f, -6).With(new Body { Mass = 20 }, new Ctrl()),
            TriggerVolume.Standing("Gate", new Vector3(1, 4, 4)).At(new Vector3(-6, 0, -6)).With(new triggrttrrtrt()),
            road.Object.With(new bigTest { road = road, ff = rider.Transform, value = 0.5f, p = 1 }),
            rider,
            Ui.Canvas("Canvas", rate.Object).With(new ShowTestInfo { info = rate }));
        car.With(new DemoScript2(), new TestButton(), new MultiplePrefasManager(), new ParseProjectSetting());
    }
}
