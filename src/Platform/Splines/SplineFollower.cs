namespace Kerbjumper.Platform.Splines;

/// <summary>Moves its object along a spline at a steady speed; without a spline it leaves the object alone.</summary>
public class SplineFollower : Script
{
    public Spline? Spline;

    /// <summary>The share of the spline's length that lies behind the object, 0 to 1.</summary>
    public float Share;

    /// <summary>Metres a second.</summary>
    public float Speed;

    /// <summary>1 runs with the spline, -1 against it.</summary>
    public int Direction = 1;

    /// <summary>Takes the spline's points in the spline's own frame and sets the local position by them.</summary>
    public bool IsLocal;

    /// <summary>Where the object is placed, in the world or locally as <see cref="IsLocal"/> says.</summary>
    protected Vector3 Place
    {
        get => IsLocal ? Transform.LocalPosition : Transform.Position;
        set => Transform.LocalPosition = IsLocal ? value : Transform.Parent?.PointToLocal(value) ?? value;
    }

    protected Vector3 PlaceOn(Spline spline, float share)
    {
        var position = spline.AtShare(share).Position;
        return IsLocal ? spline.Transform.PointToLocal(position) : position;
    }

    protected override void OnFrame() => Advance();

    protected virtual void Advance()
    {
        if (!Spline.IsLive() || Spline.Length == 0)
            return;
        Share += Direction * Speed * Clock.Delta / Spline.Length;
        Share = Spline.IsClosed ? Scalar.Wrap(Share, 1) : Scalar.Clamp01(Share);
        Place = PlaceOn(Spline, Share);
        Transform.Rotation = Rotations.Facing(Spline.AtShare(Share).Forward * Direction);
    }
}
