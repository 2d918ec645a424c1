using System.Text.Json.Nodes;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Platform.Services;

namespace Kerbjumper.Game.Tests.Ads;

/// <summary>What the advertising tests do to a game, and read from it.</summary>
public static class AdRig
{
    public static List<string> AnalyticsEvents(this GameRig game)
    {
        var path = Path.Combine(game.DataFolder, LocalAnalytics.FileName);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => (string)JsonNode.Parse(line)!["event"]!)] : [];
    }
}
