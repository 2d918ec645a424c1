/*
 * Exercises the capture tools directly: mesh export, the script runner, object selection and
 * renaming, prefab building, ground placement and terrain trees. Each test builds a few objects or
 * opens the Tools scene, calls one tool and checks the file, hierarchy, name or log that results.
 * Expected values often pin down odd but relied-upon behaviour, such as exact name suffixes and
 * log texts, so a change in a tool's output shows up here.
 */
using Kerbjumper.Dev.Rig;
using Kerbjumper.Dev.Scripting;
using Kerbjumper.Game.Capture;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Tests.Capture;

/// <summary>What the example scripts leave out: the tools' files, errors and edge cases.</summary>
public sealed class ToolTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of this class for each case, so no objects, logs
    /// or files in the rig carry over between cases.
    /// </summary>
    private readonly GameRig game = new();

    [Fact]
    public void AnExportedCarHasValidIndicesAndOutwardFaces()
    {
        game.Open("Tools");
        var path = Path.Join(game.DataFolder, "car.obj");
        game.Find<SaveMesh>().Export(path);
        // Groups the lines of the file by their first word, such as v, vn, vt or f, and keeps the
        // remaining words as the values.
        var lines = File.ReadLines(path).Select(line => line.Split(' '))
            .ToLookup(words => words[0], words => words[1..]);
        var (points, normals) = (VectorsOf("v"), VectorsOf("vn"));

        var (volume, agreeing) = (0f, 0);
        foreach (var corners in lines["f"].Select(face => Array.ConvertAll(face, corner => corner.Split('/'))))
        {
            // Indices in the file start at one, hence the subtraction. Measuring from the first
            // point does not alter the volume of a closed shape.
            var at = Array.ConvertAll(corners, corner => points[int.Parse(corner[0]) - 1] - points[0]);
            var normal = corners.Select(corner => normals[int.Parse(corner[2]) - 1]).Aggregate(Vector3.Add);
            var facing = Vector3.Cross(at[1] - at[0], at[2] - at[0]);
            // A corner reads point/texture/normal. The middle part may be empty, but if present it
            // must not exceed the number of vt lines.
            Assert.True(corners[0][1] == "" || int.Parse(corners[0][1]) <= lines["vt"].Count());
            // Each triangle and the first point span a tetrahedron with a signed volume of a sixth
            // of this product. Faces turned inwards subtract, so a shape turned inside out would
            // come to a negative sum.
            volume += Vector3.Dot(at[0], facing) / 6;
            agreeing += Vector3.Dot(normal, facing) >= 0 ? 1 : 0;
        }

        // Faces that look outwards enclose a positive volume.
        Assert.InRange(volume, 3, 40);
        // Up to 0.5 percent of the faces may disagree with the summed normals of their corners.
        Assert.InRange(agreeing, lines["f"].Count() * 0.995, lines["f"].Count());

        List<Vector3> VectorsOf(string kind) =>
            [.. lines[kind].Select(words => new Vector3(Array.ConvertAll(words, float.Parse)))];
    }

    [Fact]
    public void AScriptStopsAtTheFirstExpectationThatDoesNotHold()
    {
        // The fourth line would hold, but the third must end the run first. The message counts
        // lines from one and quotes the value that was found.
        string[] script =
            ["set UserData.money 10", "expect UserData.money > 9", "expect UserData.money 11", "expect UserData.money 10"];

        var stop = Assert.Throws<RigException>(() => new ScriptRunner(game, TextWriter.Null).Run(script));
        Assert.Equal("Line 3, \"expect UserData.money 11\": It is 10.", stop.Message);
    }

    [Fact]
    public void EachFileNumbersItsCornersFromOne()
    {
        var quad = SceneObject.Spawn("Quad").At(new Vector3(0.5f, 0, 3), new Vector3(0, 90, 0))
            .Add(new MeshVisual { Mesh = Mesh.Quad });
        var path = Path.Join(game.DataFolder, "quads.obj");

        SaveMesh.MeshesToFile([quad, null, quad], path);
        // Points are written in world space with x negated: the quad is turned to stand in the
        // plane x = 0.5, so its corners are written at -0.5.
        Assert.StartsWith($"mtllib ./{path}.mtl\ng Quad\nv -0.5 -0.5 3.5\n", File.ReadAllText(path));
        // The null entry is passed over and takes up no numbers. The second quad follows the four
        // corners of the first, so its 2, 1, 3 becomes 6, 5, 7.
        Assert.Contains("f 6/6/6 5/5/5 7/7/7", File.ReadLines(path));

        SaveMesh.MeshToFile(quad, path);
        // Writing again to the same path replaces the file and starts numbering at one, so no
        // offset may survive from the export before.
        Assert.Contains("f 2/2/2 1/1/1 3/3/3", File.ReadLines(path));
    }

    [Fact]
    public void CullsPassOverAbsentMeshesAndDestroyedEntries()
    {
        var root = SceneObject.Spawn("Root").Holding(
            new SceneObject("Bare").With(new MeshVisual()),
            new SceneObject("Doomed").With(new MeshVisual { Mesh = Mesh.Quad }));
        var selector = root.Add<SceneObjectSelector>();
        // Every name contains the empty word, so it must not exclude anything. Bare has no mesh
        // whose submeshes could be counted, yet it has to stay in the results.
        var meshes =
            root.Add(new SelectorMeshFilterCondition { selfExceptWords = ["", "Cube"], requireSingleSubMesh = true });
        var places = root.Add(new SelectorTransformCondition { targetSelector = selector });
        selector.Reset();
        meshes.Reset();

        meshes.CullResultWithResearch();
        Assert.Equal(2, selector.results.Count);
        // The selector still lists the destroyed object at this point, and the next cull has to
        // drop it without failing.
        root.Child("Doomed")!.DestroyNow();
        places.CullTranformLocalPositionX();
        Assert.Equal("Bare", Assert.Single(selector.results).Name);

        List<string> repeated = ["A", "B", "A", "C", "B"];
        SelectorCondition.CullDuplicateItems(repeated);
        // Of each repeated item the last occurrence stays: the first A and the first B go, which
        // puts C before B.
        Assert.Equal(["A", "C", "B"], repeated);
    }

    /// <summary>
    /// A star matches any old name, while the empty pattern leaves this one alone. With a tail mark
    /// the target is appended, unless the name already ends in it, as with "tree".
    /// </summary>
    [Theory]
    [InlineData("*", "Rock", false, "Rock")]
    [InlineData("", "Rock", false, "Old tree")]
    [InlineData("*", "tree", true, "Old tree")]
    [InlineData("*", " 2", true, "Old tree 2")]
    public void RenamingFollowsItsRule(string oldName, string targetName, bool addTailMark, string expected)
    {
        var rename = SceneObject.Spawn("Old tree")
            .Add(new MultipleRename { oldName = oldName, targetName = targetName, addTailMark = addTailMark });
        rename.RenameObject();
        Assert.Equal(expected, rename.Name);
    }

    /// <summary>
    /// With no children the count is 0. It replaces the 3, which is a number, but is added after
    /// the a, which is not.
    /// </summary>
    [Theory]
    [InlineData("Group:3", "Group:0")]
    [InlineData("Group:a", "Group:a:0")]
    public void AChildCountReplacesOnlyAnEarlierCount(string name, string expected)
    {
        var group = SceneObject.Spawn(name);
        SceneObjectSelector.RenameWithChildCount(group);
        Assert.Equal(expected, group.Name);
    }

    [Fact]
    public void ABuildSkipsWhatItCannotMakeAndSetsTheRest()
    {
        var node = SceneObject.Spawn("Node").Add(new EasyPrefabNode { AutoCreat = true });
        // The two bad values come first, so the final brightness of 0.5 proves that an unknown
        // field or an unreadable number does not stop the values after it.
        EasyPrefabsStringData[] values =
        [
            new("absent", "System.Int32", "1"),
            new("brightness", "System.Single", "x"),
            new("brightness", "System.Single", "0.5"),
        ];
        // The crate is one level deeper than the entry that cannot be made. It is skipped along
        // with its parent and must not end up under the cone instead.
        node.nodeList =
        [
            new() { name = "Tools/Cone", exData = [.. values] },
            new() { name = "Nothing" },
            new() { name = "Tools/Crate", depth = 1 },
        ];
        game.Step();

        var cone = Assert.Single(node.Transform.Children);
        Assert.Empty(cone.Children);
        Assert.Equal(0.5f, cone.Get<Content.Demos.ShadedProp>()!.brightness);
        Assert.True(game.HasLogged("Prafab :Nothing is null"));
        Assert.True(game.HasLogged("Cone didn't have a field :absent"));
        Assert.True(game.HasLogged("Cone -> Field Name brightness Set Value Value Error "));
    }

    /// <summary>
    /// The object ends 0.05 above the chosen slab: 0.05 for the lower top at 0, and 0.85 for the
    /// higher one at 0.8. From a height of 3 it reaches neither slab and ends 0.05 above its start.
    /// </summary>
    [Theory]
    [InlineData(0.5f, GroundPositionType.Lower, 0.05f)]
    [InlineData(0.5f, GroundPositionType.Both, 0.85f)]
    [InlineData(0.5f, GroundPositionType.Higher, 0.85f)]
    [InlineData(3f, GroundPositionType.Both, 3.05f)]
    public void AnObjectIsSetOnTheGroundThatCounts(float height, GroundPositionType type, float expected)
    {
        foreach (var top in new[] { 0, 0.8f })
            SceneObject.Spawn("Slab").At(Vectors.Up * (top - 0.05f))
                .Add(new BoxCollider { Size = new Vector3(4, 0.1f, 4) });
        // The object's own sphere reaches 0.4 above its centre and must not count as ground.
        var dropped = SceneObject.Spawn("Dropped").At(Vectors.Up * height).With(new SphereCollider { Radius = 0.4f })
            .Add(new SetGroundPosition
            {
                groundLayer = SRLayerMask.Default,
                positionType = type,
                setTOGroundInAwake = true,
            });

        Assert.Equal(expected, dropped.Transform.Position.Y, tolerance: 0.001f);
        Assert.True(dropped.IsRunning);
    }

    /// <summary>
    /// A forward slash wins even if a backslash comes later. Only a path without forward slashes is
    /// cut at a backslash, and here that is the last one.
    /// </summary>
    [Theory]
    [InlineData("Art/Cars\\car1.png", "Cars\\car1.png")]
    [InlineData("Art\\Cars\\car1.png", "car1.png")]
    [InlineData("car1.png", "car1.png")]
    public void AFileNameFollowsTheLastSlashBeforeAnyBackslash(string source, string expected) =>
        Assert.Equal(expected, AnimatorStatePreview.GetFileName(source));

    [Fact]
    public void OnlyTheFilterOfATypeLeavesRoomForWords()
    {
        Assert.Equal("t:object", SceneObjectSelector.GetFilterStr(SceneObjectSelector.AssetType.All));
        Assert.Equal("t:Material", SceneObjectSelector.GetFilterStr(SceneObjectSelector.AssetType.Material));
        // The typed form ends in a space, so that search words can be appended, and looks for a
        // SceneObject under the name Template.
        Assert.Equal("t:Template ", SceneObjectSelector.GetFilterStr<SceneObject>());
        Assert.Equal("t:Texture ", SceneObjectSelector.GetFilterStr<Texture>());
        Assert.True(SceneObjectSelector.IsSubAssetType<Mesh>());
        Assert.False(SceneObjectSelector.IsSubAssetType<Texture>());
    }

    [Fact]
    public void TheRootOfAChildIsTheNearestAncestorThatHoldsIt()
    {
        var top = SceneObject.Spawn("Top").Holding(
            new SceneObject("Left").Holding(new SceneObject("Leaf")), new SceneObject("Right"));
        var (left, right, leaf) = (top.Child("Left")!, top.Child("Right")!, top.Child("Left/Leaf")!);

        // The climb starts at the first argument and may end there, as it does for Left. It gives
        // null if no ancestor holds the second, and the start itself if the second is null.
        Assert.Same(top.Transform, SceneObjectSelector.GetRootParent(right.Transform, leaf.Transform));
        Assert.Same(left.Transform, SceneObjectSelector.GetRootParent(left.Transform, leaf.Transform));
        Assert.Null(SceneObjectSelector.GetRootParent(right.Transform, SceneObject.Spawn("Apart").Transform));
        Assert.Same(right.Transform, SceneObjectSelector.GetRootParent(right.Transform, null));
        // Index 3 is beyond the two children and gives the last one, while -2 gives the first.
        Assert.Same(right, SceneObjectSelector.FirstOrLastChildren(top.Transform, 3));
        Assert.Same(left, SceneObjectSelector.FirstOrLastChildren(top.Transform, -2));
    }

    [Fact]
    public void ATreeIsDescribedInMetresFromItsTerrain()
    {
        game.Open("Tools");
        var terrain = game.Find<TerrainDataViewer>().targetTerrain!;
        var tree = new TerrainDataViewer.TerrainTree(terrain.Trees[0], terrain);

        // Prototype index 1 appears in the name, picks the prefab from the terrain's prototypes
        // and is kept as the tree's own index.
        Assert.Equal("Bush --> 1", tree.name);
        Assert.Equal(new Vector3(6.4f, 0, 1.2f), tree.position);
        Assert.Same(terrain.TreePrototypes[1], tree.prefab);
        Assert.Equal((0.6f, 0.6f, 1), (tree.widthScale, tree.heightScale, tree.index));
    }

    public void Dispose() => game.Dispose();
}
