namespace Kerbjumper.Platform.Graphics;

/// <summary>Throws a soft round pool of light along its object's forward axis: street lamps, headlights.</summary>
public sealed class Projector : Light
{
    /// <summary>The full opening of the beam, in degrees.</summary>
    public float ConeAngle { get; set; } = 70;
}
