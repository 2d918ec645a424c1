/*
 * Builds the scenery around a level: one mesh of hills or towers on two circles, and one square of
 * water. Build places the shapes with a single random generator seeded from the map's name, Hill
 * or Tower adds each to the same Surface, and Painter colours their corners, fading them into the
 * horizon colour near the water. Show then wraps each surface as a scene object that follows the
 * camera. Hills, haze and water all measure height from Shoulder.WaterLevel.
 */
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>The water below a level and the two rings of hills beyond the fog.</summary>
internal static class Backdrop
{
    private const float WaterRepeat = 110;
    /// <summary>
    /// Kept even, as Water halves it in whole numbers: 10 gives 5 repeats, or 550 units, each way
    /// from the middle, and 11 would give no more.
    /// </summary>
    private const int WaterCells = 10;
    private const float NearRing = 520;
    private const float FarRing = 640;
    private const int Sides = 7;

    /// <summary>The far ring's hills are bigger than the near ring's.</summary>
    private const float FarSize = 1.25f;

    private const float NearSize = 0.8f;

    /// <summary>How much of the haze is left on the tops of the hills, far and near.</summary>
    private const float FarHaze = 0.5f;

    private const float NearHaze = 0.26f;

    /// <summary>At night the tops keep this share of it.</summary>
    private const float NightHaze = 0.55f;

    private const int WindowsPerTower = 7;

    public static SceneObject Build(Landscape map, Atmosphere sky)
    {
        var hills = new Surface();
        // The shapes draw from this in turn, so one draw more or fewer alters those that follow.
        var dice = new Random(Grain.SeedOf(map.Name));
        var count = map.Horizon switch { HorizonShape.Towers => 44, HorizonShape.Isles => 7, _ => 15 };
        for (var hill = 0; hill < 2 * count; hill++)
        {
            var isFar = hill % 2 == 0;
            // Each shape has its own slice of the circle and a random place within it: a count of
            // 15 makes 30 slices of 12 degrees, taken in turn by the far and the near ring.
            var bearing = Rotations.Yaw(180f * (hill + dice.NextSingle()) / count);
            var foot = bearing.Rotate(Vectors.Forward * (isFar ? FarRing : NearRing)) with { Y = Shoulder.WaterLevel };
            var size = (isFar ? FarSize : NearSize) * float.Lerp(0.7f, 1.25f, dice.NextSingle());
            var painter = new Painter(map, sky.Horizon, (isFar ? FarHaze : NearHaze) * (map.IsDark ? NightHaze : 1));
            if (map.Horizon == HorizonShape.Towers)
                Tower(hills, painter, foot, bearing, size, dice);
            else
                Hill(hills, painter, foot, bearing, size, dice);
        }

        // The water's step is the width of one texture repeat, so a move by a whole step lays the
        // texture exactly over itself.
        return new SceneObject("Backdrop").Holding(
            Show("Hills", hills, WorldMaterials.Horizon, step: 0),
            Show("Water", Water(), WorldMaterials.Bottom, WaterRepeat));
    }

    private static SceneObject Show(string name, Surface surface, Material material, float step) =>
        new SceneObject(name).With(
            new MeshVisual { Mesh = surface.ToMesh(name), Material = material, CastsShadow = false },
            new FollowsCamera { step = step });

    private static Surface Water()
    {
        var water = new Surface();
        var reach = WaterCells / 2 * WaterRepeat;
        water.Quad(At(-reach, -reach), At(-reach, reach), At(reach, reach), At(reach, -reach));
        return water;

        static Corner At(float x, float z) =>
            new(new Vector3(x, Shoulder.WaterLevel, z), Colour.White, new Vector2(x, z) / WaterRepeat);
    }

    /// <summary>Radius and height of each ring of a hill, from its foot to its top.</summary>
    private static Vector2[] Outline(HorizonShape shape) => shape switch
    {
        HorizonShape.Buttes => [new(120, 0), new(66, 42), new(56, 92), new(0, 94)],
        HorizonShape.Peaks => [new(170, 0), new(92, 70), new(52, 112), new(0, 175)],
        HorizonShape.Isles => [new(120, 0), new(78, 34), new(36, 62), new(0, 72)],
        HorizonShape.Volcanoes => [new(170, 0), new(78, 62), new(30, 118), new(20, 134)],
        _ => [new(200, 0), new(135, 46), new(66, 78), new(0, 88)],
    };

    private static void Hill(Surface hills, Painter painter, Vector3 foot, Quaternion bearing, float size, Random dice)
    {
        // Only the half that faces inwards is ever seen, and it is flattened to keep it out of the level.
        var rings = Array.ConvertAll(Outline(painter.Map.Horizon), ring => Enumerable.Range(0, Sides + 1).Select(side =>
        {
            var (sine, cosine) = MathF.SinCos(MathF.PI * side / Sides);
            // Drawn once and kept in the array, so that facets sharing a corner meet at the same
            // point.
            var radius = ring.X * float.Lerp(0.85f, 1.15f, dice.NextSingle());
            // A ring of radius 0 is a summit whose points must all coincide, so its height is not
            // varied. The volcano's top ring has a radius of 20 and gets an uneven rim.
            var height = ring.Y * (ring.X > 0 ? float.Lerp(0.9f, 1.08f, dice.NextSingle()) : 1);
            return foot + bearing.Rotate(new Vector3(-cosine * radius, height, -sine * radius * 0.4f)) * size;
        }).ToArray());

        for (var level = 0; level + 1 < rings.Length; level++)
        {
            var (lower, upper, isTop) = (rings[level], rings[level + 1], level + 2 == rings.Length);
            for (var side = 0; side < Sides; side++)
            {
                var light = float.Lerp(1.06f, 0.8f, (float)side / Sides);
                // Under a summit, upper[side] and upper[side + 1] are the same point, so this
                // triangle has no area and the next one covers the slope.
                Facet(lower[side], upper[side], upper[side + 1], isTop, light);
                Facet(lower[side], upper[side + 1], lower[side + 1], isTop, light - 0.04f);
            }
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c, bool isTop, float light) =>
            hills.Triangle(painter.At(a, isTop, light), painter.At(b, isTop, light), painter.At(c, isTop, light));
    }

    private static void Tower(Surface hills, Painter painter, Vector3 foot, Quaternion bearing, float size, Random dice)
    {
        var (width, height) = (dice.Next(26, 46), dice.Next(60, 130) * size);
        Panel(new Vector2(-width / 2f, 0), new Vector2(width / 2f, height), 0, isLit: false);
        for (var window = 0; window < WindowsPerTower; window++)
        {
            // Keeps windows inside the wall. A width of 40 allows columns 0 to 4, the last ending
            // 35.5 from the left edge; a height of 110 allows rows 1 to 9, the lowest starting at
            // 38.
            var corner =
                new Vector2(dice.Next(width / 8) * 7 + 3 - width / 2f, height - 8 * dice.Next(1, (int)height / 11));
            // Set 4 units in front of the wall, so that the two do not lie in one plane.
            Panel(corner, corner + new Vector2(4.5f, 3.2f), -4, isLit: true);
        }

        void Panel(Vector2 low, Vector2 high, float depth, bool isLit)
        {
            hills.Quad(At(low.X, low.Y), At(low.X, high.Y), At(high.X, high.Y), At(high.X, low.Y));

            Corner At(float x, float y) => painter.At(foot + bearing.Rotate(new Vector3(x, y, depth)), isLit, 1);
        }
    }

    /// <summary>Colours a far point, fading it into the haze towards its foot.</summary>
    private readonly record struct Painter(Landscape Map, Colour Haze, float Distance)
    {
        private const float HazeDepth = 48;

        public Corner At(Vector3 point, bool isTop, float light)
        {
            var own = Colour.Hex(isTop ? Map.Hills.Top : Map.Hills.Flank).Shaded(light);
            // At the water this is 1, all haze, and 48 units up it is Distance. On a far hill by
            // day, 24 units up gives 0.75.
            var haze = Scalar.Lerp(1, Distance, (point.Y - Shoulder.WaterLevel) / HazeDepth);
            return new Corner(point, Colour.Lerp(own, Haze, haze));
        }
    }
}
