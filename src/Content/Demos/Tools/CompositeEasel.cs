using Kerbjumper.Game.Capture;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Demos;

/// <summary>Shows a composite map on its mesh, and renders it again whenever it is marked as changed.</summary>
public sealed class CompositeEasel : Script
{
    public CompositeMap map = new();

    protected override void OnFrame()
    {
        if (map.OutputTexture != null && !map.Changed)
            return;

        map.Render();
        map.Changed = false;
        Object.Require<MeshVisual>().OwnMaterial.MainTexture = map.OutputTexture;
    }
}
