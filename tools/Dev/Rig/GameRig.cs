using System.Runtime.CompilerServices;
using Kerbjumper.Content;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Video;
using Kerbjumper.Platform.Web;

namespace Kerbjumper.Dev.Rig;

/// <summary>
/// The real game on a hand-driven clock, for tests and tools. It starts with no scene open, and any fault that the
/// game logs ends the run with a <see cref="RigException"/>.
/// </summary>
public sealed partial class GameRig : IDisposable
{
    private const float DefaultPatience = 30f;

    private readonly RigOptions options;
    private readonly List<LogEntry> log = [];
    private readonly List<string> faults = [];

    public GameRig(RigOptions? options = null)
    {
        this.options = options ?? new RigOptions();
        DataFolder = this.options.DataFolder ?? Directory.CreateTempSubdirectory("kerbjumper-").FullName;
        Directory.CreateDirectory(DataFolder);
        Engine = Start(this.options.StartTime);
    }

    public Engine Engine { get; private set; }

    public string DataFolder { get; }

    /// <summary>Everything logged so far.</summary>
    public IReadOnlyList<LogEntry> LogEntries => log;

    /// <summary>Runs one frame.</summary>
    public void Step(float? seconds = null)
    {
        Engine.Find<WebSession>()?.AwaitFreshTransfers(options.BackgroundPatience);
        Engine.Step(seconds ?? options.FrameSeconds);
        if (TakeFaults() is [var first, ..])
            throw new RigException($"The game logged a fault in \"{Stage.Active.Name}\": {first}");
    }

    /// <summary>Runs frames for this much real time.</summary>
    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / options.FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <summary>
    /// Runs frames until the condition holds, and fails if that takes longer than the given real time.
    /// </summary>
    public void Until(
        Func<bool> condition,
        float patience = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Clock.RealTime + patience;
        while (!condition())
        {
            if (Clock.RealTime > deadline)
                throw new RigException($"Waited {patience} s in \"{Stage.Active.Name}\" in vain for: {what}");
            Step();
        }
    }

    /// <summary>Waits for the scene, and for the cover of the scene change to lift.</summary>
    public void UntilScene(string name) =>
        Until(() => Stage.Active.Name == name && Stage.Find("changer") == null, what: $"the scene \"{name}\"");

    /// <summary>Starts from the first scene, as the executable does.</summary>
    public void Launch() => Open(Stage.SceneNames[0]);

    /// <summary>Goes straight to a scene and runs its first frame.</summary>
    public void Open(string scene)
    {
        Stage.Load(scene);
        Step();
    }

    /// <summary>Quits and starts again on the same data folder, some time later, with no scene open.</summary>
    public void Restart(TimeSpan later = default) => Engine = Start(Calendar.Now + later);

    /// <summary>The active object of that name or path.</summary>
    public SceneObject Find(string path) =>
        Stage.Find(path) ?? throw new RigException($"No active object \"{path}\" in \"{Stage.Active.Name}\".");

    /// <summary>The first component of this type on an active object.</summary>
    public T Find<T>()
        where T : class =>
        Stage.Find<T>() ?? throw new RigException($"No active {typeof(T).Name} in \"{Stage.Active.Name}\".");

    public bool HasLogged(string text) => log.Exists(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        Engine.Dispose();
        if (options.DataFolder == null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private Engine Start(DateTime now)
    {
        var engine = new Engine(GameContent.Options with
        {
            DataFolder = DataFolder,
            Seed = options.Seed,
            StartTime = now,
            ResetStaticsOf = [typeof(Main).Assembly],
        });
        Log.Written += Record;
        Engine.Service<VideoSession>().Patience = options.BackgroundPatience;
        GameContent.Register();
        options.Prepare?.Invoke(engine);
        return engine;
    }

    private void Record(LogEntry entry)
    {
        lock (faults)
        {
            log.Add(entry);
            if (entry.Level == LogLevel.Fault)
                faults.Add(entry.Message);
        }
    }

    private string[] TakeFaults()
    {
        lock (faults)
        {
            string[] taken = [.. faults];
            faults.Clear();
            return taken;
        }
    }
}
