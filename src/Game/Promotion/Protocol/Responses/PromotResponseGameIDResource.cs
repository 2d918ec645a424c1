namespace Plexar;

/// <summary>The resources of one game.</summary>
public sealed class PromotResponseGameIDResource : PromotResponseResourceInfoList
{
    public string game_id = "";

    public override string ToString() => $"game_id: {game_id} {resources.Count}";
}
