namespace Kerbjumper.Game.Catalogue;

/// <summary>An entry of the resource catalogue, of whatever kind.</summary>
public interface IResourceEntry
{
    /// <summary>The type that its resource loads as.</summary>
    Type kind { get; }

    string name { get; }

    string path { get; }

    bool IsLoaded { get; }

    /// <summary>The resource; none when the game does not carry it.</summary>
    object? Load();

    void Unload();
}
