namespace Kerbjumper.Platform.Splines;

/// <summary>A place on a spline, in the world, and the unit direction in which the spline runs there.</summary>
public readonly record struct SplinePoint(Vector3 Position, Vector3 Forward);
