using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Tells its camera how far away the things of each layer are still drawn.</summary>
public sealed class CameraCullByDistanceWithLayer : Script
{
    public string[] layerName = [.. Enumerable.Repeat("", Camera.LayerCount)];

    /// <summary>0 stands for the camera's far clip distance.</summary>
    public float[] cullDistance = new float[Camera.LayerCount];

    private Camera Camera => Object.Require<Camera>();

    public void DefaultData() => Array.Fill(cullDistance, Camera.FarClip);

    public void FreashData() => cullDistance = [.. cullDistance.Select(each => each <= 0 ? Camera.FarClip : each)];

    protected override void OnStarted() => Camera.LayerCullDistances = [.. cullDistance];
}
