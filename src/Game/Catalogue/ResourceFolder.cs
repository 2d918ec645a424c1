using System.Runtime.CompilerServices;

namespace Kerbjumper.Game.Catalogue;

/// <summary>
/// What every folder of <see cref="SRResources"/> offers. A folder passes its own type, which gives it lists of its
/// own, and fills them as its static members are initialised.
/// </summary>
public abstract class ResourceFolder<TFolder>
{
    private static readonly Listing Lists = new();

    /// <summary>The folder's own entries: the same list each time.</summary>
    public static IReadOnlyList<IResourceEntry> GetContents()
    {
        RuntimeHelpers.RunClassConstructor(typeof(TFolder).TypeHandle);
        return Lists.Own ??= Lists.Entries.AsReadOnly();
    }

    /// <summary>Its own entries and then those of each subfolder: the same list each time.</summary>
    public static IReadOnlyList<IResourceEntry> GetContentsRecursive() =>
        Lists.Recursive ??= [.. GetContents(), .. Lists.Subfolders.SelectMany(contents => contents())];

    public static List<ResourceEntry<T>> GetContents<T>()
        where T : class => [.. GetContents().OfType<ResourceEntry<T>>()];

    public static List<ResourceEntry<T>> GetContentsRecursive<T>()
        where T : class => [.. GetContentsRecursive().OfType<ResourceEntry<T>>()];

    public static void UnloadAll() => Unload(GetContents());

    public static void UnloadAllRecursive() => Unload(GetContentsRecursive());

    /// <summary>Lists an entry, which is named after its file unless a subfolder has that name.</summary>
    protected static ResourceEntry<T> Entry<T>(string path, string? name = null)
        where T : class
    {
        var entry = new ResourceEntry<T>(name ?? path.Split('/')[^1], path);
        Lists.Entries.Add(entry);
        return entry;
    }

    protected static void Subfolders(params Func<IReadOnlyList<IResourceEntry>>[] contents) =>
        Lists.Subfolders = contents;

    private static void Unload(IReadOnlyList<IResourceEntry> entries)
    {
        foreach (var entry in entries)
            entry.Unload();
    }

    /// <summary>One object, so that a new engine's reset of static fields leaves the lists as they are.</summary>
    private sealed class Listing
    {
        public List<IResourceEntry> Entries { get; } = [];
        public Func<IReadOnlyList<IResourceEntry>>[] Subfolders { get; set; } = [];
        public IReadOnlyList<IResourceEntry>? Own { get; set; }
        public IReadOnlyList<IResourceEntry>? Recursive { get; set; }
    }
}
