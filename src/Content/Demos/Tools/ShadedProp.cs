using Kerbjumper.Game.Capture;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Demos;

/// <summary>A prop with a setting of its own, which a nested template's description carries along.</summary>
public sealed class ShadedProp : EasyPrefabExData
{
    public float brightness = 1;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(brightness, nameof(brightness));
    }

    protected override void OnStarted()
    {
        if (brightness != 1)
            Object.Require<MeshVisual>().OwnMaterial.Colour = Colour.White.Shaded(brightness);
    }
}
