/*
 * Turns the drawn marks and the profiles, kickers and trait spans into cross-sections. At does the
 * work for one distance, and Segments calls it three times for each piece of road. Both read the
 * shape as it is at the call, so finish drawing first; at least one stroke is needed.
 */
namespace Kerbjumper.Content.World;

// Reading a finished shape.
public sealed partial class RoadShape
{
    private const float LongestSegment = 4.1f;
    private const float SlopeBase = 0.05f;

    public RoadFrame At(float distance)
    {
        distance = Math.Clamp(distance, 0, Length);
        var next = MarkAfter(distance);
        var (from, to) = (marks[next - 1], marks[next]);
        var share = (distance - from.Distance) / (to.Distance - from.Distance);
        var point = Vector2.Lerp(from.Point, to.Point, share);
        var (sine, cosine) = MathF.SinCos(float.Lerp(from.Heading, to.Heading, share));

        // Looking back gives a kicker's lip the slope of the kicker.
        var height = HeightAt(distance);
        // Before the start the profile holds its first value and kickers add nothing, so the slope
        // at distance 0 is level.
        var slope = (height - HeightAt(distance - SlopeBase)) / SlopeBase;
        var forward = Vector3.Normalize(new Vector3(sine, slope, cosine));
        var level = new Vector3(cosine, 0, -sine);
        // A positive bank tips the right-hand side down: at heading 0 on level road, the right
        // axis becomes (cosine, -sine, 0).
        var (lean, square) = MathF.SinCos(float.DegreesToRadians(banks?.At(distance) ?? 0));

        return new RoadFrame(
            new Vector3(point.X, height, point.Y),
            forward,
            level * square - Vector3.Cross(forward, level) * lean,
            widths.At(distance),
            (to.Heading - from.Heading) / (to.Distance - from.Distance),
            TraitsAt(distance));
    }

    /// <summary>
    /// The road cut into short segments, with a cut wherever a trait begins or ends. Between two such places the
    /// number of segments is even, so coarser things can take them in pairs.
    /// </summary>
    public RoadSegment[] Segments()
    {
        // Hump records a span without traits, so a kicker's foot and lip become cuts as well.
        // Places named twice, such as the lip of a jump, give pairs of no length, which the filter
        // below drops.
        float[] cuts = [.. spans.SelectMany(span => new[] { span.From, span.To }).Append(0).Append(Length).Order()];
        var segments = new List<RoadSegment>();
        foreach (var (from, to) in cuts.Zip(cuts[1..]).Where(pair => pair.Second - pair.First > SlopeBase))
        {
            // A stretch of 20 gives 2 * ceil(20 / 8.2) = 6 segments of 3.33.
            var count = 2 * (int)MathF.Ceiling((to - from) / (2 * LongestSegment));
            for (var index = 0; index < count; index++)
            {
                var start = float.Lerp(from, to, (float)index / count);
                var end = float.Lerp(from, to, (index + 1f) / count);
                segments.Add(new RoadSegment(start, end, At(start), At((start + end) / 2), At(end)));
            }
        }

        return [.. segments];
    }

    private float HeightAt(float distance)
    {
        var height = heights.At(distance);
        foreach (var kicker in kickers)
            height += kicker.HeightAt(distance);
        return height;
    }

    /// <summary>
    /// Both ends of a span count, so a place where two spans meet has the traits of both.
    /// </summary>
    private RoadTraits TraitsAt(float distance)
    {
        var traits = RoadTraits.None;
        foreach (var span in spans)
        {
            if (distance >= span.From && distance <= span.To)
                traits |= span.Traits;
        }

        return traits;
    }

    /// <summary>
    /// Binary search for the first mark at or past the distance, which relies on marks being in
    /// order of distance. It starts at 1 so that a mark before the result exists, even for distance
    /// 0.
    /// </summary>
    private int MarkAfter(float distance)
    {
        var (low, high) = (1, marks.Count - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (marks[middle].Distance < distance)
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }
}
