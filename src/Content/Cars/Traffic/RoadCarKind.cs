namespace Kerbjumper.Content.Cars;

/// <summary>The everyday cars that stand parked or drive as traffic.</summary>
public enum RoadCarKind
{
    Hatchback,
    Saloon,
    Taxi,
    Van,
    Police,
}
