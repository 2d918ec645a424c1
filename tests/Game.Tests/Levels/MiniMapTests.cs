/*
 * Checks where the mini map puts its icons and how it keeps its list of marked objects. The
 * constructor puts the panel on a canvas and steps once before a test uses Map. Tests then spawn
 * objects with marks and step again, since an icon exists only after the map has seen its mark.
 */
using Kerbjumper.Content.Ingame;
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Game.Tests.Levels;

public sealed class MiniMapTests : RigTests
{
    public MiniMapTests()
    {
        Stage.Active.Add(Ui.Canvas("Canvas", MiniMapPanel.Build()));
        game.Step();
    }

    private static MiniMap Map => MiniMap.single!;

    [Fact]
    public void ThePlayerStaysInTheMiddleHeadingUpAndAFarGoalWaitsAtTheEdge()
    {
        // The car is turned 90 degrees to face +x, and the goal lies 960 metres further along x,
        // far beyond the map's edge.
        var car = SceneObject.Spawn("Car").At(new Vector3(40, 0, 30), new Vector3(0, 90, 0)).With(MapMarks.Player());
        var goal = SceneObject.Spawn("Goal").At(new Vector3(1000, 0, 30)).With(MapMarks.Objective());
        game.Wait(0.1f);

        var (player, far) = (Icon(car), Icon(goal));
        Assert.InRange(Vector3.Distance(player.Position, Map.center.Position), 0, 0.5f);
        Assert.Equal(0, player.Up.X, 0.01);

        // The goal lies straight ahead of the car, so it waits at the top edge.
        Assert.Equal(Map.limits[0].Position.Y, far.Position.Y, 0.5);
        Assert.Equal(Map.center.Position.X, far.Position.X, 0.5);
    }

    [Fact]
    public void AMarkThatGoesLosesItsIconAndOneThatComesBackIsListedLast()
    {
        var (first, second) = (Star("First"), Star("Second"));
        game.Step();
        Assert.Equal(["First", "Second"], Map.points.Select(point => point.Name));

        // The map needs a frame with the mark off to drop it. The return and the removal of the
        // other mark then fall into one frame.
        first.SetActive(false);
        game.Step();
        first.SetActive(true);
        second.Destroy();
        game.Step();

        Assert.Equal(["First"], Map.points.Select(point => point.Name));
        // Counts the icons themselves: a leftover from before the mark was switched off, or from
        // the destroyed object, would make more than one.
        Assert.Single(Map.map.Children, child => child.Name is "First" or "Second");
    }

    private static SceneObject Star(string name) => SceneObject.Spawn(name).With(MapMarks.Star());

    private static Transform Icon(SceneObject marked) => marked.Require<MiniMapPoint>().inMiniMapUI!.Transform;
}
