using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A link in a waypoint car's route. The end of a chain joins onto a chain whose point it overlaps.</summary>
public sealed class RoadPoint : Script
{
    public RoadPoint? next;

    protected override void OnStarted()
    {
        foreach (var marker in Object.GetAll<MeshVisual>())
            marker.Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (next.IsLive() || other.Get<RoadPoint>() is not { } joined)
            return;
        next = joined.next;
        joined.Object.Destroy();
    }
}
