namespace Kerbjumper.Content.World;

/// <summary>A few metres of road between two cross-sections. Its traits are those of its middle.</summary>
public sealed record RoadSegment(float From, float To, RoadFrame Start, RoadFrame Middle, RoadFrame End)
{
    public bool Has(RoadTraits traits) => Middle.Has(traits);

    public bool HasRoad => !Has(RoadTraits.Gap | RoadTraits.Lawn);

    public bool HasLand => !Has(RoadTraits.Gap | RoadTraits.Bridge);
}
