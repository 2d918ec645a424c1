namespace Kerbjumper.Platform.Interface;

/// <summary>The way along which a value grows.</summary>
public enum Direction
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
