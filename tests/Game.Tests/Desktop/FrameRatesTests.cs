using Kerbjumper.Desktop;

namespace Kerbjumper.Game.Tests.Desktop;

public sealed class FrameRatesTests
{
    [Theory]
    // Play, and menus drawn by a graphics card, keep the display's rate while the player is there.
    [InlineData(false, true, 0f, false, 144)]
    [InlineData(false, true, 19.9f, false, 144)]
    // A menu that the processor draws costs it what a card would do.
    [InlineData(false, true, 0f, true, 30)]
    // Nobody watching: unattended for 20 s, or the window in the background.
    [InlineData(false, true, 20f, false, 30)]
    [InlineData(false, false, 0f, false, 30)]
    // ... and the processor draws a menu: it changes little, and nobody is looking.
    [InlineData(false, true, 20f, true, 10)]
    [InlineData(false, false, 0f, true, 10)]
    // Minimised, whatever else holds.
    [InlineData(true, true, 0f, false, 10)]
    [InlineData(true, false, 60f, true, 10)]
    public void TheRateFollowsWhatThePlayerCanSee(
        bool isMinimised, bool hasFocus, float idleSeconds, bool isMenuOnProcessor, int expected)
    {
        Assert.Equal(expected, FrameRates.Choose(144, isMinimised, hasFocus, idleSeconds, isMenuOnProcessor));
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(75, 75)]
    [InlineData(500, 240)]
    public void ADisplaysRateIsKeptWithinReason(int refreshRate, int expected) =>
        Assert.Equal(expected, FrameRates.OfDisplay(refreshRate));
}
