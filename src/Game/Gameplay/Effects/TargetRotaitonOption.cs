namespace Kerbjumper.Game.Gameplay;

/// <summary>How the target of an <see cref="AxisForward"/> is turned.</summary>
public enum TargetRotaitonOption
{
    InverseRotation = -1,
    None = 0,
    SameRotation = 1,
}
