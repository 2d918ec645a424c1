using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Scenes;

/// <summary>The state behind <see cref="Stage"/>: the known scenes, the open ones and those on their way.</summary>
internal sealed class SceneDirector : EngineService
{
    private readonly List<SceneLoad> loads = [];
    private readonly List<Scene> additions = [];

    public OrderedDictionary<string, Action<Scene>> Builders { get; } = [];

    public Scene Active { get; private set; } = new Scene("").Open();

    public Scene Kept { get; } = new Scene("Kept").Open();

    public Action<Scene>? Loaded { get; set; }

    public IEnumerable<Scene> OpenScenes => [Active, .. additions, Kept];

    public SceneLoad Begin(SceneLoad load)
    {
        if (Builders.ContainsKey(load.Name))
            loads.Add(load);
        else
            Log.Fault($"There is no scene named \"{load.Name}\".");
        return load;
    }

    /// <summary>Called between frames, the only time at which scenes swap.</summary>
    public void Advance()
    {
        if (loads.Count == 0)
            return;

        var arrived = loads.FindAll(load => load.Advance());
        loads.RemoveAll(load => load.IsDone);
        arrived.ForEach(Enter);
    }

    public void CloseAll()
    {
        CloseLoaded();
        Kept.Close();
    }

    private void Enter(SceneLoad load)
    {
        var scene = new Scene(load.Name);
        if (load.IsAdditive)
        {
            additions.Add(scene);
        }
        else
        {
            // Loads that the old scene left waiting have nobody to let them in.
            loads.Clear();
            CloseLoaded();
            Assets.UnloadTemplates();
            Active = scene;

            // Before the next is built, so that the two are never held at once.
            Screen.Device?.LetGoOfClosedScenes();
        }

        Log.Guard(scene, Builders[load.Name]);
        scene.Open();
        if (Loaded != null)
            Log.Guard(scene, Loaded);
    }

    private void CloseLoaded()
    {
        additions.ForEach(scene => scene.Close());
        additions.Clear();
        Active.Close();
        Engine.Current.Scripts.ForgetDestroyed();
    }
}
