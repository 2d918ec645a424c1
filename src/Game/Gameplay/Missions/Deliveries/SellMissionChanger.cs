using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Marks a spot of a delivery round, and says what the customer there wants.</summary>
public sealed class SellMissionChanger : Script
{
    private const float ProbeHeight = 20;
    private const float ProbeReach = 1000;

    /// <summary>The kind of goods, counted from 1.</summary>
    public int good = 1;

    /// <summary>For level building: lays the marker on whatever is under it, keeping its heading.</summary>
    public void FixedToGround()
    {
        var yaw = Transform.Angles.Y;
        if (!Casts.Ray(Transform.Position + Transform.Up * ProbeHeight, -Transform.Up, out var ground, ProbeReach))
            return;

        Transform.SetPose(ground.Point, Rotations.Between(Vectors.Up, ground.Normal));
        Transform.Angles = Transform.Angles with { Y = yaw };
    }
}
