namespace Kerbjumper.Platform.Splines;

/// <summary>A follower's move over to a place on another spline, while it is under way.</summary>
public sealed record SplineSwitch(SplineFollower Follower, Spline Spline, float Share, int Direction)
{
    /// <summary>How far over the follower is, 0 to 1.</summary>
    public float Blend { get; set; }

    public bool IsCancelled { get; set; }
}
