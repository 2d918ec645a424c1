namespace Kerbjumper.Game.Capture;

/// <summary>The channel of a mask that weights a layer. With RGBA each channel weights its own.</summary>
public enum eMaskChannel
{
    Red,
    Green,
    Blue,
    Alpha,
    RGBA,
}
