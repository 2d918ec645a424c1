using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A zone that holds the follow camera in one preset while the player's car is inside.</summary>
public sealed class CameraTriggrt : Script
{
    public string cameraName = CameraPresets.Cam2;
    public string oldCameraName = "";
    public SmoothFollow? scamera;

    // Only the first collider in and the last one out count, or the zone would save its own preset as the old one.
    private int collidersInside;

    protected override void OnStarted() => scamera = SmoothFollow.Find();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Object.HasTag(SRTags.Player) || !scamera.IsLive() || collidersInside++ > 0)
            return;
        oldCameraName = scamera.nowFollowData.name;
        scamera.ChangeCameraByName(cameraName, smooth: true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.Object.HasTag(SRTags.Player) || !scamera.IsLive() || collidersInside == 0)
            return;
        if (--collidersInside == 0)
            scamera.ChangeCameraByName(oldCameraName, smooth: true);
    }
}
