using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>Stays under the main camera, so that it is never reached.</summary>
public sealed class FollowsCamera : Script
{
    /// <summary>When above zero it moves in whole steps of this size, so that a repeating texture stays put.</summary>
    public float step;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var place = camera.Transform.Position.Flat();
        Transform.Position = step > 0 ? Vector3.Round(place / step) * step : place;
    }
}
