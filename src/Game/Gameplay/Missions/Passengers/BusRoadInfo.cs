namespace Kerbjumper.Game.Gameplay;

/// <summary>The path by which passengers walk into the car; it rides on the car's parking marker.</summary>
public sealed class BusRoadInfo : Script
{
    /// <summary>The last point is inside the door.</summary>
    public Transform[] list = [];
}
