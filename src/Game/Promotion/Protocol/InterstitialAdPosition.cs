namespace Plexar;

/// <summary>The moments at which the game asks for an interstitial, numbered as the server lists them.</summary>
public enum InterstitialAdPosition
{
    SplashScreen = 1,
    GamePlay = 2,
    GamePause = 3,
    GameComplete = 4,
    GameFail = 5,
    ExitDialog = 6,
}
