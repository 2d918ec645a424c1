using Kerbjumper.Content.World;

namespace Kerbjumper.Content.Levels;

/// <summary>A place given by the road: along it, to the right of its middle, above it, and turned from it.</summary>
public readonly record struct Spot(Course Course, float Distance, float X = 0, float Y = 0, float Turn = 0)
{
    public RoadFrame Road => Course.At(Distance);

    public Vector3 Position => Road.Point(X, Y);

    /// <summary>Lies on the road's slope and bank.</summary>
    public Quaternion Rotation => Road.Rotation * Rotations.Yaw(Turn);

    public Quaternion Upright => Road.Upright * Rotations.Yaw(Turn);

    /// <summary>1 on the right half of the road and -1 on the left.</summary>
    public float Side => Scalar.Sign(X);

    public Spot Moved(float ahead = 0, float right = 0, float up = 0) =>
        this with { Distance = Distance + ahead, X = X + right, Y = Y + up };
}
