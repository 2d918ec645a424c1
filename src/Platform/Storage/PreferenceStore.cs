namespace Kerbjumper.Platform.Storage;

/// <summary>The state behind <see cref="Preferences"/>. Without a data folder it lives in memory only.</summary>
internal sealed class PreferenceStore : EngineService
{
    private readonly Dictionary<string, object> saved = [];
    private readonly IDisposable? folderLock;
    private readonly PreferenceWriter? writer;
    private Dictionary<string, object> scratch = [];
    private Scene? scratchScene;
    private bool hasChanges;

    public PreferenceStore()
    {
        if (Application.DataFolder is not { } folder)
            return;

        folderLock = DataFolderLock.Acquire(folder);
        var file = new PreferenceFile(folder);
        saved = file.Read();
        hasChanges = file.NeedsRepair;
        if (file.MayWrite)
            writer = new PreferenceWriter(file);
    }

    /// <summary>Last of all, to catch what other services write at the end of a frame or of the game.</summary>
    protected internal override int Order => int.MaxValue;

    private bool IsScratch => scratchScene != null && scratchScene == Stage.Active;

    private Dictionary<string, object> Values => IsScratch ? scratch : saved;

    public object? Find(string key) => Values.GetValueOrDefault(key);

    /// <summary>Stores a double, bool or string; null deletes the key.</summary>
    public void Set(string key, object? value)
    {
        if (Equals(Find(key), value))
            return;

        if (value is null)
            Values.Remove(key);
        else
            Values[key] = value;
        hasChanges |= !IsScratch;
    }

    public void Clear()
    {
        Values.Clear();
        hasChanges |= !IsScratch;
    }

    public void UseScratch()
    {
        scratch = new Dictionary<string, object>(Values);
        scratchScene = Stage.Active;
    }

    protected internal override void EndFrame()
    {
        if (hasChanges)
            writer?.Submit(new Dictionary<string, object>(saved));
        hasChanges = false;
    }

    protected internal override void Shutdown()
    {
        EndFrame();
        writer?.Dispose();
        folderLock?.Dispose();
    }
}
