namespace Plexar;

/// <summary>What a broadcast consists of.</summary>
public enum PromotBroadcastType
{
    None = 0,
    TextOnly = 1,
    MediaOnly = 2,
    TextAndMedia = 4,
}
