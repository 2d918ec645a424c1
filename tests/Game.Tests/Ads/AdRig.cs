using System.Text.Json.Nodes;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Services;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Tests.Ads;

/// <summary>What the advertising tests do to a game, and read from it.</summary>
public static class AdRig
{
    public static List<string> AnalyticsEvents(this GameRig game)
    {
        var path = Path.Combine(game.DataFolder, LocalAnalytics.FileName);
        return File.Exists(path)
            ? [.. File.ReadLines(path).Select(line => (string)JsonNode.Parse(line)!["event"]!)]
            : [];
    }

    /// <summary>Starts the ad services on a stock of ads, and waits until they have loaded.</summary>
    public static GameRig WithAds(this GameRig game, string fill = "rewarded")
    {
        Settings.Override("ads:fill", fill);
        _ = SDKManager.Instance;
        game.Wait(1f);
        return game;
    }

    /// <summary>Clicks a video button and sits through its video, until the next one is ready.</summary>
    public static void WatchVideo(this GameRig game, string button)
    {
        game.Click(button);
        game.Until(() => Clock.IsHeld, patience: 1f);
        game.Until(() => !Clock.IsHeld);
        game.Wait(0.7f);
    }

    public static string TextOf(this GameRig game, string path) => game.Find(path).GetBelow<Label>()!.Text;
}
