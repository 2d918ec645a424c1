namespace Plexar;

/// <summary>Asks for the running game's broadcasts in one language.</summary>
public sealed class PromotRequestBodyGameBroadcast(string game_id, string lang)
{
    public string game_id = game_id;
    public string lang = lang;
}
