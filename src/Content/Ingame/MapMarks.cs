using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Ingame;

/// <summary>How things show on the minimap.</summary>
public static class MapMarks
{
    public static MiniMapPoint Player()
    {
        var mark = Mark(HudParts.Art("pointer"), Colour.White, 22, alwaysShow: false);
        mark.type = MiniMapPoint.MiniPointType.Player;
        return mark;
    }

    public static MiniMapPoint Star() => Mark(HudParts.Art("dot"), Palette.Amber, 8, alwaysShow: false);

    /// <summary>Where the player must go next; it waits at the map's edge while it is far away.</summary>
    public static MiniMapPoint Objective() => Mark(HudParts.Art("dot"), Palette.Green, 20, alwaysShow: true);

    private static MiniMapPoint Mark(Sprite sprite, Colour colour, float size, bool alwaysShow) =>
        new() { pointSptite = sprite, uiColor = colour, width = size, height = size, alwaysShow = alwaysShow };
}
