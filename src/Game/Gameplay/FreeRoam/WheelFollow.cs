using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Keeps its object on a wheel collider.</summary>
public sealed class WheelFollow : Script
{
    public WheelCollider wheel = null!;

    protected override void OnFrame() => Transform.SetPose(wheel.Transform.Position, wheel.Transform.Rotation);
}
