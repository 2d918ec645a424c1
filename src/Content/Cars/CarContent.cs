/*
 * Gives Assets a factory under each path by which cars, show cars, liveries, wheels and their
 * pictures are known. Register walks Fleet.Cars and WheelSet.All and passes delegates, not
 * finished models. Models and liveries are named by the design's Key, but car and driver pictures
 * by its position, so the order of Fleet.Cars matters.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.People;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Cars;

/// <summary>Registers the cars, their liveries and wheels, and the pictures of cars, wheels and drivers.</summary>
public static class CarContent
{
    /// <summary>
    /// Must stay above Portrait, which reads it: static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Bounds HeadAndShoulders = Bounds.Around(new(0, 1.55f, 0), new(0.8f, 0.98f, 0));
    private static readonly ModelPicture CarIcon = new(size: new(200, 140), viewAngles: new(16, 232, 0));
    private static readonly ModelPicture WheelIcon = new(size: new(96), viewAngles: new(8, 248, 0));
    private static readonly ModelPicture Portrait = new(size: new(128), viewAngles: new(4, 194, 0), HeadAndShoulders);

    public static void Register()
    {
        // The first car, car1, gives Bus/car1, ShowBus/car1, Icon/CarIcons/1, Icon/head1 and
        // CarTex/car1_Paint1 to Paint5. Each pass has its own design and number, so the delegates
        // keep the right ones.
        foreach (var (index, design) in Fleet.Cars.Index())
        {
            Assets.Register($"Bus/{design.Key}", () => PlayerCars.Build(design));
            Assets.Register($"ShowBus/{design.Key}", () => ShowingOff(PlayerCars.BuildForShow(design)));
            RegisterIcon($"CarIcons/{index + 1}", CarIcon, () => PlayerCars.Build(design));
            RegisterIcon($"head{index + 1}", Portrait, () => Figures.Build("Sitter", Looks.Driver(design.Key)));
            foreach (var (number, livery) in design.Liveries.Index())
                Assets.Register(LiveryPath(design, number), () => livery.ToTexture(LiveryPath(design, number)));
        }

        foreach (var wheels in WheelSet.All)
        {
            Assets.Register($"Wheel/{wheels.Name}", wheels.Build);
            Assets.Register($"CarTex/{wheels.Name}", wheels.ToTexture);
            RegisterIcon(wheels.Name, WheelIcon, wheels.Build);
        }
    }

    /// <param name="number">From 0.</param>
    internal static string LiveryPath(CarDesign design, int number) => $"CarTex/{design.Key}_Paint{number + 1}";

    /// <summary>
    /// Wheel names share the Icon/ prefix with the car and driver pictures, so they must not clash.
    /// </summary>
    private static void RegisterIcon(string name, ModelPicture picture, Func<SceneObject> model) =>
        Assets.Register($"Icon/{name}", () => picture.ToSprite(name, model));

    /// <summary>
    /// The sprites are listed once, from the finished car; any hung on it later are not in the
    /// show's list.
    /// </summary>
    private static SceneObject ShowingOff(SceneObject car) =>
        car.With(new GarageCarShow { sprender = [.. car.GetAllBelow<SpriteVisual>()] });
}
