/*
 * Builds levels from short texts and checks what their furniture is worth, that props stay still
 * by themselves and that faulty texts are refused. In these texts a semicolon separates lines, and
 * lines that start with spaces place furniture on a tile. Scoring tests have TrialRun.Play drive
 * the level, while the others open or build it through a rig of their own.
 */
using Kerbjumper.Content.Levels;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Game.Tests.World;

public class FurnitureTests
{
    /// <summary>
    /// The points are the least that the rich line must earn, and twice as many is the most. "ramp
    /// 50 x=3", for example, passes with 150 to 300.
    /// </summary>
    [Theory]
    [InlineData("stars 20..60 x=4 n=3", 400)]
    [InlineData("cars 60..68 x=3.5 n=4", 400)]
    [InlineData("cones 50..60 x=4 n=3", 100)]
    [InlineData("ramp 50 x=3", 150)]
    [InlineData("ramp 50 x=3 long", 400)]
    [InlineData("ramp 40 x=3 big;  hoop 64 x=3 air", 400)]
    [InlineData("gates 40", 400)]
    [InlineData("plank 50 x=3", 350)]
    [InlineData("wallride 50 left", 300)]
    [InlineData("pins 60 x=3.5", 250)]
    [InlineData("twowheels 50 x=4", 350)]
    [InlineData("speedtrap 70", 250)]
    [InlineData("shave 70 x=2.5", 200)]
    [InlineData("ruin 70 x=3", 100)]
    public void TheRichLineScoresEachStuntAndThePlainLineDoesNot(string furniture, int points)
    {
        var level = TrialRun.Level($"stadium;  {furniture}");

        Assert.InRange(TrialRun.Play(level).Score, points, 2 * points);
        // The plain line avoids the stunts, so any score on it would mean that furniture stands in
        // its way or pays for nothing.
        Assert.Equal(0, TrialRun.Play(level, RouteLine.Plain).Score);
    }

    [Theory]
    [InlineData("car1")]
    [InlineData("car6")]
    public void TheSamplerIsDrivenWithoutAReset(string car)
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "levels", "Sampler.level"));

        // Nothing is asserted after the drive, so this test fails only if Play itself throws.
        TrialRun.Play(text, car: car);
    }

    [Fact]
    public void PropsAtRestScoreNothing()
    {
        using var game = new GameRig();
        TrialRun.Open(game, TrialRun.Level("  stack 84;  pins 100;hill;  barrels 20..40;  ruin 50;  cars 70"));

        // Nobody drives during these three seconds, so a prop that tips over or counts as hit does
        // so through its own placement.
        game.Wait(3);

        Assert.Equal(0, game.Find<CarParkGameRule>().nowScore);
        Assert.DoesNotContain(Stage.FindAll<RoadDyItem>(), prop => prop.hasHit);
        Assert.Single(Stage.FindAll<RelevanceRuin>());
    }

    [Theory]
    [InlineData("strait", "Trial.level:4: there is no tile \"strait\"")]
    [InlineData("bend", "add \"left\" or \"right\"")]
    [InlineData("bend left;bend left;bend left", "overlaps \"start\"")]
    [InlineData("park", "widths differ")]
    [InlineData("hill;  tree 20", "Trial.level:5: there is no furniture \"tree\"")]
    [InlineData("hill;  ramp 20 widht=4", "does not take \"widht=4\"")]
    [InlineData("hill;  stars 20 x=left", "needs a number")]
    [InlineData("hill;  stars 140", "runs from 0 to 130 m")]
    [InlineData("hill;  cones 20 x=12", "off the road")]
    [InlineData("gap;  pins 56", "only a gap")]
    [InlineData("hill;  stars 20 air", "needs a ramp")]
    [InlineData("hill;  blocks 20 x=-5..5", "leaves no gap")]
    [InlineData("hill;  stars 20 x=-4;  stars 21 x=4", "the rich line cannot get here")]
    [InlineData("hill;  bay 60 turn=90", "no room to park")]
    public void MistakesAreReportedWithTheirLine(string lines, string message)
    {
        using var game = new GameRig();

        // The mistake must surface while the level is being built, before anything is driven.
        var mistake = Assert.Throws<LevelMistake>(() => LevelBuilder.Build("Trial", TrialRun.Level(lines)));

        Assert.Contains(message, mistake.Message);
    }
}
