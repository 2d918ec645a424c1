/*
 * Puts together a drivable kart: a physics body with four wheels, a seated rider, a place to step
 * off and the scripts that switch between walking and riding. Build first calls Wheel four times,
 * each call adding its parts to the kart and returning the settings for the vehicle controller. It
 * then gives the walker and the rider a trigger point each, and RideSwitch receives both figures
 * and the exit. Build therefore changes the walker passed to it as well as making the kart.
 */
using Kerbjumper.Content.Cars;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.People;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Content.Demos;

/// <summary>A go-kart for the walker to ride.</summary>
internal static class Kart
{
    private const float Radius = RoadCars.WheelRadius;

    public static SceneObject Build(SceneObject walker, Look look)
    {
        var kart = new SceneObject(nameof(Kart));
        // In order: front left, front right, rear left, rear right. An end of 1 is the front.
        List<WheelControl> wheels = [Wheel(kart, -1, 1), Wheel(kart, 1, 1), Wheel(kart, -1, -1), Wheel(kart, 1, -1)];
        var rider = Figures.Build("Rider", look, Moves.Drive).At(new Vector3(0, 0.02f, -0.35f)).Inactive();
        // Lies 1.9 to the left, well outside the body collider, whose half width is 0.95, so that
        // the walker is not set down inside the kart.
        var exit = new SceneObject("Exit").At(new Vector3(-1.9f, 0.2f, 0));

        // Either point answers both keys; one goes with the walker and one with the rider, so only one is ever awake.
        walker.Holding(Point(new RideTriger { car = kart }));
        rider.Holding(Point(new GoUpTriger { car = kart }));
        // The box spans heights 0.35 to 0.95, which leaves the wheels to carry the kart, and the
        // centre of mass is set below it to resist tipping.
        return kart.Holding(Models.Show("Frame", Models.Bake(Frame), Finishes.Glossy), rider, exit).With(
            new Body { Mass = 300, Drag = 0.1f, AngularDrag = 1, Friction = 0.2f },
            new BoxCollider { Size = new Vector3(1.9f, 0.6f, 2.9f), Centre = Vectors.Up * 0.65f },
            new VehicleController
            {
                NumWheels = wheels.Count,
                Wheels = wheels,
                EBrakePower = 900,
                CenterOfMass = Vectors.Up * 0.3f,
                HasInAirControl = true,
                InAirYawSpeed = 60,
                InAirPitchSpeed = 25,
                InAirRollSpeed = 15,
                LimitHorizontalVelocity = true,
                MaxHorizontalVelocity = 15,
            },
            new AudioCtrl
            {
                lowClip = Sounds.Clip("EngineLoop"),
                hightClip = Sounds.Clip("EngineHighLoop"),
                maxPitch = 1.5f,
            },
            new RideSwitch { walker = walker, rider = rider, exit = exit.Transform });
    }

    private static SceneObject Point(RidePoint point) =>
        new SceneObject("Ride Point").With(new SphereCollider { Radius = 1.5f, IsTrigger = true }, point);

    private static WheelControl Wheel(SceneObject kart, int side, int end)
    {
        // Raised by its own radius, so the wheel's lowest point is level with the kart's origin.
        var collider = new SceneObject("Wheel").At(new Vector3(side * 0.85f, Radius, end))
            .Add(new WheelCollider { Radius = Radius, Travel = 0.2f, Frequency = 2.2f });
        // The left wheels are turned half round to face outwards. The turn is on the inner object,
        // so the Tyre transform given to the controller starts unturned.
        var model = new SceneObject("Tyre")
            .Holding(RoadCars.Wheel().At(Vector3.Zero, Vectors.Up * (side < 0 ? 180 : 0)));
        // The guard is 0.08 thick and centred 0.09 above the tyre, which leaves a gap of 0.05. It
        // is a separate object that follows the collider, so it need not spin with the tyre.
        var mudguard = Models.Show("Mudguard", Models.Bake(kit =>
            kit.Paint(Paints.Yellow).Box(0.42f, 0.08f, 0.7f, 0.03f).At(0, Radius + 0.09f, 0)), Finishes.Glossy);
        kart.Holding(collider.Object, model, mudguard.With(new WheelFollow { wheel = collider }));
        // All four wheels drive and brake, but only the front pair steers.
        return new WheelControl
        {
            Collider = collider,
            Transform = model.Transform,
            HasSteering = end > 0,
            SteerAngle = 20,
            HasTorque = true,
            Torque = 230,
            HasEBrake = true,
        };
    }

    private static void Frame(MeshBuilder kit)
    {
        var side = Outlines.Of(
            (-1.3f, 0.3f), (-1.3f, 0.62f), (0.3f, 0.62f), (0.45f, 0.92f), (1.45f, 0.55f), (1.45f, 0.3f));
        kit.Paint(Paints.Green).ExtrudeSide(side, 1.15f, 0.07f);
        kit.Paint(Paints.Charcoal).Box(0.75f, 0.7f, 0.16f, 0.06f).Turned(-10, 0, 0).At(0, 0.95f, -0.66f);
        kit.Torus(0.2f, 0.035f, 10, 4).Turned(-60, 0, 0).At(0, 1.12f, 0.16f);
        kit.Rod(new(0, 1.12f, 0.16f), new(0, 0.85f, 0.55f), 0.04f);
        kit.Paint(Paints.Steel).Box(0.7f, 0.36f, 0.42f, 0.06f).At(0, 0.8f, -1.02f);
        // Covers just the next statement, so the pipe is doubled while the bumpers below, already
        // full width, are not.
        using (kit.Mirror())
            kit.Paint(Paints.White).Cylinder(0.08f, 0.5f, 8).AlongZ().At(0.25f, 0.85f, -1.35f);
        // Two bumpers 2.92 apart, at -1.42 and 1.5, just beyond the ends of the side outline.
        using (kit.At(0, 0.42f, -1.42f))
        using (kit.Row(Vectors.Forward * 2.92f, 2))
            kit.Paint(Paints.Yellow).Box(1.7f, 0.16f, 0.16f, 0.05f);
    }
}
