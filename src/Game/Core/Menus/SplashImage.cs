using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Core;

/// <summary>One logo of the start-up sequence, and how it comes and goes. Durations are in seconds.</summary>
public sealed class SplashImage
{
    public Sprite? splashSprite;
    public Colour initColor = Colour.Clear;
    public Colour showColor = Colour.White;
    public float showDuration = 0.5f;
    public float keepDuration = 0.5f;

    /// <summary>At 0 or less the logo stays under the next one.</summary>
    public float hideDuration = 0.5f;
    public Colour hideColor = Colour.Clear;

    /// <summary>The logo grows a little while it is on the screen.</summary>
    public bool useScale;
}
