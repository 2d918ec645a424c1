using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Ingame;

/// <summary>The level's follow camera and all its presets.</summary>
public static class CameraRig
{
    /// <summary>A rate at which the camera is where it should be within a frame.</summary>
    private const float AtOnce = 1000;

    public static SmoothFollow Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag }.With(
            new Camera { FieldOfView = 58, NearClip = 0.4f, FarClip = 900 },
            new CameraCullByDistanceWithLayer(),
            new SoundListener());
        return new SceneObject("Follow Camera") { Tag = SRTags.DorvCamera }
            .Holding(new SceneObject(SmoothFollow.AnchorName).Holding(camera))
            .Add(new SmoothFollow { updateType = SmoothFollowUpdateType.LateFrame, cameraList = [.. Presets()] });
    }

    private static SmoothFollowData[] Presets() =>
    [
        Shot(CameraPresets.StartCamera1, pitch: 27, yaw: -55, distance: 95, height: 0, spin: 7),
        Shot(CameraPresets.StartCamera2, pitch: 7, yaw: 215, distance: 9.5f, height: 1.2f, spin: -14),
        Shot(CameraPresets.StartCamera3, pitch: 3, yaw: 158, distance: 4.4f, height: 1.15f, spin: -5),
        Shot(CameraPresets.StartCamera4, pitch: 12, yaw: 105, distance: 10.5f, height: 1.9f, spin: -22),
        Shot(CameraPresets.GameOver, pitch: 24, yaw: 140, distance: 13, height: 1, spin: 9),
        Shot(CameraPresets.EndAnimationCamera, pitch: 2, yaw: 165, distance: 7.8f, height: 0.5f, spin: 4),
        Chase(CameraPresets.Cam1, pitch: 15, distance: 11, height: 2.3f),
        Chase(CameraPresets.Cam2, pitch: 33, distance: 18, height: 2),
        Chase("Cam3", pitch: 7, distance: 6.5f, height: 3.1f, turnRate: 8),
        Chase("Park", pitch: 58, distance: 19, height: 0.5f),

        // Any further round, and the camera would leave the road and pass through the trees.
        Chase("Side", pitch: 12, distance: 15, height: 2, yaw: 24),
        Chase(CameraPresets.SendGood, pitch: 42, distance: 10, height: 1.5f, yaw: 35),
        Chase(CameraPresets.Boarding, pitch: 20, distance: 10, height: 1.5f, yaw: -38),
        Chase(CameraPresets.GameOver2, pitch: 10, distance: 11, height: 1.5f, yaw: 140, turnRate: 1.6f),
    ];

    /// <summary>A filmed shot: it cuts to its framing and circles its target by some degrees a second.</summary>
    private static SmoothFollowData Shot(
        string name, float pitch, float yaw, float distance, float height, float spin) =>
        new()
        {
            name = name,
            motionType = CameraMotionType.AxleSingleLerpMode,
            singleRotationDamping = AtOnce,
            distance = distance,
            distanceDamping = AtOnce,
            angleOffset = new Vector3(pitch, yaw, 0),
            positionOffset = new Vector3(0, height, 0),
            useLineRotate = true,
            rotateSpeed = new Vector3(0, spin, 0),
        };

    /// <summary>A driving view: it follows the car's heading only, rides out bumps and looks up a climb.</summary>
    private static SmoothFollowData Chase(
        string name, float pitch, float distance, float height, float yaw = 0, float turnRate = 4.5f) => new()
        {
            name = name,
            rotationVec3Damping = new Vector3(0, turnRate, 0),
            distance = distance,
            distanceDamping = 3,
            angleOffset = new Vector3(pitch, yaw, 0),
            positionOffset = new Vector3(0, height, 0),
            usePositionDamping = true,
            positionDamping = new Vector3(0, 10, 0),
            useJumpRoateEffect = true,
            jumpRotateValue = -0.9f,
            jumpMinAngle = -7,
            jumpMaxAngle = 12,
            useShake = true,
            isDetectWall = true,
            cullLayer = SRLayerMask.Ground,
        };
}
