namespace Kerbjumper.Platform.Vehicles;

/// <summary>A component that knows where a reset should put the car.</summary>
public interface IRespawnSource
{
    Vector3 RespawnPosition { get; }

    /// <summary>World Euler angles in degrees.</summary>
    Vector3 RespawnAngles { get; }
}
