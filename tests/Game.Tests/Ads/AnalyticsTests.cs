/*
 * Checks which event names reach the local analytics file, and when. Events are logged through
 * AnalyticsEvent and read back with AdRig, and restarts of the game stand for quitting and
 * returning.
 */
using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Services;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Tests.Ads;

public sealed class AnalyticsTests : RigTests
{
    [Fact]
    public void NamesAreTidiedBuiltFromWordsAndCounted()
    {
        game.Wait(10.1f);
        AnalyticsEvent.LogEventName(" Fly Gift Clicked ");
        AnalyticsEvent.LogEventName("1st_level");
        // A name of white space alone leaves no entry, nor does the count with an empty name
        // below: nine calls make seven events.
        AnalyticsEvent.LogEventName(" \t");
        AnalyticsEvent.LogUnlockItemClickEvent("Vehicle", "", "ByCoins");
        AnalyticsEvent.LogUnlockGameModeShowMenu("Free", AnalyticsEvent._byWatchAd);
        AnalyticsEvent.LogEventCount("", "never counted");
        AnalyticsEvent.LogEventCount("Level");
        AnalyticsEvent.LogEventCount("GamePlay", "popup {odd} times {0}");
        // The count outlives the restart, so the next "Level" is Level_2.
        game.Restart();
        game.Wait(10.1f);
        AnalyticsEvent.LogEventCount("Level");

        Assert.Equal(
            [
                "Fly_Gift_Clicked", "Event_1st_level", "Unlock_Vehicle_ByCoins_Clicked",
                "GameModeFree_ByWatch_Ad_Show_Menu", "Level_1", "GamePlay_popup_{odd}_times_1", "Level_2",
            ],
            game.AnalyticsEvents());
    }

    [Fact]
    public void EarlyEventsGoOutAtElevenSecondsEvenAfterASceneChangeOrOnQuitting()
    {
        game.Wait(3.5f);
        AnalyticsEvent.LogEventHit("early", "Count:", 7);
        // Neither ending all tweens nor changing the scene may lose the event that is still
        // waiting.
        Tweens.KillAll();
        Stage.Register("Elsewhere", _ => { });
        game.Open("Elsewhere");
        // 3.5 and 7.3 make 10.8 seconds, just short of the release; 0.3 more passes eleven.
        game.Wait(7.3f);
        Assert.Empty(game.AnalyticsEvents());
        game.Wait(0.3f);
        var line = Assert.Single(File.ReadLines(Path.Combine(game.DataFolder, LocalAnalytics.FileName)));
        Assert.Contains("\"event\":\"early\",\"parameters\":{\"Count:\":7}", line);
        Assert.Contains("\"user\":\"player\"", line);

        game.Restart();
        AnalyticsEvent.LogEventName("brief visit");
        // Restarting at once leaves no time for the delay, so this event can only have been
        // written on the way out.
        game.Restart();
        Assert.Equal(["early", "brief_visit"], game.AnalyticsEvents());
    }
}
