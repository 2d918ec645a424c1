using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Showroom;

/// <summary>The camera that circles the stage. The key light goes with it, so the side in view is lit.</summary>
internal static class OrbitCamera
{
    private const float Distance = 12.5f;
    private const float PivotHeight = 0.35f;

    /// <summary>A little from above, at the car's front corner.</summary>
    private static readonly Vector3 FirstView = new(12, 115, 0);

    public static SceneObject Build()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }
            .At(new(0, 0, -Distance))
            .With(new Camera { FieldOfView = 42, FarClip = 80 }, new SoundListener());
        var keyLight = new SceneObject("Key light")
            .At(Vector3.Zero, new(36, 38, 0))
            .With(new Light { Kind = LightKind.Sun, Colour = HallColours.Lamp, Intensity = 0.75f });
        return new SceneObject("Orbit")
            .At(new(0, PivotHeight, 0), FirstView)
            .With(new CameraTouchCtrl { angle = FirstView, speed = 0.35f })
            .Holding(camera, keyLight);
    }
}
