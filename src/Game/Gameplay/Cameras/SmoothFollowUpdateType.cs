namespace Kerbjumper.Game.Gameplay;

/// <summary>The moment at which the follow camera takes its step.</summary>
public enum SmoothFollowUpdateType
{
    Frame = 0,
    LateFrame = 1,
    PhysicsStep = 2,
}
