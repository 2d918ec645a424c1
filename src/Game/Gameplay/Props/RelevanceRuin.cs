using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A piece of scenery that gives way to its ruined version when something runs into it.</summary>
public sealed class RelevanceRuin : Script
{
    public SceneObject reobj = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == SRLayers.Default.index || !Object.IsActive)
            return;

        Log.Info("碰撞替换");
        Sounds.PlayAt("Smash_Stone", Transform.Position);
        Object.SetActive(false);
        reobj.SetActive(true);
    }
}
