using System.Reflection;

namespace Kerbjumper.Platform;

/// <summary>What an engine is started with.</summary>
public sealed record EngineOptions
{
    public string ProductName { get; init; } = "Game";

    /// <summary>The name by which stores and servers know the application.</summary>
    public string Identifier { get; init; } = "org.example.game";

    public string Version { get; init; } = "1.0.0";

    /// <summary>The folder of the player's data; with none, nothing is read from or written to disk.</summary>
    public string? DataFolder { get; init; }

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public int Seed { get; init; }

    /// <summary>
    /// The scenes in which the game is played, if the others are menus, which a window may draw less often. With
    /// none named, every scene counts as played.
    /// </summary>
    public IReadOnlySet<string>? PlayScenes { get; init; }

    /// <summary>Whether the scene of this name is a menu, by <see cref="PlayScenes"/>.</summary>
    public bool IsMenu(string sceneName) => PlayScenes is { } played && !played.Contains(sceneName);

    /// <summary>The local date and time at the first frame; with none, the calendar follows the wall clock.</summary>
    public DateTime? StartTime { get; init; }

    /// <summary>
    /// Assemblies whose static fields start afresh, for a process that runs one engine after another.
    /// </summary>
    public IReadOnlyList<Assembly> ResetStaticsOf { get; init; } = [];
}
