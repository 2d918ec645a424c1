/*
 * Has an Autopilot drive whole levels in a GameRig and judges the RunResult. The Play helper opens
 * the requested level before it creates the pilot and disposes of the rig afterwards, so a
 * comparison of runs starts each from a new rig. Failing checks print the result as JSON to show
 * how the run went.
 */
using Kerbjumper.Dev.Driving;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Physics;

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
    public void TheOpeningLevelsGiveThreeStarsOnTheRichLineAlikeForOneSeedAndLessOnThePlain(int level)
    {
        var rich = Play(new RunRequest(level));
        var plain = Play(new RunRequest(level, Line: RouteLine.Plain));
        Assert.True(rich.Stars == 3, rich.ToJson());
        // Runs the same request a second time and compares the JSON, so a difference in any value
        // written there fails, not just one in the stars.
        Assert.Equal(rich.ToJson(), Play(new RunRequest(level)).ToJson());
        Assert.True(plain is { Finished: true, Stars: >= 1 } && plain.Score < rich.Score, plain.ToJson());
    }

    [Fact]
    public void RefusesToDriveBothLinesAtOnce()
    {
        using var game = new GameRig();
        Autopilot.Open(game, new RunRequest(1));
        var refusal = Assert.Throws<RigException>(() => new Autopilot(game, RouteLine.Both));
        Assert.Contains("not both", refusal.Message);
    }

    [Fact]
    public void ComesBackFromAFallAndResetsByKeyOutOfATrap()
    {
        using var game = new GameRig();
        Autopilot.Open(game, new RunRequest(1));
        var pilot = new Autopilot(game);
        var car = CarParkGameRule.single!.userCar!.Transform;
        var mishaps = 0;
        var result = pilot.Play(() =>
        {
            // The mishaps come at progress 150 and 300, and none follows the second.
            if (mishaps == 2 || pilot.Driver.Progress < 150 * (mishaps + 1))
                return;
            // First the car is put 70 aside and 18 down, to fall out of the level; the second time
            // it goes 50 up into a cage, where it cannot fall and has to use the reset key.
            var place = car.Position + Vectors.Right * 70;
            if (mishaps++ == 0)
                car.Position = place + Vectors.Down * 18;
            else
                Cage(car.Position = place + Vectors.Up * 50);
        });

        Assert.True(result is { Finished: true, Resets: 2 }, result.ToJson());
        Assert.Contains(result.Notes!, note => note.Contains("fell out of the level"));
        Assert.Contains(result.Notes!, note => note.Contains("reset by key"));
    }

    private static void Cage(Vector3 place)
    {
        // Cubes of 10 centred 9 away leave 4 free on each side of the car and overlap at the
        // edges, so there is no gap. The top stays open.
        foreach (var side in new[] { Vectors.Down, Vectors.Left, Vectors.Right, Vectors.Forward, Vectors.Back })
            TestGround.AddGround(place + side * 9, new BoxCollider { Size = new Vector3(10) });
    }

    private static RunResult Play(RunRequest request)
    {
        using var game = new GameRig();
        Autopilot.Open(game, request);
        return new Autopilot(game, request.Line).Play();
    }
}
