namespace Kerbjumper.Platform.Splines;

/// <summary>
/// A smooth curve through some points, measured by distance along it. Unevenly spaced points make it neither loop
/// nor overshoot.
/// </summary>
public sealed class SmoothPath
{
    private const int SamplesPerSpan = 12;

    private readonly Vector3[] samples;
    private readonly float[] distances;

    /// <param name="points">One at least.</param>
    /// <param name="isClosed">The last point leads back to the first.</param>
    public SmoothPath(IReadOnlyList<Vector3> points, bool isClosed = false)
    {
        IsClosed = isClosed;
        var spans = isClosed ? points.Count : points.Count - 1;
        samples = new Vector3[spans * SamplesPerSpan + 1];
        distances = new float[samples.Length];
        samples[0] = points[0];
        for (var index = 1; index < samples.Length; index++)
        {
            var (span, step) = Math.DivRem(index - 1, SamplesPerSpan);
            var share = (step + 1f) / SamplesPerSpan;
            samples[index] = Blend(Point(span - 1), Point(span), Point(span + 1), Point(span + 2), share);
            distances[index] = distances[index - 1] + Vector3.Distance(samples[index - 1], samples[index]);
        }

        Vector3 Point(int index) =>
            points[isClosed ? (index + points.Count) % points.Count : Math.Clamp(index, 0, points.Count - 1)];
    }

    public bool IsClosed { get; }

    public float Length => distances[^1];

    /// <summary>How far along the path one of the points that it was made from lies.</summary>
    public float DistanceOf(int pointIndex) => distances[pointIndex * SamplesPerSpan];

    /// <summary>A closed path goes round again; an open one stops at its ends.</summary>
    public SplinePoint At(float distance)
    {
        if (Length == 0)
            return new SplinePoint(samples[0], Vectors.Forward);

        distance = IsClosed ? Scalar.Wrap(distance, Length) : Math.Clamp(distance, 0, Length);
        var found = Array.BinarySearch(distances, distance);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, samples.Length - 1);
        var share = Scalar.InverseLerp(distances[next - 1], distances[next], distance);
        var (from, to) = (samples[next - 1], samples[next]);
        return new SplinePoint(Vector3.Lerp(from, to, share), (to - from).Normalised());
    }

    private static Vector3 Blend(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float share)
    {
        var length = Vector3.Distance(from, to);
        var leaving = Heading(before, from, to) * length;
        var arriving = Heading(from, to, after) * length;
        var rest = 1 - share;
        return from * (rest * rest * (1 + 2 * share)) + leaving * (share * rest * rest)
            + to * (share * share * (1 + 2 * rest)) - arriving * (share * share * rest);
    }

    /// <summary>
    /// The direction at a point; the nearer neighbour has more say, as on a circle through all three.
    /// </summary>
    private static Vector3 Heading(Vector3 before, Vector3 at, Vector3 after)
    {
        var (inward, outward) = (at - before, after - at);
        if (inward == default || outward == default)
            return (inward + outward).Normalised();
        return (inward / inward.LengthSquared() + outward / outward.LengthSquared()).Normalised();
    }
}
