/*
 * Looks up targetlayerName in SRLayers.All and puts the object and its children on that layer; a
 * name that is not there only logs a fault.
 */
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Core;

namespace Kerbjumper.Game.Capture;

/// <summary>Puts its object and everything below it on a named layer.</summary>
public sealed class SetObjectLayer : Script
{
    public string targetlayerName = "Ground";
    public bool initInAwake = true;

    public void SetToTargetLayer()
    {
        if (SRLayers.All.FirstOrDefault(each => each.name == targetlayerName) is { } layer)
            Object.SetObjectLayer(layer.index, includeChild: true);
        else
            Log.Fault($"There is no layer \"{targetlayerName}\" for {Object.Path}.");
    }

    protected override void OnCreated()
    {
        // OnStarted tests the opposite, so the layer is set once, provided initInAwake does not
        // change in between.
        if (initInAwake)
            SetToTargetLayer();
    }

    protected override void OnStarted()
    {
        if (!initInAwake)
            SetToTargetLayer();
    }
}
