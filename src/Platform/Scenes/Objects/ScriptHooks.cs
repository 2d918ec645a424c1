namespace Kerbjumper.Platform.Scenes;

/// <summary>The hooks that the scheduler calls.</summary>
[Flags]
internal enum ScriptHooks
{
    None = 0,
    Started = 1,
    PhysicsStep = 2,
    Frame = 4,
    LateFrame = 8,
}
