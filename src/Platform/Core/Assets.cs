namespace Kerbjumper.Platform;

/// <summary>Resources by path: templates, pictures, tables. Each is made when first asked for, and then kept.</summary>
public static class Assets
{
    private static Library Shelf => Engine.Service<Library>();

    /// <summary>Every registered path, with the type that it loads as.</summary>
    public static IEnumerable<(Type Type, string Path)> Index => Shelf.Makers.Keys;

    /// <summary>The full path of a file in the asset folder.</summary>
    public static string FilePath(string relativePath) =>
        Path.Combine(Engine.Current.Options.AssetFolder, relativePath);

    /// <summary>Says how to make the resource of one path. A template is a dormant <see cref="SceneObject"/>.</summary>
    public static void Register<T>(string path, Func<T> make)
        where T : class => Shelf.Makers[(typeof(T), path)] = make;

    /// <summary>
    /// Adds a way to make resources whose paths are not registered; it gives none for a path it lacks.
    /// </summary>
    public static void AddSource<T>(Func<string, T?> source)
        where T : class => Shelf.Sources.Add((typeof(T), source));

    /// <summary>The paths registered for a type of resource.</summary>
    public static IEnumerable<string> Registered<T>() =>
        Shelf.Makers.Keys.Where(key => key.Type == typeof(T)).Select(key => key.Path);

    /// <summary>The resource at the path; a missing one is logged as a fault.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        var resource = TryLoad<T>(path);
        if (resource == null)
            Log.Fault($"There is no {typeof(T).Name} at \"{path}\".");
        return resource;
    }

    /// <summary>The resource at the path, for callers that can do without it.</summary>
    public static T? TryLoad<T>(string path)
        where T : class
    {
        var key = (typeof(T), path);
        if (Shelf.Loaded.TryGetValue(key, out var known))
            return (T)known;

        var made = Shelf.Makers.TryGetValue(key, out var make) ? make() : FromSources(typeof(T), path);
        if (made != null)
            Shelf.Loaded[key] = made;
        return (T?)made;
    }

    /// <summary>
    /// Instantiates the template at the path; none, with a fault logged, when there is no such template.
    /// </summary>
    public static SceneObject? Spawn(string path, Transform? parent = null) =>
        Load<SceneObject>(path) is { } template ? Template.Instantiate(template, parent) : null;

    public static bool IsLoaded<T>(string path) => Shelf.Loaded.ContainsKey((typeof(T), path));

    /// <summary>Forgets a loaded resource, so that it is made again when next asked for.</summary>
    public static void Unload<T>(string path) => Shelf.Loaded.Remove((typeof(T), path));

    /// <summary>Templates hold on to whole levels, so they are not kept from one scene to the next.</summary>
    internal static void UnloadTemplates()
    {
        foreach (var key in Shelf.Loaded.Keys.Where(key => key.Type == typeof(SceneObject)).ToList())
            Shelf.Loaded.Remove(key);
    }

    private static object? FromSources(Type type, string path) => Shelf.Sources
        .Where(source => source.Type == type)
        .Select(source => source.Make(path))
        .FirstOrDefault(made => made != null);

    private sealed class Library : EngineService
    {
        public Dictionary<(Type Type, string Path), Func<object>> Makers { get; } = [];
        public Dictionary<(Type Type, string Path), object> Loaded { get; } = [];
        public List<(Type Type, Func<string, object?> Make)> Sources { get; } = [];
    }
}
