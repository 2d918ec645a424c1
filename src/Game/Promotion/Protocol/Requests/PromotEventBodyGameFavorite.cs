namespace Plexar;

/// <summary>Reports the tags of a game that the player tapped.</summary>
public sealed class PromotEventBodyGameFavorite(string game_id, IEnumerable<string> tags)
{
    public string game_id = game_id;
    public List<string> tags = [.. tags];
}
