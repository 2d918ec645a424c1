namespace Plexar;

/// <summary>Reports that a broadcast was shown.</summary>
public sealed class PromotEventBodyBroadcastDisplayIds(string game_id, string promot_broadcast_id)
{
    public string game_id = game_id;
    public string promot_broadcast_id = promot_broadcast_id;
}
