namespace Kerbjumper.Platform.Scenes;

/// <summary>The scenes: which there are, loading them, and finding active objects in the open ones.</summary>
public static class Stage
{
    /// <summary>Raised after a scene's created and enabled hooks, before its started hooks.</summary>
    public static event Action<Scene> SceneLoaded
    {
        add => Director.Loaded += value;
        remove => Director.Loaded -= value;
    }

    public static Scene Active => Director.Active;

    /// <summary>The known scenes in order of registration; a scene's place here is its index.</summary>
    public static IReadOnlyList<string> SceneNames => Director.Builders.Keys;

    /// <summary>The parentless objects of every open scene, active or not.</summary>
    public static IEnumerable<SceneObject> Roots => Director.OpenScenes.SelectMany(scene => scene.Roots);

    internal static Scene Kept => Director.Kept;

    private static SceneDirector Director => Engine.Service<SceneDirector>();

    private static IEnumerable<SceneObject> ActiveRoots => Roots.Where(root => root.IsActive);

    private static IEnumerable<SceneObject> ActiveObjects => FindAll<Transform>().Select(each => each.Object);

    /// <summary>Makes a scene known. Its builder adds dormant objects, which wake together afterwards.</summary>
    public static void Register(string name, Action<Scene> build) => Director.Builders[name] = build;

    /// <summary>Replaces the open scenes before the next frame.</summary>
    public static void Load(string name) => Director.Begin(new SceneLoad(name, false, SceneLoad.ReadyProgress));

    public static void Load(int index) => Load(NameAt(index));

    /// <summary>Begins a load that takes some frames, reports its progress and can be held.</summary>
    public static SceneLoad BeginLoad(string name, bool additive = false) =>
        Director.Begin(new SceneLoad(name, additive, 0f));

    public static SceneLoad BeginLoad(int index, bool additive = false) => BeginLoad(NameAt(index), additive);

    /// <summary>
    /// The first active object of that name, or at the end of a path of names such as "Canvas/Pause".
    /// </summary>
    public static SceneObject? Find(string path)
    {
        var names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        return names.Length == 0 ? null : ActiveObjects.FirstOrDefault(each => EndsWith(each, names));
    }

    public static SceneObject? FindWithTag(string tag) => ActiveObjects.FirstOrDefault(each => each.HasTag(tag));

    /// <summary>The first component of this type on an active object, enabled or not.</summary>
    public static T? Find<T>()
        where T : class => ActiveRoots.Select(root => root.GetBelow<T>()).FirstOrDefault(found => found != null);

    public static List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var root in ActiveRoots)
            root.CollectBelow(found);
        return found;
    }

    private static string NameAt(int index) => SceneNames.ElementAtOrDefault(index) ?? $"#{index}";

    private static bool EndsWith(SceneObject? sceneObject, ReadOnlySpan<string> names) =>
        names.IsEmpty || (sceneObject?.Name == names[^1] && EndsWith(sceneObject.Parent, names[..^1]));
}
