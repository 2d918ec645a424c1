namespace Kerbjumper.Game.Catalogue;

/// <summary>A resource that can be loaded by its path. The entry itself holds nothing.</summary>
public sealed record ResourceEntry<T>(string name, string path) : IResourceEntry
    where T : class
{
    public Type kind => typeof(T);

    public bool IsLoaded => Assets.IsLoaded<T>(path);

    /// <summary>The resource; none when the game does not carry it.</summary>
    public T? Load() => Assets.TryLoad<T>(path);

    public void Unload() => Assets.Unload<T>(path);

    object? IResourceEntry.Load() => Load();
}
