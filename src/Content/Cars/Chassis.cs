namespace Kerbjumper.Content.Cars;

/// <summary>The measures and the temper of a drivable car. Lengths are in metres, heights from the ground.</summary>
public sealed record Chassis
{
    public float Length { get; init; } = 5;

    public float Width { get; init; } = 2.6f;

    /// <summary>Of the roof.</summary>
    public float Height { get; init; } = 2.4f;

    /// <summary>Of the top of the solid hull, which is the floor of the cargo bed.</summary>
    public float DeckHeight { get; init; } = 1.5f;

    /// <summary>Where the cab begins and ends along the car, from midway between the axles.</summary>
    public float CabFront { get; init; } = 1;

    public float CabBack { get; init; } = -0.4f;

    public float Wheelbase { get; init; } = 3.2f;

    /// <summary>Between the middles of the left and the right tyres.</summary>
    public float Track { get; init; } = 2.1f;

    public float WheelRadius { get; init; } = 0.65f;

    /// <summary>Kilograms.</summary>
    public float Mass { get; init; } = 1600;

    /// <summary>Metres a second squared from a standstill.</summary>
    public float Acceleration { get; init; } = 11;

    /// <summary>1 is ordinary; keep within 0.9 to 1.15.</summary>
    public float Grip { get; init; } = 1;
}
