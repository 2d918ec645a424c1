using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Capture;

/// <summary>A trial of triggers: it logs whatever enters.</summary>
#pragma warning disable CS8981 // A name in lower case only.
public sealed class triggrttrrtrt : Script
#pragma warning restore CS8981
{
    protected override void OnTriggerEnter(Collider other) => Log.Info($"{other.Name} entered {Name}");
}
