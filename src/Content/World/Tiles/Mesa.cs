namespace Kerbjumper.Content.World;

/// <summary>Raises the table of land that carries a tile's road, and plants it.</summary>
internal sealed class Mesa(TileCanvas canvas, RoadShape shape, RoadSegment[] segments)
{
    /// <summary>The reach of the land where tiles meet; there every tile has the same cross-section.</summary>
    private const float SeamReach = 15;

    private const float SeamFade = 18;
    private const float LeastReach = 1.5f;
    private const float HeadlandLength = 14;
    private const float CanyonHeight = 13;
    private const float CanyonFade = 12;
    private const float VergeShade = 0.88f;

    /// <summary>Metres that the verge lies below the road's edge.</summary>
    private const float VergeDrop = 0.12f;

    /// <summary>The least reach of the land in a clearing or a canyon.</summary>
    private const float OpenReach = 24;

    /// <summary>The most metres by which a ledge of the cliff stands out or in at random, away from the seams.</summary>
    private const float JostleReach = 1.4f;

    /// <summary>Land may stray this far into the next cell, where no road is so near the edge.</summary>
    private const float Overreach = 5;

    private readonly int seed = canvas.Dice.Next();

    public void Raise()
    {
        for (var first = 0; first < segments.Length; first++)
        {
            var stretch = segments.Skip(first).TakeWhile(segment => segment.HasLand).ToArray();
            if (stretch.Length > 0)
                Raise(stretch);
            first += stretch.Length;
        }
    }

    private void Raise(RoadSegment[] stretch)
    {
        var pairs = stretch.Chunk(2).ToArray();
        float[] cuts = [stretch[0].From, .. pairs.Select(pair => pair[1].To)];
        var startsAtSeam = stretch[0] == segments[0] && stretch[0].HasRoad;
        var endsAtSeam = stretch[^1] == segments[^1];
        var headland = (From: startsAtSeam ? float.MinValue : cuts[0], To: endsAtSeam ? float.MaxValue : cuts[^1]);
        var left = Array.ConvertAll(cuts, cut => ShoulderAt(cut, -1, Math.Min(cut - headland.From, headland.To - cut)));
        var right = Array.ConvertAll(cuts, cut => ShoulderAt(cut, 1, Math.Min(cut - headland.From, headland.To - cut)));

        for (var index = 0; index < pairs.Length; index++)
        {
            var (first, second) = (pairs[index][0], pairs[index][1]);
            Cover(right[index], right[index + 1], first.Start, first.End, second.End);
            Cover(left[index + 1], left[index], second.End.Reversed(), first.End.Reversed(), first.Start.Reversed());
            if (!first.HasRoad)
                Land.Turf(canvas, Edge(first.Start, -1), Edge(second.End, -1), Edge(second.End), Edge(first.Start), 1);
        }

        if (!startsAtSeam)
            CutOff(right[0], left[0], stretch[0].Start.Reversed());
        if (!endsAtSeam)
            CutOff(left[^1], right[^1], stretch[^1].End);
    }

    private void Cover(Shoulder near, Shoulder far, RoadFrame start, RoadFrame middle, RoadFrame end)
    {
        var (nearVerge, farVerge) = (near.Points[Shoulder.Verge], far.Points[Shoulder.Verge]);
        var between = (nearVerge + farVerge) / 2;
        Land.Turf(canvas, Edge(start), Edge(middle), between, nearVerge, VergeShade);
        Land.Turf(canvas, Edge(middle), Edge(end), farVerge, between, VergeShade);
        Land.Join(canvas, near, far);
        Planting.Sow(canvas, near, far);
    }

    /// <summary>Closes the land with a sheer face where it ends ahead of <paramref name="end"/>.</summary>
    private void CutOff(Shoulder left, Shoulder right, RoadFrame end)
    {
        Vector3[] lefts = [Edge(end, -1), .. left.Points];
        Vector3[] rights = [Edge(end), .. right.Points];
        for (var row = 0; row + 1 < lefts.Length; row++)
        {
            Land.Face(canvas, Shoulder.Overhang, lefts[row], lefts[row + 1], rights[row + 1]);
            Land.Face(canvas, Shoulder.Overhang, lefts[row], rights[row + 1], rights[row]);
        }
    }

    private Shoulder ShoulderAt(float distance, int side, float toHeadland)
    {
        var frame = shape.At(distance);
        var outwards = Vector3.Normalize(frame.Right with { Y = 0 }) * side;
        var verge = Edge(frame, side) + outwards * Shoulder.VergeWidth - Vector3.UnitY * VergeDrop;
        var inland = Profile.Ease(Math.Min(distance, shape.Length - distance) / SeamFade);
        var fullness = MathF.Sqrt(Math.Min(1, toHeadland / HeadlandLength));
        var clearing = Share(RoadTraits.Clearing, distance);
        var canyon = Share(RoadTraits.Canyon, distance);

        var wanted = float.Lerp(SeamReach, float.Lerp(9, 40, Wander(0, 38)), inland);
        wanted = float.Lerp(wanted, Math.Max(wanted, OpenReach), Math.Max(clearing, canyon));
        wanted = float.Lerp(wanted, LeastReach, Share(RoadTraits.Ridge, distance));
        var reach = Math.Max(LeastReach, Room(frame, verge, outwards, wanted * fullness));

        // Land beside a raised road sinks back towards the level; beside a sunken one it stands above it.
        var breadth = Math.Min(1, reach / SeamReach) * (1 - clearing);
        var rolling = inland * fullness * breadth;
        var field = rolling * (float.Lerp(-1, 4.2f, Wander(1, 24)) - verge.Y * 0.2f) - 0.1f;
        var rim = rolling * (float.Lerp(-2.5f, 5, Wander(2, 30)) - verge.Y * 0.45f) - 0.6f;
        var wall = canyon * fullness * CanyonHeight * float.Lerp(0.75f, 1.3f, Wander(3, 11));
        var share = float.Lerp(0.5f, float.Lerp(0.1f, 0.24f, Wander(4, 7)), canyon);

        return new Shoulder(verge, outwards, reach, (field + wall, rim + wall, share), Jostle)
        {
            IsWild = !frame.Has(RoadTraits.Clearing | RoadTraits.Tunnel),
        };

        float Wander(int channel, float wavelength) => Grain.At(distance / wavelength, channel * 7 + side * 40, seed);

        float Jostle() => canvas.Between(-JostleReach, JostleReach) * inland * fullness;
    }

    /// <summary>From 0 at the ends of a stretch with the trait to 1 well inside it.</summary>
    private float Share(RoadTraits trait, float distance)
    {
        var nearestWithout = segments
            .Where(segment => !segment.Has(trait))
            .Select(segment => Math.Max(segment.From - distance, distance - segment.To))
            .DefaultIfEmpty(CanyonFade)
            .Min();
        return Profile.Ease(nearestWithout / CanyonFade);
    }

    /// <summary>
    /// How far the land may reach before it leaves the cell or comes nearer to another part of the road.
    /// </summary>
    private float Room(RoadFrame frame, Vector3 verge, Vector3 outwards, float wanted)
    {
        const float step = 1.5f;
        for (var reach = step; reach < wanted; reach += step)
        {
            var point = verge + outwards * reach;
            var isOutside = Math.Max(Math.Abs(point.X), Math.Abs(point.Z)) > RoadShape.HalfCell + Overreach;
            if (isOutside || IsNearRoad(point, frame.Edge + reach * 0.8f))
                return reach - step;
        }

        return wanted;
    }

    private bool IsNearRoad(Vector3 point, float distance)
    {
        foreach (var segment in segments)
        {
            if (segment.HasLand && (segment.Middle.Position - point).Flat().Length() < distance)
                return true;
        }

        return false;
    }

    private static Vector3 Edge(RoadFrame frame, int side = 1) => frame.Point(frame.Edge * side);
}
