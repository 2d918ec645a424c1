using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Plays its fireworks when the player's car drives in.</summary>
public sealed class FireWork : Script
{
    public ParticleEmitter? effect;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.HasTag(SRTags.Player) && effect.IsLive())
            effect.Play();
    }
}
