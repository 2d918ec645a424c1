using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Plays a sound when the player's car enters its trigger.</summary>
public sealed class PassingSound : Script
{
    public string sound = "";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.HasTag(SRTags.Player))
            Sounds.Play(sound);
    }
}
