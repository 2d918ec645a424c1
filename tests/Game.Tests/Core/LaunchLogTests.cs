using Kerbjumper.Dev.Rig;
using Kerbjumper.Platform;

namespace Kerbjumper.Game.Tests.Core;

/// <summary>A player who reads log.txt after an ordinary first visit finds no error in it.</summary>
public sealed class LaunchLogTests
{
    /// <summary>Long enough for the events held back at start to go out.</summary>
    private const float EventReleaseSeconds = 12;

    [Fact]
    public void A_first_visit_without_a_promotion_host_logs_no_error()
    {
        using var game = new GameRig();
        game.Launch();
        game.UntilScene("Cover");
        game.ClickWhenReady("Play");
        game.UntilScene("ingame");
        game.Wait(EventReleaseSeconds);

        Assert.True(game.HasLogged("RequestPromotFlagFail:"));
        Assert.True(game.HasLogged("have something Changed"));
        var errors = game.LogEntries.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message);
        Assert.Empty(errors);
    }
}
