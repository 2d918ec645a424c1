namespace Plexar;

/// <summary>Reports the running game's first start after its installation.</summary>
public sealed class PromotEventBodyGameInstallStart(string game_id, string country, string lang)
{
    public string game_id = game_id;
    public string country = country;
    public string lang = lang;
}
