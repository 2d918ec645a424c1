namespace Kerbjumper.Game.Gameplay;

/// <summary>Stays on its target and faces the same way.</summary>
public sealed class FixToTarget : Script
{
    public Transform? target;

    protected override void OnLateFrame()
    {
        if (target.IsLive())
            Transform.SetPose(target.Position, Rotations.Facing(target.Forward));
    }
}
