using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Sets its camera up so that world units are design pixels, counted from the lower left corner.</summary>
public sealed class OrthoCameraSetter : Script
{
    private const float FarClip = 10000;
    private const float CameraDepth = -1500;

    public int targetWidth = 1024;
    public int targetHeight = 768;

    public static Vector2 screenSize { get; private set; }

    protected override void OnStarted()
    {
        screenSize = new Vector2(targetWidth, targetHeight);
        var camera = Object.Require<Camera>();
        camera.IsOrthographic = true;
        camera.FarClip = FarClip;
        camera.OrthographicSize = targetHeight * 0.5f;
        Transform.Position = (screenSize * 0.5f).WithZ(CameraDepth);
    }
}
