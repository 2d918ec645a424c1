namespace Plexar;

/// <summary>One game and the resource types wanted for it.</summary>
public sealed class PromotRequestBodyGameIDResourceType(string game_id, List<string> resource_type)
{
    public string game_id = game_id;
    public List<string> resource_type = resource_type;

    public PromotRequestBodyGameIDResourceType(string game_id, PromotResourceType[] types)
        : this(game_id, JsonCustom.EnumIntToString(types))
    {
    }
}
