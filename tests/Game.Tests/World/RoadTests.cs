/*
 * Checks that road tiles fit together, that the generator chains them within its budgets, and that
 * a chosen map dresses a level. The generator tests build a RoadMapCreator through Generator, set
 * its counts and call CrearWorld themselves. The map test opens a written level through TrialRun
 * instead, and reads what the scene was given.
 */
using Kerbjumper.Content.World;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Tests.World;

public sealed class RoadTests : RigTests
{
    [Fact]
    public void EveryTileLeavesLevelAndSquareByTheMiddleOfAnEdge() => Assert.All(Tiles.All, tile =>
    {
        var exit = tile.Shape.At(tile.Shape.Length);
        // A turn leaves to the right and any other tile straight ahead, half a cell from the
        // tile's middle.
        var way = tile.IsTurn ? Vectors.Right : Vectors.Forward;
        Assert.True(Vector3.Distance(exit.Position, way * RoadShape.HalfCell) < 0.01f, $"ends at {exit.Position}");
        Assert.True(Vectors.Angle(exit.Forward, way) < 0.2f && Vectors.Angle(exit.Up, Vectors.Up) < 0.2f);
    });

    [Fact]
    public void AGeneratedChainSpendsItsBudgetsAndEachPieceMeetsTheNext()
    {
        var creator = Generator("hill", "bend", "corner", "beam");
        (creator.easyCount, creator.mediumCount) = (9, 5);

        creator.CrearWorld();
        // The second run must replace the first: were the pieces to pile up, the counts below
        // would double.
        creator.CrearWorld();

        Assert.Equal(
            (9, 5), (creator.loadmap.Count(piece => piece.easy), creator.mapsName.Count(name => name == "corner")));
        // Nine easy and five medium pieces make 16 children with the start and the end, but only
        // those 14 add to the time, at 13 each: 182.
        Assert.Equal((16, 14 * 13f), (creator.Transform.ChildCount, creator.BestTime));
        foreach (var (piece, next) in creator.loadmap.Zip(creator.loadmap.Skip(1)))
            Assert.Contains(Mouths(piece), mouth => Mouths(next).Any(other => Vector3.Distance(mouth, other) < 0.1f));

        static IEnumerable<Vector3> Mouths(Map piece)
        {
            // A turn opens at its back and its right. A piece whose name is not a tile's has one
            // mouth, ahead.
            Vector3[] edges = piece.is90 ? [Vectors.Back, Vectors.Right]
                : Tiles.Named(piece.Name) == null ? [Vectors.Forward]
                : [Vectors.Back, Vectors.Forward];
            return edges.Select(edge => piece.Transform.PointToWorld(edge * RoadShape.HalfCell));
        }
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-1, 3)]
    public void WithNothingToSpendTheEndFollowsTheStart(int easy, int hard)
    {
        var creator = Generator("hill");
        (creator.easyCount, creator.hardCount) = (easy, hard);

        creator.CrearWorld();

        // Hill does not answer to the hard budget, so even three hard pieces leave the chain
        // empty.
        Assert.Empty(creator.mapsName);
        Assert.Equal(new Vector3(0, 0, 130), creator.endMapPosition);
        // Half a turn brings the end's only mouth, its front, round to meet the start.
        Assert.Equal(180, creator.endMapAngle.Y, 0.01f);
    }

    [Theory]
    [InlineData("scene1", 0)]
    [InlineData("scene2", 1)]
    [InlineData("scene3", 2)]
    [InlineData("scene4", 3)]
    [InlineData("scene5", 3)]
    [InlineData("scene6", 0)]
    public void AMapDressesTheLevel(string key, int skin)
    {
        // The key is set before the level opens, because the map is chosen from it on the way in.
        Main.Player.nowScene = key;
        TrialRun.Open(game, TrialRun.Level("hill"));

        var map = SceneChanger.ChosenMap!;
        Assert.Equal(map.sceneName, Environments.Chosen.Name);
        Assert.Same(Assets.Load<Texture>(map.cliffTexture), WorldMaterials.Cliff.MainTexture);
        Assert.Equal(map.light, game.Find(SceneChanger.SunName).Require<Light>().Intensity);
        // Listing the active variants, rather than testing one, proves that the other three are
        // hidden.
        Assert.Equal([skin], Enumerable.Range(0, 4).Where(variant => game.Find("hill").Child($"{variant}")!.IsActive));
    }

    [Theory]
    [InlineData(2, "Winter Tree")]
    [InlineData(7, "Placeholder")]
    public void APlaceholderBecomesAPlantOfItsSkinIfThereIsOne(int skin, string left)
    {
        var bed = SceneObject.Spawn("Bed").Holding(new SceneObject("Placeholder").At(new Vector3(1, 2, 3)));

        bed.Child("Placeholder")!.Add<ItemSkin>().ChangeSkin(skin);
        game.Step();

        // One child in both cases: the plant of skin 2 replaces the placeholder where it stood,
        // while skin 7 has no plant and leaves it.
        var plant = Assert.Single(bed.Transform.Children);
        Assert.Equal((left, new Vector3(1, 2, 3)), (plant.Name, plant.Position));
    }

    private static RoadMapCreator Generator(params string[] tiles) =>
        SceneObject.Spawn("Generator").Add(new RoadMapCreator
        {
            autoCreat = false,
            maps = Array.ConvertAll(tiles, name => Tiles.Named(name)!.Load()),
            startMap = Tiles.Start.Load(),
            endMap = Tiles.Finish.Load(),
        });
}
