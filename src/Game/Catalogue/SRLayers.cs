/*
 * Pairs each layer's name with its number and gathers the pairs in All. The numbers skip 3, 6 and
 * 7, so a layer's number is not its position in All: Water is number 4, with mask 1 << 4 = 16, but
 * stands at position 3. SRLayerMask repeats these numbers as constants, so a change here has to be
 * made there too.
 */
namespace Kerbjumper.Game.Catalogue;

/// <summary>The named layers.</summary>
public static class SRLayers
{
    public const string Version = "1.0";

    public static LayerEntry Default { get; } = new("Default", 0);
    public static LayerEntry TransparentFX { get; } = new("TransparentFX", 1);
    public static LayerEntry Ignore_Raycast { get; } = new("Ignore Raycast", 2);
    public static LayerEntry Water { get; } = new("Water", 4);
    public static LayerEntry UI { get; } = new("UI", 5);
    public static LayerEntry Vehicle { get; } = new("Vehicle", 8);
    public static LayerEntry Wheel { get; } = new("Wheel", 9);
    public static LayerEntry Ground { get; } = new("Ground", 10);
    public static LayerEntry DontWithDefault { get; } = new("DontWithDefault", 11);
    public static LayerEntry GlobalProjectorLayer { get; } = new("GlobalProjectorLayer", 12);
    public static LayerEntry DontWithWheel { get; } = new("DontWithWheel", 13);
    public static LayerEntry Trigger { get; } = new("Trigger", 14);

    /// <summary>
    /// Has to stay below the entries: static initialisers run from top to bottom, and above them
    /// this list would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<LayerEntry> All { get; } =
    [
        Default,
        TransparentFX,
        Ignore_Raycast,
        Water,
        UI,
        Vehicle,
        Wheel,
        Ground,
        DontWithDefault,
        GlobalProjectorLayer,
        DontWithWheel,
        Trigger,
    ];
}
