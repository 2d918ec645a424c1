using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Core;

namespace Kerbjumper.Game.Tests.Demos;

public sealed class EveryComponentTests
{
    private readonly HashSet<Component> seen = [];
    private readonly HashSet<Type> placed = [];

    [Fact]
    public void EverySceneRunsAndEveryComponentHasAPlace()
    {
        using var game = new GameRig();

        // The title screen has a button only for a link that is set.
        foreach (var link in (string[])["game", "facebook", "twitter", "featuredGame"])
            Platform.Storage.Settings.Override($"links:{link}", "https://example.org");

        // Some components are gone by the end of their first frame.
        Stage.SceneLoaded += scene => Note(scene.Roots);
        foreach (var scene in Stage.SceneNames)
        {
            game.Open(scene);
            game.Wait(0.2f);
            Note(Stage.Roots);
            Assert.True(!scene.Contains("Demo") || Stage.Find<SceneLoading>() != null, $"{scene} has no switcher.");
        }

        // The levels are among the templates.
        Note(Assets.Registered<SceneObject>().ToList().Select(path => Assets.Load<SceneObject>(path)!));

        var homeless = typeof(Main).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .Where(type => !placed.Any(type.IsAssignableFrom))
            .Select(type => type.FullName)
            .Order()
            .ToList();
        Assert.True(homeless.Count == 0, $"In no scene, level or template:\n{string.Join('\n', homeless)}");
    }

    /// <summary>Notes the components of some trees, and of the templates that those keep in their fields.</summary>
    private void Note(IEnumerable<SceneObject> roots)
    {
        var components = roots.SelectMany(root => root.Tree()).SelectMany(each => each.Components).Where(seen.Add);
        foreach (var component in components.ToList())
        {
            placed.Add(component.GetType());
            Note(component.GetType().GetFields().Select(field => field.GetValue(component)).OfType<SceneObject>());
        }
    }
}
