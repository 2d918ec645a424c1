namespace Kerbjumper.Platform.Physics;

/// <summary>Leads from a shape in the solver back to the collider that made it.</summary>
internal interface IColliderShape
{
    Collider Collider { get; }
}
