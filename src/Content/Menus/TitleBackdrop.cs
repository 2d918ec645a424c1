using Kerbjumper.Content.Cars;
using Kerbjumper.Content.Levels;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Tweening;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Content.Menus;

/// <summary>The picture behind the title: the player's car, held at the top of a jump, on the player's map.</summary>
internal static class TitleBackdrop
{
    private const string Set = """
        name Title
        idea A jump to be looked at.

        start
        bend left
        straight
          flags 14..44 right
          ramp 50 small width=7
          cones 58..70 x=-4.8 n=4 skip
          cars 60..63 n=2 skip
        finish none
        """;

    /// <summary>The tile of the jump, and the metres into it at which the car hangs.</summary>
    private const int JumpTile = 2;
    private const float JumpDistance = 63;

    private static readonly Vector3 SunAngles = new(36, 200, 0);

    public static SceneObject Build()
    {
        var level = LevelBuilder.Build("Title", Set);
        var apex = new Spot(level.Course, level.Course.Tiles[JumpTile].Start + JumpDistance, Y: 3.6f);
        var stage = Environments.Stage();
        stage.Require<Atmosphere>().ShadowDistance = 45;
        var shot = new SceneObject("Jump").At(apex.Position, apex.Upright.ToEuler()).Holding(Car(), CameraArm());

        // Whatever the map, the sun stands behind the camera's shoulder and lights the side that shows.
        stage.GetBelow<Light>()!.Transform.LocalRotation = apex.Upright * Rotations.Euler(SunAngles);
        return new SceneObject("Backdrop").Holding(stage, level.Root, shot);
    }

    private static SceneObject Car()
    {
        var design = Fleet.Cars.FirstOrDefault(each => each.Key == Main.Player.nowcar) ?? Fleet.Cars[0];
        var car = PlayerCars.BuildForShow(design);
        car.Require<Body>().IsKinematic = true;
        car.Require<CarPhysicsController>().Enabled = false;

        var effects = car.Require<CarEffects>();
        effects.Enabled = false;
        foreach (var flame in effects.flames)
            (flame.PlayOnEnable, flame.Lifetime, flame.StartSize) = (true, 0.22f, 0.7f);

        return car.With(Sway(new Vector3(-13, -4, 5), new Vector3(-8, 3, -2), seconds: 3.5f));
    }

    /// <summary>Looks at the car from ahead and below, and keeps it to the right of the menu.</summary>
    private static SceneObject CameraArm()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }
            .At(new Vector3(-2.8f, 0.2f, -12.6f))
            .With(new Camera { FieldOfView = 44, FarClip = 900 }, new SoundListener());
        return new SceneObject("Camera arm")
            .With(Sway(new Vector3(-3, 222, 0), new Vector3(1, 238, 0), seconds: 9))
            .Holding(camera);
    }

    private static UITween Sway(Vector3 fromAngles, Vector3 toAngles, float seconds) => new()
    {
        tweenType = UITween.UITweenType.uiRotate,
        showStartAngle = fromAngles,
        showTargetAngle = toAngles,
        showTime = seconds,
        showEase = Ease.InOutSine,
        showLoopTime = Tween.Forever,
        showLoopType = LoopType.Yoyo,
        autoPlay = true,
    };
}
