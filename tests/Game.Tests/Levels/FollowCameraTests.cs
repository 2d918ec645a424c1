using Kerbjumper.Content.Driving;
using Kerbjumper.Content.Ingame;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Tests.Levels;

public sealed class FollowCameraTests
{
    [Fact]
    public void ItFollowsABendAlikeAtAnyFrameRate() =>
        Assert.InRange(Vector3.Distance(AfterABend(framesASecond: 30), AfterABend(framesASecond: 144)), 0, 0.5f);

    [Fact]
    public void AWallPullsItInUntilTheWallHasGone()
    {
        using var game = new GameRig();
        Follow(SceneObject.Spawn("Car"));
        var wall = new SceneObject("Wall") { Layer = SRLayers.Ground.index }.At(new Vector3(0, 0, -5))
            .With(new BoxCollider { Size = new Vector3(40, 40, 1) });
        Stage.Active.Add(wall);
        game.Wait(0.1f);
        Assert.InRange(Camera.Main!.Transform.Position.Z, -4.2f, -3);

        wall.Destroy();
        game.Wait(3);
        Assert.True(Camera.Main.Transform.Position.Z < -9);
    }

    [Fact]
    public void AZoneGivesBackTheViewThatACarWithTwoCollidersCameInWith()
    {
        using var game = new GameRig();
        var car = new SceneObject("Car") { Tag = SRTags.Player }
            .With(new Body { UseGravity = false }, new BoxCollider(), new SphereCollider());
        Stage.Active.Add(car, TriggerVolume.Standing("Zone", new Vector3(4)).With(new CameraTriggrt()));
        var camera = Follow(car);
        game.Wait(0.1f);
        Assert.Equal("Cam2", camera.nowFollowData.name);

        car.Transform.Position = new Vector3(50, 0, 0);
        game.Wait(0.1f);
        Assert.Equal("Cam1", camera.nowFollowData.name);
    }

    private static Vector3 AfterABend(int framesASecond)
    {
        using var game = new GameRig(new RigOptions { FrameSeconds = 1f / framesASecond });
        var car = SceneObject.Spawn("Car");
        Follow(car);
        for (var frame = 1; frame <= 2 * framesASecond; frame++)
        {
            var heading = Rotations.Yaw(45f * frame / framesASecond);
            car.Transform.SetPose(heading.Rotate(Vectors.Left * 25) + Vectors.Right * 25, heading);
            game.Step();
        }

        return Camera.Main!.Transform.Position;
    }

    private static SmoothFollow Follow(SceneObject car)
    {
        var camera = CameraRig.Build();
        camera.target = car.Transform;
        Stage.Active.Add(camera.Object);
        camera.ChangeCameraByName("Cam1", smooth: false);
        return camera;
    }
}
