using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.UI;

/// <summary>Keeps its object looking at the main camera.</summary>
public sealed class SceneFaceCanvas : Script
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Transform.LookAt(camera.Transform.Position);
    }
}
