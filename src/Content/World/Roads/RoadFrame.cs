namespace Kerbjumper.Content.World;

/// <summary>A cross-section of a road: its middle, its axes with slope and bank, and what it is like there.</summary>
/// <param name="Width">Between the kerbs, in metres.</param>
/// <param name="Curvature">One over the radius of the bend; positive to the right.</param>
public readonly record struct RoadFrame(
    Vector3 Position, Vector3 Forward, Vector3 Right, float Width, float Curvature, RoadTraits Traits)
{
    public const float KerbWidth = 0.7f;

    public Vector3 Up => Vector3.Cross(Forward, Right);

    public float HalfWidth => Width / 2;

    /// <summary>From the middle to the outer edge of a kerb.</summary>
    public float Edge => HalfWidth + KerbWidth;

    /// <summary>The compass heading in degrees.</summary>
    public float Yaw => float.RadiansToDegrees(MathF.Atan2(Forward.X, Forward.Z));

    /// <summary>Lies on the road, facing along it.</summary>
    public Quaternion Rotation => Rotations.Facing(Forward, Up);

    /// <summary>Faces along the road but stands plumb.</summary>
    public Quaternion Upright => Rotations.Yaw(Yaw);

    /// <summary>Whether it has any of the traits.</summary>
    public bool Has(RoadTraits traits) => (Traits & traits) != 0;

    /// <summary>The point so far to the right of the middle and above the surface.</summary>
    public Vector3 Point(float across, float above = 0) => Position + Right * across + Up * above;

    /// <summary>The same place for someone who drives the other way.</summary>
    public RoadFrame Reversed() => this with { Forward = -Forward, Right = -Right, Curvature = -Curvature };

    public RoadFrame Moved(Vector3 origin, Quaternion rotation) => this with
    {
        Position = origin + Vector3.Transform(Position, rotation),
        Forward = Vector3.Transform(Forward, rotation),
        Right = Vector3.Transform(Right, rotation),
    };
}
