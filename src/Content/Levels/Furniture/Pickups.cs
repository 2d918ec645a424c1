/*
 * Places the stars that a level entry asks for and makes the sparkle burst. Stars goes through the
 * entry's spots, hangs a star above each and passes the spot on to Attract. The stars share one
 * material and one mesh, which is baked on first use. Star loads its effect by SparklePath, so
 * that path must name a loadable object.
 */
using Kerbjumper.Content.Effects;
using Kerbjumper.Content.Ingame;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Levels;

/// <summary>The gold stars.</summary>
public static class Pickups
{
    public const string SparklePath = "StarSparkle";

    private const float Hover = 1.7f;
    private const float Reach = 1.5f;
    private const float Spacing = 12;
    private const float SeenWithin = 190;

    private static readonly Material Gold = new("Gold") { Emission = new Colour(0.42f, 0.27f, 0) };

    private static Mesh Model => field ??= Models.Bake(kit =>
    {
        var outline = Outlines.Star(1.35f, 0.68f);
        // The first and last rings collapse to a point 0.45 to either side of the outline, so the
        // star is 0.9 thick in the middle and thins to an edge along its rim.
        kit.Loft(
                Array.ConvertAll(outline, _ => Vectors.Back * 0.45f),
                Array.ConvertAll(outline, point => point.WithZ(0)),
                Array.ConvertAll(outline, _ => Vectors.Forward * 0.45f))
            .Painted(Colour.Hex(0xE89400), Colour.Hex(0xFFD83A));
    });

    public static void Stars(Site site)
    {
        foreach (var spot in site.Spots(Spacing).Select(site.Flown))
        {
            // The "air" flag skips the check, so that stars can hang where there is no ground.
            if (!site.Entry.Flag("air"))
                site.RequireGround(spot);
            // With a lift of 1.7 the trigger sphere of radius 1.5 ends 0.2 above the spot. The yaw
            // grows with distance, so a star 12 metres further on is turned by 36 more.
            site.Hang(Star(), spot.Moved(up: Hover).Position, spot.Upright * Rotations.Yaw(spot.Distance * 3));
            site.Attract(spot);
        }
    }

    public static SceneObject Sparkle()
    {
        var burst = Sprays.Sparkle();
        burst.PlayOnEnable = true;
        return new SceneObject("Star Sparkle").With(burst, new Fleeting());
    }

    private static SceneObject Star() => new SceneObject("Star") { Layer = SRLayers.Trigger.index }.With(
        new MeshVisual { Mesh = Model, Material = Gold, DrawDistance = SeenWithin },
        new SphereCollider { Radius = Reach, IsTrigger = true },
        MapMarks.Star(),
        new StarItem { eatEffect = Assets.Load<SceneObject>(SparklePath) });
}
