namespace Kerbjumper.Content.World;

/// <summary>Skins <see cref="Shoulder"/>s with turf, rock and shore.</summary>
internal static class Land
{
    private const float TurfRepeat = 26;
    private const float RockRepeat = 24;

    /// <summary>Turf does not hold on a face whose normal points up less than this.</summary>
    private const float SteepestTurf = 0.66f;

    /// <summary>Each face is a little darker than the next at random, down to this shade.</summary>
    private const float DarkestFace = 0.92f;

    /// <summary>The cliff top is darker than the field.</summary>
    private const float RimShade = 0.85f;

    /// <summary>Rock darkens towards the water, to this shade there.</summary>
    private const float DeepRockShade = 0.74f;

    /// <summary>Joins two shoulders; looking from near to far, the land falls away to the right.</summary>
    public static void Join(TileCanvas canvas, Shoulder near, Shoulder far)
    {
        for (var row = 0; row < Shoulder.Shore; row++)
        {
            Face(canvas, row, near.Points[row], far.Points[row], far.Points[row + 1]);
            Face(canvas, row, near.Points[row], far.Points[row + 1], near.Points[row + 1]);
        }
    }

    /// <summary>Level turf of one even shade.</summary>
    public static void Turf(TileCanvas canvas, Vector3 a, Vector3 b, Vector3 c, Vector3 d, float shade)
    {
        canvas[WorldMaterials.Ground].Quad(Flat(a, shade), Flat(b, shade), Flat(c, shade), Flat(d, shade));
        canvas.Solid.Quad(a, b, c, d);
    }

    public static void Face(TileCanvas canvas, int row, Vector3 a, Vector3 b, Vector3 c)
    {
        var facing = Vector3.Cross(b - a, c - a).Normalised();
        var shade = canvas.Between(DarkestFace, 1);
        if (row <= Shoulder.Overhang)
            canvas.Solid.Triangle(a, b, c);

        if (row == Shoulder.Foot)
        {
            canvas[WorldMaterials.Two].Triangle(Flat(a, shade), Flat(b, shade), Flat(c, shade));
        }
        else if (row == Shoulder.Rim || (row < Shoulder.Rim && facing.Y > SteepestTurf))
        {
            shade *= row == Shoulder.Rim ? RimShade : 1;
            canvas[WorldMaterials.Ground].Triangle(Flat(a, shade), Flat(b, shade), Flat(c, shade));
        }
        else
        {
            canvas[WorldMaterials.Cliff].Triangle(Rock(a), Rock(b), Rock(c));
        }

        Corner Rock(Vector3 point)
        {
            var along = Math.Abs(facing.X) > Math.Abs(facing.Z) ? point.Z : point.X;
            var depth = Math.Clamp(point.Y / Shoulder.WaterLevel, 0, 1);
            var colour = Colour.White.Shaded(shade * float.Lerp(1, DeepRockShade, depth));
            return new Corner(point, colour, new Vector2(along, point.Y) / RockRepeat);
        }
    }

    private static Corner Flat(Vector3 point, float shade) =>
        new(point, Colour.White.Shaded(shade), new Vector2(point.X, point.Z) / TurfRepeat);
}
