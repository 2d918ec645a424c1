namespace Kerbjumper.Platform.Vehicles;

/// <summary>Holds a point of the car to a speed along one direction, as far as a bounded impulse can.</summary>
internal struct WheelConstraint
{
    public Vector3 Point;
    public Vector3 Direction;
    public float WantedSpeed;
    public float Least;
    public float Most;

    /// <summary>Metres a second of error allowed for each newton second spent; 0 is rigid.</summary>
    public float Softness;

    /// <summary>Newton seconds spent so far in this step.</summary>
    public float Impulse;

    public void Relax(ref Motion motion)
    {
        if (Least == Most)
            return;
        var error = Vector3.Dot(motion.VelocityAt(Point), Direction) - WantedSpeed + Softness * Impulse;
        var total = Math.Clamp(Impulse - error / (motion.Yield(Point, Direction) + Softness), Least, Most);
        motion.Push(Point, Direction * (total - Impulse));
        Impulse = total;
    }
}
