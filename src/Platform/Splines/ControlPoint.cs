namespace Kerbjumper.Platform.Splines;

/// <summary>A point that the spline on its parent object passes through.</summary>
public sealed class ControlPoint : Component
{
    public Spline Spline => Object.Parent!.Require<Spline>();

    /// <summary>
    /// The following point: the first after the last of a closed spline, none after that of an open one.
    /// </summary>
    public ControlPoint? Next => Spline.After(this);

    /// <summary>Whether an open spline ends here.</summary>
    public bool IsLast => Next == null;
}
