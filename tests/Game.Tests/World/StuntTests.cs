/*
 * Checks the scoring of stunt chains, the turn of the loading pictures and the renewal of nested
 * templates. The chain test reports touches straight to StuntDetector and reads the score from the
 * game rule and from the list on screen.
 */
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Tests.World;

public sealed class StuntTests : RigTests
{
    /// <summary>Each letter touches that source, and each dot waits 0.6 s; a chain waits 1 s and needs three.</summary>
    [Theory]
    [InlineData("a.b.c", 1)]
    [InlineData("ab..c", 0)]
    [InlineData("abac", 0)]
    [InlineData("abacb", 1)]
    [InlineData("abcabc", 2)]
    public void AChainNeedsDifferentSourcesInTime(string touches, int chains)
    {
        TrialRun.Open(game, TrialRun.Level("hill"));
        var rule = game.Find<CarParkGameRule>();
        rule.scoreScale = 1.375f;
        var sources = "abc".ToDictionary(letter => letter, letter => SceneObject.Spawn($"{letter}"));

        foreach (var touch in touches)
        {
            if (touch == '.')
                game.Wait(0.6f);
            else
                StuntDetector.Report(RoadDyItem.SmallProp, sources[touch], 1);
        }

        var list = game.Find<StuntInfoShow>().list;
        Assert.Equal(137 * chains, rule.nowScore);
        // Two chains share one line, whose score grows to 274.
        Assert.Equal(chains > 0 ? [137 * chains] : [], list.Select(line => line.score));
        game.Wait(2.2f);
        Assert.Empty(list);
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(7, 0)]
    [InlineData(99, 1)]
    [InlineData(-1, 1)]
    public void EachLoadingScreenShowsTheNextPicture(int stored, int next)
    {
        Preferences.SetInt("StuntShowIndex", stored);

        game.Open("Loading");
        game.Step();

        Assert.Equal(next, Preferences.GetInt("StuntShowIndex", -5));
    }

    [Fact]
    public void FixingALevelRenewsNestedTemplatesInPlace()
    {
        var stale = new SceneObject("Stale").At(Vectors.Up)
            .With(new NestedTemplate { Source = new SceneObject("Fresh") });
        var detector = SceneObject.Spawn("Stunts").Holding(stale, new SceneObject("Plain")).Add<StuntDetector>();

        detector.FixedLevel();

        // The fresh copy keeps the position and the parent of the stale one, but goes behind its
        // siblings.
        Assert.Equal(["Plain", "Fresh"], detector.Transform.Children.Select(child => child.Name));
        Assert.Equal(Vectors.Up, detector.Transform.Children[1].Position);
    }
}
