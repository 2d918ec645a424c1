/*
 * Checks how the follow camera trails a target, switches presets, avoids walls and shakes. Most
 * tests make a rig, then call Follow to put a camera on the stage with Cam1 already in force, and
 * then step time and compare positions or the current preset. The rig has to come first because
 * Follow adds to the active stage. The test of preset names needs no frames and works on a bare
 * camera rig.
 */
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
    /// <summary>
    /// The same bend is driven at 30 and at 144 frames a second, and the two end points may differ
    /// by half a metre. The expected z is 23.5 and not 25 because the camera is still swinging in
    /// behind the car when the bend ends.
    /// </summary>
    [Fact]
    public void ItFollowsABendAlikeAtAnyFrameRate()
    {
        var slow = AfterABend(framesASecond: 30);
        Assert.InRange(Vector3.Distance(slow, AfterABend(framesASecond: 144)), 0, 0.5f);

        // The car ends at (25, 0, 25) heading along x, and the camera is ten metres behind it and five up.
        Assert.InRange(Vector3.Distance(new Vector3(15, 5, 23.5f), slow), 0, 1);
    }

    [Fact]
    public void AWallPullsItInUntilTheWallHasGone()
    {
        using var game = new GameRig();
        Follow(SceneObject.Spawn("Car"));
        var wall = new SceneObject("Wall") { Layer = SRLayers.Ground.index }.At(new Vector3(0, 0, -5))
            .With(new BoxCollider { Size = new Vector3(40, 40, 1) });
        Stage.Active.Add(wall);
        game.Wait(0.1f);
        // The wall is one metre thick around z = -5, so its near face is at -4.5. The camera has
        // to stop between that face and the car.
        Assert.InRange(Camera.Main!.Transform.Position.Z, -4.2f, -3);

        wall.Destroy();
        game.Wait(3);
        Assert.True(Camera.Main.Transform.Position.Z < -9);
    }

    [Fact]
    public void AZoneGivesBackTheViewThatACarWithTwoCollidersCameInWith()
    {
        using var game = new GameRig();
        // Two colliders can enter the zone one after the other. If the second entry stored the
        // view again, it would store Cam2, and leaving would not bring Cam1 back. Without gravity
        // the car stays in the zone until it is moved.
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

    [Fact]
    public void AJumpUsesTheOldTargetAndTheNewOneTakesOverAfterIt()
    {
        using var game = new GameRig();
        var camera = Follow(SceneObject.Spawn("Car"));
        var point = SceneObject.Spawn("Point").At(new Vector3(60, 0, 0));
        game.Step();

        camera.ChangeTarget(point.Transform);
        // An unknown name changes neither the preset nor the target, and the target handed to
        // ChangeTarget goes on waiting.
        camera.ChangeCameraByName("No such camera", smooth: false);
        Assert.Equal("Cam1", camera.nowFollowData.name);
        Assert.NotEqual(point.Transform, camera.target);

        camera.ChangeCameraByName("Cam2", smooth: false);
        // The jump was worked out from the old target at the origin, although the target already
        // reads as the new one. Only the frames that follow carry the camera the 60 metres across.
        Assert.InRange(camera.Transform.Position.Length(), 0, 0.01f);
        Assert.Equal(point.Transform, camera.target);
        game.Wait(2);
        Assert.InRange(Vector3.Distance(camera.Transform.Position, point.Transform.Position), 0, 0.5f);
    }

    [Fact]
    public void ChoosingAPresetAgainStartsItsDriftsAfresh()
    {
        using var game = new GameRig();
        var camera = Follow(SceneObject.Spawn("Car"));
        var stored = camera.ReturnCamera("StartCamera1")!;
        camera.ChangeCameraByName("StartCamera1", smooth: true);
        game.Wait(1);
        // Both offsets are read after the drift, so they would be equal if the camera drifted the
        // stored preset itself.
        Assert.NotEqual(stored.angleOffset, camera.nowFollowData.angleOffset);

        camera.ChangeCameraByName("StartCamera1", smooth: true);
        // No frame runs between the choice and this check, so the offset must be exactly the
        // stored one.
        Assert.Equal(stored.angleOffset, camera.nowFollowData.angleOffset);
    }

    [Fact]
    public void NamesFindTheFirstPresetAndAReplacementReplacesEveryOneOfThatName()
    {
        var camera = CameraRig.Build();
        var first = new SmoothFollowData { name = "Twin", distance = 1 };
        camera.cameraList.AddRange([first, new SmoothFollowData { name = "Twin", distance = 2 }]);
        Assert.Same(first, camera.ReturnCamera("Twin"));
        // The lookup heeds upper and lower case, and a name that is not found gives null.
        Assert.Null(camera.ReturnCamera("twin"));

        var replacement = new SmoothFollowData { name = "Twin", distance = 3 };
        camera.FreashCameraData("Twin", replacement);
        // Both twins must now be the same replacement object, hence the comparison by reference.
        Assert.Equal(2, camera.cameraList.Count(data => ReferenceEquals(data, replacement)));
    }

    [Fact]
    public void AShakeMovesTheCameraOnlyWhereThePresetAllowsItAndPutsItBack()
    {
        using var game = new GameRig();
        var camera = Follow(SceneObject.Spawn("Car"));
        var eye = Camera.Main!.Transform;

        camera.ShakeCamera(duration: 0.5f, strength: 1, vibrato: 10, randmness: 90, snapping: false);
        game.Wait(0.1f);
        // The shake shows in the eye's local position, which is zero at rest, so the motion of
        // following does not disturb the check.
        var shaken = eye.LocalPosition;
        Assert.NotEqual(Vector3.Zero, shaken);

        // A second shake while one runs is not started.
        camera.ShakeCamera(duration: 5, strength: 1, vibrato: 10, randmness: 90, snapping: false);
        // By now 0.7 seconds have passed since the first shake began. It lasted 0.5, while a
        // second one of five seconds would still be moving the eye.
        game.Wait(0.6f);
        Assert.Equal(Vector3.Zero, eye.LocalPosition);

        camera.ChangeCameraByName("StartCamera1", smooth: false);
        camera.ShakeCamera(duration: 0.5f, strength: 1, vibrato: 10, randmness: 90, snapping: false);
        game.Wait(0.1f);
        // StartCamera1 does not allow shaking, so the same call that moved the eye under Cam1
        // leaves it at rest.
        Assert.Equal(Vector3.Zero, eye.LocalPosition);
    }

    /// <summary>
    /// Drives a quarter circle of radius 25 around (25, 0, 0) in two seconds and returns where the
    /// camera ends.
    /// </summary>
    private static Vector3 AfterABend(int framesASecond)
    {
        using var game = new GameRig(new RigOptions { FrameSeconds = 1f / framesASecond });
        var car = SceneObject.Spawn("Car");
        Follow(car);
        for (var frame = 1; frame <= 2 * framesASecond; frame++)
        {
            // The angle comes from the frame number over the rate, so the path does not depend on
            // the rate: at 30 frames a second, frame 60 gives 45 * 60 / 30 = 90 degrees. The pose
            // is set before the step, so the camera follows this frame's car.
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
        // The unsmoothed change puts the camera in its place at once, so tests do not measure a
        // blend into Cam1.
        camera.ChangeCameraByName("Cam1", smooth: false);
        return camera;
    }
}
