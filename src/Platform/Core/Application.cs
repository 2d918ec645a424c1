namespace Kerbjumper.Platform;

/// <summary>The running program: who it is, where its data lives, its focus and its end.</summary>
public static class Application
{
    public static string ProductName => Engine.Current.Options.ProductName;

    public static string Identifier => Engine.Current.Options.Identifier;

    public static string Version => Engine.Current.Options.Version;

    /// <summary>The folder of the player's data; none when the game keeps nothing on disk.</summary>
    public static string? DataFolder => Engine.Current.Options.DataFolder;

    /// <summary>Where the player's own files go: the data folder, or a temporary one when there is none.</summary>
    public static string FilesFolder => DataFolder ?? Path.Join(Path.GetTempPath(), Identifier);

    /// <summary>Where files go that can be fetched or made again. It may not exist yet.</summary>
    public static string CacheFolder => Path.Join(FilesFolder, "cache");

    /// <summary>Set by a developer's script to switch on aids that players never get.</summary>
    public static bool IsAuthoring
    {
        get => Engine.Service<State>().IsAuthoring;
        set => Engine.Service<State>().IsAuthoring = value;
    }

    /// <summary>Whether whoever runs the frames should stop.</summary>
    public static bool IsQuitting => Engine.Service<State>().IsQuitting;

    /// <summary>Set by the window; scripts hear of each change.</summary>
    public static bool HasFocus
    {
        get => Engine.Service<State>().HasFocus;
        set
        {
            if (HasFocus == value)
                return;
            Engine.Service<State>().HasFocus = value;
            TellScripts(script => script.TellFocus(value));
        }
    }

    /// <summary>Set by the window while it is minimised; scripts hear of each change.</summary>
    public static bool IsSuspended
    {
        get => Engine.Service<State>().IsSuspended;
        set
        {
            if (IsSuspended == value)
                return;
            Engine.Service<State>().IsSuspended = value;
            TellScripts(script => script.TellSuspended(value));
        }
    }

    public static void Quit() => Engine.Service<State>().IsQuitting = true;

    private static void TellScripts(Action<Script> news)
    {
        foreach (var script in Stage.FindAll<Script>())
            Log.Guard(script, news);
    }

    private sealed class State : EngineService
    {
        public bool IsAuthoring { get; set; }
        public bool IsQuitting { get; set; }
        public bool HasFocus { get; set; } = true;
        public bool IsSuspended { get; set; }
    }
}
