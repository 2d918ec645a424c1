/*
 * Turns a CarDesign into a complete scene object. The design's body yields a Coachwork, whose
 * chassis gives CarRig the root and its wheel colliders; the shell, cockpit, suspension, cargo bed
 * and gangway are then hung on that root, all measured from the same Coachwork. Wheels, door path
 * and effects follow, and Merrow comes last because it needs the paint and the driver made
 * earlier. BuildForShow runs the same steps and then takes away control.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.People;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Content.Cars;

/// <summary>Assembles the cars that the player drives, and the ones that the garage shows.</summary>
public static class PlayerCars
{
    /// <summary>The trigger that fills the cargo bed.</summary>
    public const string CargoVolume = "Cargo";

    /// <summary>How far the bed's solid walls reach above the visible ones, to keep goods aboard over bumps.</summary>
    private const float WallOvershoot = 0.05f;

    /// <summary>
    /// Thicker than the visible side walls; the extra lies outside the bed, so it takes no room
    /// from the cargo.
    /// </summary>
    private const float WallThickness = 0.3f;
    private const float CargoHeight = 1.6f;

    /// <summary>A dormant car, ready to drive, in its first livery and wheels.</summary>
    public static SceneObject Build(CarDesign design)
    {
        var car = design.Body.Build();
        var root = CarRig.Build(design.Key, car.Chassis);
        // Inactive objects count too, so the colliders of a dormant rig are still found.
        var wheels = root.GetAllBelow<WheelCollider>(includeInactive: true);
        var cockpit = Cockpit.Build(car.DriverSeat, Looks.Driver(design.Key));
        var paint = new Material("Paint")
        {
            Gloss = 0.7f,
            MainTexture = Assets.Load<Texture>(CarContent.LiveryPath(design, 0)),
        };
        root.Holding(Shell(car, paint), cockpit, Suspension.Build(car, wheels), CargoBed(car), Gangway.Build(car));
        // Suspension.Build and FitWheel both need CarRig to have given each wheel its Model.
        wheels.ForEach(FitWheel);
        AddDoorPath(root.Child("ParkCube")!, car);
        CarDressing.Fit(root, car);

        // Holds the same Material object as the shell's paint mesh. The driver is looked up by
        // name, so "Driver" must match the name that Cockpit gives it.
        var merrow = root.Add(new Merrow
        {
            CarName = design.Key,
            body = paint,
            wheel = new Material("Wheels") { Gloss = 0.15f },
            driver = cockpit.Child("Driver"),
        });
        // Comes after FitWheel has put a MerrowWheelChanger on every wheel.
        merrow.GetWheelChange();
        return root.With(new WheelFitter());
    }

    /// <summary>The same car with its brakes on: it settles on its springs and flares when boosted.</summary>
    public static SceneObject BuildForShow(CarDesign design)
    {
        var car = Build(design);
        car.Require<CarPhysicsController>().canControl = false;
        car.Require<CarEffects>().isOnShow = true;
        return car;
    }

    private static SceneObject Shell(Coachwork car, Material paint) => new SceneObject("Shell").Holding(
        car.Paint.ToObject("Paint", paint),
        car.Trim.ToObject("Trim", Finishes.Glossy),
        car.Lamps.ToObject("Lamps", Finishes.Glowing),
        car.Glass.ToObject("Glass", Finishes.Glass));

    private static void FitWheel(WheelCollider wheel)
    {
        // Wheels left of the centre line are turned half round, so that one model shows its outer
        // face on both sides.
        var faceOutwards = new Vector3(0, wheel.Transform.LocalPosition.X < 0 ? 180 : 0, 0);
        var anchor = new SceneObject("Hub").At(Vector3.Zero, faceOutwards).With(new MerrowWheelChanger())
            .Holding(Template.Copy(Assets.Load<SceneObject>($"Wheel/{WheelSet.All[0].Name}")!));
        // Scaling by the radius suits wheel models made with a radius of 1: a collider of 0.5
        // halves them.
        anchor.Transform.LocalScale = new Vector3(wheel.Radius);
        wheel.Model!.Object.Holding(anchor);
        wheel.Object.Add<WheelColiiderEnter>();
    }

    /// <summary>Its origin is the middle of the bed's floor.</summary>
    private static SceneObject CargoBed(Coachwork car)
    {
        var inside = new Vector3(car.Width - Coachwork.BedWallThickness * 2, CargoHeight, car.CabBack - car.Tail);
        // The belt is 0.48 above the deck, so the walls stand 0.53 high.
        var height = car.Belt - car.Deck + WallOvershoot;
        var sideWall = new Vector3(WallThickness, height, inside.Z);
        // Puts each wall's inner face at the edge of the bed. For a body 2 wide the inside is 1.72
        // and the walls are centred at 1.01, spanning 0.86 to 1.16.
        var sideX = (inside.X + WallThickness) / 2;
        var walls = new SceneObject("Walls") { Layer = SRLayers.Vehicle.index }.With(
            new BoxCollider { Size = sideWall, Centre = new Vector3(sideX, height / 2, 0) },
            new BoxCollider { Size = sideWall, Centre = new Vector3(-sideX, height / 2, 0) },
            new BoxCollider
            {
                Size = new Vector3(inside.X, height, Coachwork.BedWallThickness),
                Centre = new Vector3(0, height, Coachwork.BedWallThickness - inside.Z) / 2,
            });
        // Rises from the floor to 1.6, well above the walls, so goods piled higher than the sides
        // are still within the volume.
        var volume = new SceneObject(CargoVolume) { Layer = SRLayers.Vehicle.index }
            .With(new BoxCollider { Size = inside, Centre = Vectors.Up * CargoHeight / 2, IsTrigger = true })
            .With(new GoodTriger());
        return new SceneObject("Bed").At(new Vector3(0, car.Deck, (car.CabBack + car.Tail) / 2)).Holding(walls, volume);
    }

    /// <summary>Round the tail and along the right side to the door between the wheels.</summary>
    private static void AddDoorPath(SceneObject marker, Coachwork car)
    {
        // Lines up with the foot of the gangway's steps: a body 2 wide puts it 2.9 from the centre
        // line.
        var kerb = car.Side + Gangway.Reach;
        var behind = car.Tail - 1.1f;
        Vector3[] path =
            [new(0, 0, behind), new(kerb, 0, behind), new(kerb, 0, Gangway.DoorZ), new(0.3f, 0, Gangway.DoorZ)];
        // The points become children of the marker, and the list keeps the order of the path, from
        // behind the tail to the door.
        var points = Array.ConvertAll(path, point => new SceneObject("Door Path").At(point));
        marker.Holding(points).With(new BusRoadInfo { list = Array.ConvertAll(points, point => point.Transform) });
    }
}
