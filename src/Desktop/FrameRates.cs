namespace Kerbjumper.Desktop;

/// <summary>How many frames a second the window is drawn at, by what the player is doing.</summary>
internal static class FrameRates
{
    private const int UnattendedRate = 30;

    /// <summary>
    /// Where the processor draws the pictures, each frame of a menu costs it what a graphics card would do: menus,
    /// whose scenes move slowly, are drawn at this rate, and the game at the display's.
    /// </summary>
    private const int MenuRateOnProcessor = 30;

    /// <summary>A menu that nobody watches, drawn by the processor, is drawn as seldom as a minimised game.</summary>
    private const int UnattendedMenuRateOnProcessor = 10;

    private const float SecondsUntilUnattended = 20;
    private const int MinimisedRate = 10;

    private const int SlowestDisplayRate = 60;
    private const int FastestDisplayRate = 240;

    /// <summary>The rate of play on a display that refreshes this often; none known counts as the slowest.</summary>
    public static int OfDisplay(int refreshRate) => Math.Clamp(refreshRate, SlowestDisplayRate, FastestDisplayRate);

    /// <param name="idleSeconds">Since the player's last input.</param>
    /// <param name="isMenuOnProcessor">Whether a menu is shown, and the processor draws it.</param>
    public static int Choose(
        int displayRate, bool isMinimised, bool hasFocus, float idleSeconds, bool isMenuOnProcessor) =>
        isMinimised ? MinimisedRate
        : !hasFocus || idleSeconds >= SecondsUntilUnattended
            ? isMenuOnProcessor ? UnattendedMenuRateOnProcessor : UnattendedRate
        : isMenuOnProcessor ? MenuRateOnProcessor
        : displayRate;
}
