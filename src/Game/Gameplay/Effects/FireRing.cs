using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A burning hoop whose two fires go out when anything hits it.</summary>
public sealed class FireRing : Script
{
    public SceneObject t0 = null!;
    public SceneObject t1 = null!;

    protected override void OnCollisionEnter(Collision collision)
    {
        t0.SetActive(false);
        t1.SetActive(false);
    }
}
