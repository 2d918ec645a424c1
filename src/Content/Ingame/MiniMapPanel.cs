/*
 * Builds the minimap as nested frames: a masked window holds the centre, the centre holds the map,
 * and the map holds the drawn road. The MiniMap script receives the centre and the map separately,
 * along with four edge points that stay outside the mask.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Ingame;

/// <summary>The minimap, which turns so that ahead is always up.</summary>
public static class MiniMapPanel
{
    private const float Side = 172;
    /// <summary>
    /// Goes to both the road and the MiniMap script. With two different values the icons would
    /// drift off the road.
    /// </summary>
    private const float UnitsPerMetre = 0.6f;

    /// <summary>How far inside the edge a distant mark waits.</summary>
    private const float Rim = 14;

    public static SceneObject Build()
    {
        var road = Ui.Picture("Road").With(new MiniMapRoad { UnitsPerMetre = UnitsPerMetre });
        var map = Ui.Group("Map").Holding(road);
        var centre = Ui.Group("Centre").Holding(map);
        // Measured from the edge of the plate, not of the window, which is itself 5 further in. A
        // point 14 from the plate's edge is therefore 9 inside the visible map.
        SceneObject[] limits =
        [
            Limit(Anchor.Top, 0, -Rim),
            Limit(Anchor.Bottom, 0, Rim),
            Limit(Anchor.Left, Rim, 0),
            Limit(Anchor.Right, -Rim, 0),
        ];
        return HudParts.Plate("MiniMap").Sized(Side, Side)
            .Holding([Ui.Group("Window").Fill(5).With(new Mask()).Holding(centre), .. limits])
            .With(new MiniMap
            {
                map = map.Frame,
                center = centre.Frame,
                limits = [.. limits.Select(limit => limit.Transform)],
                scale = UnitsPerMetre,
                followPlayer = true,
                isAngleFollowPlayer = true,
            });
    }

    private static SceneObject Limit(Anchor side, float x, float y) =>
        Ui.Group($"{side} limit").Place(side, x, y, 0, 0);
}
