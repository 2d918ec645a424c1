namespace Kerbjumper.Game.Capture;

/// <summary>Which ground counts: that at or above an object's height, that at or below it, or any.</summary>
public enum GroundPositionType
{
    Higher,
    Lower,
    Both,
}
