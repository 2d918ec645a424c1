namespace Plexar;

/// <summary>A genre or theme of a game.</summary>
public sealed class PromotResponseGameTagInfo
{
    public string tag_id = "";
    public string name = "";
}
