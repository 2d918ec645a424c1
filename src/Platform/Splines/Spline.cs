namespace Kerbjumper.Platform.Splines;

/// <summary>A smooth curve through the <see cref="ControlPoint"/> children of its object, in their order.</summary>
public sealed class Spline : Component
{
    public bool IsClosed;

    private List<ControlPoint>? points;
    private SmoothPath? path;

    public IReadOnlyList<ControlPoint> ControlPoints => Points;

    public float Length => Path.Length;

    private List<ControlPoint> Points =>
        points ??= [.. Transform.Children.Select(child => child.Get<ControlPoint>()).OfType<ControlPoint>()];

    private SmoothPath Path => path ??= new SmoothPath(
        Points.Count > 0 ? Points.ConvertAll(point => point.Transform.LocalPosition) : [Vector3.Zero], IsClosed);

    /// <summary>Makes a dormant object with a spline through the given local points, which face along it.</summary>
    public static Spline Through(string name, IEnumerable<Vector3> positions, bool isClosed = false)
    {
        var spline = new SceneObject(name)
            .Holding(positions.Select((at, index) => new SceneObject($"Point {index}").At(at).With(new ControlPoint())))
            .Add(new Spline { IsClosed = isClosed });
        spline.Rebuild();
        return spline;
    }

    /// <summary>Takes in changes to the control points, and turns each to face along the curve.</summary>
    public void Rebuild()
    {
        (points, path) = (null, null);
        for (var index = 0; index < Points.Count && Length > 0; index++)
            Points[index].Transform.LocalRotation = Rotations.Facing(Path.At(Path.DistanceOf(index)).Forward);
    }

    public SplinePoint AtDistance(float distance)
    {
        var local = Path.At(distance);
        return new SplinePoint(Transform.PointToWorld(local.Position), Transform.DirectionToWorld(local.Forward));
    }

    /// <summary>The point a share of the length along, 0 to 1.</summary>
    public SplinePoint AtShare(float share) => AtDistance(share * Length);

    internal ControlPoint? After(ControlPoint point)
    {
        var next = Points.IndexOf(point) + 1;
        return next < Points.Count ? Points[next] : IsClosed ? Points[0] : null;
    }
}
