/*
 * Checks the text of the level clock by calling FreashTime on a HUD built by hand, without a rig:
 * fractions are cut off, minutes run on past 99, and a time just below zero shows as 00:00.
 */
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Tests.Levels;

public sealed class ClockTests
{
    [Theory]
    [InlineData(125.7f, "02:05")]
    [InlineData(59.99f, "00:59")]
    [InlineData(60, "01:00")]
    [InlineData(600, "10:00")]
    [InlineData(6000, "100:00")]
    [InlineData(-0.01f, "00:00")]
    public void TheClockShowsWholeMinutesAndSeconds(float seconds, string shown)
    {
        var hud = new CarParkUICtrl { gameRule = new CarParkGameRule { time = seconds }, gameTimeText = new Label() };
        hud.FreashTime();
        Assert.Equal(shown, hud.gameTimeText.Text);
    }
}
