namespace Plexar;

/// <summary>The game on a card and the resources that the card showed of it.</summary>
public sealed class PromotEventBodyPromotIDs(string game_id, IEnumerable<string> resource_ids)
{
    public string game_id = game_id;

    // A copy, because the card is refilled with another game while this record waits for its batch.
    public List<string> resource_ids = [.. resource_ids];
}
