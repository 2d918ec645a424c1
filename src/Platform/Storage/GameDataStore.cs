namespace Kerbjumper.Platform.Storage;

/// <summary>Loads the game's tables once and hands out their records.</summary>
public static class GameDataStore
{
    /// <summary>The loaded records; there are none before a load has succeeded.</summary>
    public static GameDataDictionary Records => Engine.Service<State>().Records;

    /// <summary>Loads a text resource: the registered one, or else the asset file "name.json".</summary>
    /// <returns>Whether the store is loaded, now or from before.</returns>
    public static bool Load(string resource)
    {
        var state = Engine.Service<State>();
        if (!state.IsLoaded && ReadText(resource) is { } text && GameDataDictionary.Parse(text) is { } records)
            (state.Records, state.IsLoaded) = (records, true);
        return state.IsLoaded;
    }

    private static string? ReadText(string resource)
    {
        try
        {
            return Assets.TryLoad<string>(resource) ?? File.ReadAllText(Assets.FilePath($"{resource}.json"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private sealed class State : EngineService
    {
        public GameDataDictionary Records { get; set; } = new();

        public bool IsLoaded { get; set; }
    }
}
