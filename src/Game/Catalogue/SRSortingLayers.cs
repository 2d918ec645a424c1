/*
 * Holds each sorting layer's name and id; the id is not a position, as New_Layer stands at 1 in
 * All.
 */
namespace Kerbjumper.Game.Catalogue;

/// <summary>The sprite sorting layers.</summary>
public static class SRSortingLayers
{
    public const string Version = "1.0";

    public static SortingLayerEntry Default { get; } = new("Default", 0);
    public static SortingLayerEntry New_Layer { get; } = new("New Layer", 637762035);

    /// <summary>
    /// Must follow the entries, since static initialisers run in order.
    /// </summary>
    public static IReadOnlyList<SortingLayerEntry> All { get; } =
    [
        Default,
        New_Layer,
    ];
}
