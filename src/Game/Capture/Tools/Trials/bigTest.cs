using Kerbjumper.Platform.Splines;

namespace Kerbjumper.Game.Capture;

/// <summary>A trial of splines: it holds an object on a tube round one, facing along it.</summary>
public sealed class bigTest : Script
{
    public Spline road = null!;
    public Transform ff = null!;
    public Vector3 point;

    /// <summary>How far along the spline, from 0 to 1.</summary>
    public float value;

    /// <summary>The tube's radius.</summary>
    public float p;

    /// <summary>Degrees round the tube, from its top.</summary>
    public float a;

    protected override void OnFrame()
    {
        // The spline's points are in the world, so its own position is already in them.
        var middle = road.AtShare(value);
        var facing = Rotations.Facing(middle.Forward);
        point = middle.Position + (facing * Rotations.Euler(0, 0, a)).Rotate(Vectors.Up * p);
        ff.SetPose(point, facing);
    }
}
