namespace Plexar;

/// <summary>The promoted games that are ready for a surface which brings its own set of resource types.</summary>
public sealed class PromotResourceReadyInfo
{
    /// <summary>In ascending order.</summary>
    public PromotResourceType[] resourceTypes = [];
    public List<PromotedGame> resourceReadyGames = [];
}
