/*
 * Lays models and icons out by index along rows at fixed depths, to be looked over from one
 * camera. Register hands Build to DemoScenes, which runs it when the stage builds the scene. Build
 * sets the yard up first, then walks the fleet, the wheel sets and the road car kinds.
 */
using Kerbjumper.Content.Cars;
using Kerbjumper.Content.People;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Demos;

/// <summary>
/// The scene "CarsDemo": the player's cars in a row, the everyday cars behind them, and their pictures.
/// </summary>
public static class CarsDemo
{
    private const float Spacing = 9;

    public static void Register() => DemoScenes.Register("CarsDemo", Build);

    private static void Build(Scene scene)
    {
        scene.Add(DemoYard.Build(cameraPlace: new(-42, 5, 9), cameraAngles: new(9, 113, 0)));
        foreach (var (index, design) in Fleet.Cars.Index())
        {
            // The row is centred on x = 0 for eight cars: index 0 stands at -31.5 and index 7 at
            // 31.5.
            var place = new Vector3((index - 3.5f) * Spacing, 0, 0);
            var driver = Figures.Build($"Driver {design.Key}", Looks.Driver(design.Key), Moves.Wave);
            scene.Add(
                PlayerCars.BuildForShow(design).At(place),
                driver.At(place + new Vector3(-2.6f, 0, -0.6f), new(0, -40, 0)),
                Picture($"CarIcons/{index + 1}", new(index * 2.2f, 3.2f, -40)),
                Picture($"head{index + 1}", new(index * 2.2f, 1.7f, -40)));
        }

        foreach (var (index, wheels) in WheelSet.All.Index())
            scene.Add(Picture(wheels.Name, new(index * 2.2f, 4.6f, -40)));

        foreach (var (index, kind) in Enum.GetValues<RoadCarKind>().Index())
        {
            // Kind and paint share one index, so RoadCars.Paints needs at least as many entries as
            // RoadCarKind has values.
            scene.Add(
                RoadCars.Model(kind, RoadCars.Paints[index]).At(new(index * 3.2f, 0, -20)),
                RoadCars.Model(kind, RoadCars.Paints[index], crushed: true).At(new(index * 3.2f, 0, -14)));
        }
    }

    private static SceneObject Picture(string icon, Vector3 place) => new SceneObject("Picture")
        .At(place, new Vector3(0, 180, 0))
        .With(new SpriteVisual { Sprite = Assets.Load<Sprite>($"Icon/{icon}") });
}
