using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Services;

/// <summary>
/// The screen's orientation. Only the player can turn a window, so what it is follows from the window's shape, and
/// what the game asks for is merely kept.
/// </summary>
public sealed class Orientation : EngineService
{
    public static Orientation Current => Engine.Service<Orientation>();

    public ScreenTurn Actual => Screen.Width > Screen.Height ? ScreenTurn.LandscapeRight : ScreenTurn.Portrait;

    public ScreenTurn Requested { get; set; } = ScreenTurn.AutoRotation;

    public bool AllowsLandscapeRight { get; set; } = true;

    public bool AllowsLandscapeLeft { get; set; } = true;

    public bool AllowsPortrait { get; set; } = true;

    public bool AllowsPortraitUpsideDown { get; set; }
}
