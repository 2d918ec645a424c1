using Kerbjumper.Content.Levels;
using Kerbjumper.Dev.Driving;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Game.Tests.World;

/// <summary>Plays a level that a test writes, in the place of level 1.</summary>
internal static class TrialRun
{
    private const float AmpleTime = 900;

    /// <summary>A level file around some lines, which are separated by semicolons.</summary>
    public static string Level(string lines) => $"name Trial\nidea A test.\nstart\n{lines.Replace(';', '\n')}\nfinish";

    public static Autopilot Open(GameRig game, string text, RouteLine line = RouteLine.Rich, string car = "car1")
    {
        Assets.Register("Level/Level1", () => LevelBuilder.Build("Trial", text).Root);
        Autopilot.Open(game, new RunRequest(1, car));
        game.Find<CarParkGameRule>().time = AmpleTime;
        return new Autopilot(game, line);
    }

    public static RunResult Play(string text, RouteLine line = RouteLine.Rich, string car = "car1")
    {
        using var game = new GameRig();
        var result = Open(game, text, line, car).Play();
        Assert.True(result is { Finished: true, Resets: 0 }, result.ToJson());
        return result;
    }
}
