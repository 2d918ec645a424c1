namespace Kerbjumper.Platform.Services;

/// <summary>Which way up a screen or a device is, or that a screen follows its device.</summary>
public enum ScreenTurn
{
    Unknown = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
    AutoRotation = 5,
}
