namespace Plexar;

/// <summary>Reports a tap on a promoted game, or its installation, and who promoted it.</summary>
public sealed class PromotEventBodyGameInnerInstallClick(
    string game_id, string promot_account_id, string promot_game_id, string promot_broadcast_id)
{
    public string game_id = game_id;
    public string promot_account_id = promot_account_id;
    public string promot_game_id = promot_game_id;
    public string promot_broadcast_id = promot_broadcast_id;
}
