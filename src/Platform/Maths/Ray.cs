namespace Kerbjumper.Platform.Maths;

/// <summary>A half-line from an origin along a unit direction.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalised();

    public Vector3 At(float distance) => Origin + Direction * distance;
}
