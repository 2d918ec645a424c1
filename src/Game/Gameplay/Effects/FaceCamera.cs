using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Keeps a flat thing square to the main camera.</summary>
public sealed class FaceCamera : Script
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
