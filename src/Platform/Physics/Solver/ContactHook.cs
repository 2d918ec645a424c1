namespace Kerbjumper.Platform.Physics;

/// <summary>The hooks by which physics reaches a script.</summary>
internal enum ContactHook
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionExit,
}
