namespace Kerbjumper.Dev.Driving;

/// <summary>How hard the autopilot drives, in metres a second squared.</summary>
public sealed record DrivingStyle(float Cornering, float Braking, float Pulling)
{
    /// <summary>About two thirds of what the tyres can do, as a good player drives.</summary>
    public static DrivingStyle Brisk { get; } = new(Cornering: 13, Braking: 11, Pulling: 30);

    /// <summary>Keeps loose cargo in its place.</summary>
    public static DrivingStyle Careful { get; } = new(Cornering: 7, Braking: 6, Pulling: 5);
}
