/*
 * Checks searching by component type name, setting layers and clearing lists on small sets of
 * scene objects. LiveTree builds a fresh tree and puts it in the active stage for the tests that
 * need one; the list test spawns its own objects. The searches compare names in order, so a
 * changed traversal order fails them just as a missing component does.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;

namespace Kerbjumper.Game.Tests.Core;

public sealed class ObjectHelperTests : RigTests
{
    [Theory]
    [InlineData(false, "Root;Near;Nearer")]
    [InlineData(true, "Root;Near;Nearer;Hidden child")]
    public void ComponentsFoundByTypeNameComeRootFirstAndSkipHiddenBranchesUnlessAsked(bool hidden, string expected)
    {
        var root = LiveTree();
        var found = root.GetComponentsInChildren(nameof(SnapTransformValue), hidden);
        Assert.Equal(expected, string.Join(';', found.Select(component => component.Object.Name)));
        Assert.Equal(root, root.GetComponentInChildren(nameof(SnapTransformValue), hidden)?.Object);

        // A hidden root hides its own component too: the plain search now gives null, while the
        // one that asks for hidden objects still succeeds.
        root.SetActive(false);
        Assert.Equal(hidden, root.GetComponentInChildren(nameof(SnapTransformValue), hidden) != null);
    }

    [Fact]
    public void AnEmptyTypeNameFindsNothingAndSaysSo()
    {
        var root = LiveTree();
        Assert.Empty(root.GetComponentsInChildren("", includeInactive: true));
        Assert.Null(root.GetComponentInChildren(null, includeInactive: true));
        Assert.True(game.HasLogged("is NUll"));
    }

    [Fact]
    public void LayersReachTheHighestBitAndTheWholeTree()
    {
        var root = LiveTree();
        // Bit 31 is the sign bit, so 1 << 31 is negative and a mask test written as "greater than
        // zero" would fail here.
        root.SetObjectLayer(31, includeChild: true);
        Assert.All(root.Tree(), each => Assert.True(each.IsInLayerMask(1 << 31)));
        Assert.False(root.IsInLayerMask(1 << 30));
    }

    [Fact]
    public void ClearingAListDropsTheAbsentAndTheDestroyedAndKeepsTheOrder()
    {
        var (first, gone, last) = (SceneObject.Spawn("First"), SceneObject.Spawn("Gone"), SceneObject.Spawn("Last"));
        // The destroyed object stays in the list as a non-null reference, so a check for null
        // references alone would not remove it.
        gone.DestroyNow();
        List<SceneObject?> list = [first, null, gone, last];
        list.ClearNullItem();
        Assert.Equal([first, last], list);
    }

    /// <summary>A root, a branch of two, and a hidden branch, each with the same component.</summary>
    private static SceneObject LiveTree()
    {
        // "Hidden" carries no component itself, which is why the searches list its child but not
        // it.
        var root = new SceneObject("Root").With(new SnapTransformValue()).Holding(
            new SceneObject("Near").With(new SnapTransformValue())
                .Holding(new SceneObject("Nearer").With(new SnapTransformValue())),
            new SceneObject("Hidden").Inactive()
                .Holding(new SceneObject("Hidden child").With(new SnapTransformValue())));
        Stage.Active.Add(root);
        return root;
    }
}
