/*
 * Runs for a single frame: it marks the player's car if there is one, then either draws the route
 * as an SVG picture or hides itself when there is no line to draw.
 */
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Ingame;

/// <summary>Once the level stands, draws its route under the minimap's icons, and marks the car.</summary>
public sealed class MiniMapRoad : Script
{
    private const float RoadWidth = 11;

    public float UnitsPerMetre { get; set; } = 1;

    protected override void OnFrame()
    {
        // Switched off first, so the work is done once and the car does not get a second mark.
        Enabled = false;
        CarParkGameRule.single?.userCar?.Object.Add(MapMarks.Player());

        var way = Stage.Find<Route>()?.PointsOf(RouteLine.Plain)
            .ConvertAll(point => new Vector2(point.Position.X, point.Position.Z) * UnitsPerMetre);
        // No route gives null here, and a single point makes no line. Draw also relies on this,
        // since Aggregate throws on an empty list.
        if (way is { Count: > 1 })
            Draw(way);
        else
            Object.SetActive(false);
    }

    private void Draw(List<Vector2> way)
    {
        // A full road width on every side leaves room for the round ends of the line, which reach
        // half a width past the points.
        var margin = new Vector2(RoadWidth);
        var area = Rect.Between(way.Aggregate(Vector2.Min) - margin, way.Aggregate(Vector2.Max) + margin);
        // SVG counts y downwards, so heights are taken from the top of the area. For points (0, 0)
        // and (0, 60) the area runs from (-11, -11) to (11, 71), and they become 11,71 and 11,11.
        var points = string.Join(' ', way.Select(point => $"{point.X - area.X:0.#},{area.Max.Y - point.Y:0.#}"));
        Object.Require<Image>().Sprite = Sprite.FromSvg("Road", $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{area.Width:0}" height="{area.Height:0}">
              <polyline points="{points}" fill="none" stroke="#7f96cf" stroke-width="{RoadWidth}"
                stroke-linecap="round" stroke-linejoin="round"/>
            </svg>
            """);
        Object.Frame.Size = area.Size;
        // Centring the picture on its area keeps the route at its true place on the map; in the
        // example above that is (0, 30).
        Object.Frame.AnchoredPosition = area.Centre;
    }
}
