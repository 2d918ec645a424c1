/*
 * Lays out a test drive: a yard, a player car carrying the camera, and attractions set along the
 * road ahead from z = 7 to z = 120. Behind the start stands a row of figures, one per dance move.
 */
using Kerbjumper.Content.Attractions;
using Kerbjumper.Content.Cars;
using Kerbjumper.Content.People;

namespace Kerbjumper.Content.Demos;

/// <summary>The scene "AttractionsDemo": drive the pickup past every lamp, fire, bystander and dance move.</summary>
public static class AttractionsDemo
{
    /// <summary>
    /// A quarter turn about y takes +z to +x, so the crowd at x = -8 looks towards the road.
    /// </summary>
    private static readonly Vector3 FacingRight = new(0, 90, 0);

    public static void Register() => DemoScenes.Register("AttractionsDemo", Build);

    private static void Build(Scene scene)
    {
        var yard = DemoYard.Build(cameraPlace: new(0, 5.5f, -13), cameraAngles: new(9, 0, 0));
        // The yard's camera is moved under the car so that it rides along, which needs a child
        // named "Camera" in the yard. The car comes before the rest because the marshal and the
        // spotlight take its transform.
        var car = PlayerCars.Build(Fleet.Cars[0]).Holding(yard.Child("Camera")!);
        // The moves stand 1.5 apart at z = -30, each figure named after the state it plays.
        scene.Add(
            yard,
            car,
            Weather.Snowfall(),
            Bystanders.Marshal(5, car.Transform).At(new(-4.5f, 0, 7), new(0, 130, 0)),
            Bystanders.Idler(3).At(new(5, 0, 8), new(0, 210, 0)),
            Bystanders.Crowd(6, seed: 10).At(new(-8, 0, 16), FacingRight),
            Illuminations.StreetLamp().At(new(-7, 0, 24)),
            Illuminations.Spotlight(car.Transform).At(new(8, 0, 12)),
            Pyrotechnics.Brazier().At(new(7, 0, 18)),
            Toys.BeachBall().At(new(12, 0, 28)),
            Pyrotechnics.FireHoop().At(new(0, 0, 34)),
            Pyrotechnics.Fireworks().At(new(0, 0, 50)),
            Illuminations.PartyGate().At(new(0, 0, 80)),
            Illuminations.ArrowSign().At(new(0, 0, 120)),
            new SceneObject("Moves").At(new(0, 0, -30)).Holding(Moves.All.States.Select((state, index) =>
                Figures.Build(state.Name, Looks.Bystander(index), state.Name)
                    .At(new(index * 1.5f, 0, 0), new(0, 25, 0)))));
    }
}
