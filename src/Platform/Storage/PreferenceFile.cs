namespace Kerbjumper.Platform.Storage;

/// <summary>The preference file and its spare copy, written so that each is always wholly old or wholly new.</summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string mainPath = Path.Combine(folder, "preferences.json");
    private readonly string sparePath = Path.Combine(folder, "preferences.backup.json");

    /// <summary>The main file was damaged and should be written again.</summary>
    public bool NeedsRepair { get; private set; }

    /// <summary>False when a damaged file could not be set aside: writing would destroy its only copy.</summary>
    public bool MayWrite { get; private set; } = true;

    public Dictionary<string, object> Read()
    {
        if (!File.Exists(mainPath))
            return [];
        if (ReadOrSetAside(mainPath) is { } values)
            return values;

        NeedsRepair = true;
        var spare = File.Exists(sparePath) ? ReadOrSetAside(sparePath) : null;
        Log.Warning(spare is null ? "Starting with empty preferences." : "Using the last good preferences.");
        return spare ?? [];
    }

    public void Write(Dictionary<string, object> values)
    {
        var content = PreferenceJson.Format(values);
        Replace(mainPath, content);
        Replace(sparePath, content);
    }

    private static void Replace(string path, byte[] content)
    {
        var draft = path + ".new";
        using (var stream = File.Create(draft))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    private Dictionary<string, object>? ReadOrSetAside(string path)
    {
        try
        {
            if (PreferenceJson.Parse(File.ReadAllBytes(path)) is { } values)
                return values;

            // A copy, not a move: were the game killed now, a missing file would look like a new player.
            var aside = UnusedDamagedPath();
            File.Copy(path, aside);
            Log.Warning($"\"{path}\" is damaged and was set aside as \"{aside}\".");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            MayWrite = false;
            Log.Warning($"\"{path}\" is unusable and is left alone, so progress is not saved: {error.Message}");
        }

        return null;
    }

    private string UnusedDamagedPath()
    {
        for (var number = 1; ; number++)
        {
            var path = Path.Combine(folder, $"preferences.damaged-{number}.json");
            if (!Path.Exists(path))
                return path;
        }
    }
}
