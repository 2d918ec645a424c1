using Kerbjumper.Dev.Driving;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Game.Tests.Driving;

public sealed class LevelPlayTests
{
    private const int MostResets = 2;

    public static TheoryData<int> Levels => [.. LevelList.All()];

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheFirstCarFinishesWithAStar(int level)
    {
        var result = Play(new RunRequest(level));
        Assert.True(result is { Finished: true, Stars: >= 1, Resets: <= MostResets }, result.ToJson());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheOpeningLevelsGiveThreeStarsOnTheRichLineAlikeForOneSeedAndFewerOnThePlain(int level)
    {
        var rich = Play(new RunRequest(level));
        var plain = Play(new RunRequest(level, Line: RouteLine.Plain));
        Assert.True(rich.Stars == 3, rich.ToJson());
        Assert.Equal(rich.ToJson(), Play(new RunRequest(level)).ToJson());
        Assert.True(plain is { Finished: true, Stars: 1 or 2 }, plain.ToJson());
    }

    private static RunResult Play(RunRequest request)
    {
        using var game = new GameRig();
        Autopilot.Open(game, request);
        return new Autopilot(game, request.Line).Play();
    }
}
