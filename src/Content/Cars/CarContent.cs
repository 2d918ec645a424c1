using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.People;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Cars;

/// <summary>Registers the cars, their liveries and wheels, and the pictures of cars, wheels and drivers.</summary>
public static class CarContent
{
    private static readonly Vector2 CarIconSize = new(200, 140);
    private static readonly Vector2 WheelIconSize = new(96);
    private static readonly Vector2 PortraitSize = new(128);
    private static readonly Bounds HeadAndShoulders = Bounds.Around(new(0, 1.55f, 0), new(0.8f, 0.98f, 0));

    public static void Register()
    {
        foreach (var (index, design) in Fleet.Cars.Index())
        {
            Assets.Register($"Bus/{design.Key}", () => PlayerCars.Build(design));
            Assets.Register($"ShowBus/{design.Key}", () => PlayerCars.BuildForShow(design));
            RegisterIcon($"CarIcons/{index + 1}", CarIconSize, new(16, 232, 0), () => Assets.Load<SceneObject>($"ShowBus/{design.Key}")!);
            RegisterIcon($"head{index + 1}", PortraitSize, new(4, 194, 0), () => Figures.Build("Sitter", Looks.Driver(design.Key)), HeadAndShoulders);
            foreach (var (number, livery) in design.Liveries.Index())
                Assets.Register(LiveryPath(design, number), () => livery.ToTexture(LiveryPath(design, number)));
        }

        foreach (var wheels in WheelSet.All)
        {
            Assets.Register($"Wheel/{wheels.Name}", wheels.Build);
            Assets.Register($"CarTex/{wheels.Name}", wheels.ToTexture);
            RegisterIcon(wheels.Name, WheelIconSize, new(8, 248, 0), wheels.Build);
        }
    }

    /// <param name="number">From 0.</param>
    internal static string LiveryPath(CarDesign design, int number) => $"CarTex/{design.Key}_Paint{number + 1}";

    private static void RegisterIcon(string name, Vector2 size, Vector3 viewAngles, Func<SceneObject> model, Bounds? framed = null) =>
        Assets.Register($"Icon/{name}", () => new ModelPicture(size, viewAngles, framed).ToSprite(name, model));
}
