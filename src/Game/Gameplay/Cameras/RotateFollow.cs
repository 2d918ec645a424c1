/*
 * Sets the local pitch from the target's pitch each frame and holds local yaw and roll at zero.
 */
namespace Kerbjumper.Game.Gameplay;

/// <summary>Copies its target's pitch.</summary>
public sealed class RotateFollow : Script
{
    public Transform? target;

    protected override void OnFrame()
    {
        if (target.IsLive())
            Transform.LocalAngles = new Vector3(target.Angles.X, 0, 0);
    }
}
