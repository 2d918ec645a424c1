using Kerbjumper.Content.Levels;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Core;

namespace Kerbjumper.Game.Tests.Demos;

public sealed class EveryComponentTests
{
    [Fact]
    public void EverySceneRunsAndEveryComponentHasAPlace()
    {
        using var game = new GameRig();
        var placed = new HashSet<Type>();
        foreach (var scene in Stage.SceneNames)
        {
            game.Open(scene);
            Note(Stage.Roots);
            game.Wait(0.2f);
            Note(Stage.Roots);
        }

        var templates = Assets.Registered<SceneObject>().Union(LevelLibrary.Names.Select(name => $"Level/{name}"));
        Note([.. templates.ToList().Select(path => Assets.Load<SceneObject>(path)!)]);

        var homeless = typeof(Main).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !placed.Contains(type))
            .Select(type => type.FullName)
            .Order()
            .ToList();
        Assert.True(homeless.Count == 0, $"In no scene, level or template:\n{string.Join('\n', homeless)}");

        void Note(IEnumerable<SceneObject> roots) => placed.UnionWith(
            roots.SelectMany(root => root.Tree()).SelectMany(each => each.Components).Select(each => each.GetType()));
    }
}
