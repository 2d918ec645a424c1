namespace Kerbjumper.Content.Levels;

/// <summary>The arc that a car flies from a lip at the speed that the jump is laid out for.</summary>
/// <param name="Lip">Metres along the course.</param>
/// <param name="Height">Of the lip, in the world.</param>
public readonly record struct Flight(float Lip, float Height, float Slope, float Speed = Flight.UsualSpeed)
{
    /// <summary>In m/s; every car reaches it.</summary>
    public const float UsualSpeed = 20;

    private const float Gravity = 16;

    public float HeightAt(float distance)
    {
        var seconds = (distance - Lip) * MathF.Sqrt(1 + Slope * Slope) / Speed;
        return Height + Slope * (distance - Lip) - Gravity * seconds * seconds / 2;
    }
}
