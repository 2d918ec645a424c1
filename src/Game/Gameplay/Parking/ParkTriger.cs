using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>One volume of an exact bay; it counts the parking markers inside it.</summary>
public sealed class ParkTriger : Script
{
    public const string MarkerName = "ParkCube";

    public int hitCount;
    public Transform? target;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name != MarkerName)
            return;
        hitCount++;
        target = other.Transform;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Name != MarkerName)
            return;
        target = null;
        hitCount--;
    }
}
