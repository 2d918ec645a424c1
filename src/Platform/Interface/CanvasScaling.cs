namespace Kerbjumper.Platform.Interface;

/// <summary>How a canvas gets from its design size to the window's.</summary>
public enum CanvasScaling
{
    /// <summary>All of the design area shows, with more room along one axis.</summary>
    Fit,
    MatchWidth,
    MatchHeight,

    /// <summary>One unit is one pixel.</summary>
    Pixels,
}
