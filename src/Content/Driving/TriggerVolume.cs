using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Driving;

/// <summary>Makes unseen trigger boxes.</summary>
public static class TriggerVolume
{
    /// <summary>A box that stands on its object's origin.</summary>
    public static SceneObject Standing(string name, Vector3 size) =>
        new SceneObject(name) { Layer = SRLayers.Trigger.index }
            .With(new BoxCollider { Size = size, Centre = Vectors.Up * (size.Y / 2), IsTrigger = true });
}
