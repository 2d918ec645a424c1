namespace Kerbjumper.Game.Gameplay;

/// <summary>A stored set of follow-camera presets.</summary>
public sealed class DorvCameraConfig : Component
{
    public List<SmoothFollowData> cameraList = [];
}
