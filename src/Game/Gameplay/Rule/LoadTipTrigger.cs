using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Shows a tip the first time that the player's car drives in.</summary>
public sealed class LoadTipTrigger : Script
{
    public SceneObject? tip;

    // The object lasts to the end of the frame, long enough for the car's other colliders to come in.
    private bool isUsed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isUsed || !other.Object.Root.HasTag(SRTags.Player))
            return;

        isUsed = true;
        if (tip != null)
            Template.Instantiate(tip);
        Object.Destroy();
    }
}
