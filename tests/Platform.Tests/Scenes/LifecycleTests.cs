/*
 * Checks the order of script callbacks, scene changes, timed routines and signal handlers by
 * stepping an engine by hand. A nested probe script writes its callbacks into a shared list of
 * events. Expect compares that list and empties it, so a call covers just what happened since the
 * one before.
 */
namespace Kerbjumper.Platform.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private const float Frame = 0.021f;

    private readonly Engine engine = new();
    private readonly List<string> events = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void ASceneWakesWholeAndAnInactiveObjectWaits()
    {
        // Made outside the loader so that the test can still reach it, as Find does not return
        // inactive objects.
        var late = Probed("late").Inactive();
        Stage.Register("Scene", scene => scene.Add(Probed("a"), Probed("b"), late));
        Stage.Load("Scene");
        engine.Step(0f);
        // Both objects are created and enabled before either is started, so a start callback can
        // count on the whole scene.
        Expect("a created", "a enabled", "b created", "b enabled", "a started", "b started");
        Assert.Null(Stage.Find("late"));

        late.SetActive(true);
        late.Destroy();
        Expect("late created", "late enabled");
        // Destroy only marks the object. It lives until the next step, which still starts it
        // before disabling and destroying it.
        Assert.True(late.IsLive());

        engine.Step(0f);
        Expect("late started", "late disabled", "late destroyed");
        Assert.False(late.IsLive());
    }

    [Fact]
    public void APendingDestructionKeepsNoClosedSceneInMemory()
    {
        WeakReference? closed = null;
        Stage.Register("Empty", _ => { });
        Stage.Register("Scene", scene =>
        {
            // Declared inside the loader, so that the test keeps only a weak reference. A local
            // variable outside would be captured and hold the object in memory.
            var doomed = new SceneObject("doomed");
            scene.Add(doomed);
            doomed.Destroy(delay: 60);
            closed = new WeakReference(doomed);
        });
        Stage.Load("Scene");
        engine.Step(Frame);
        Stage.Load("Empty");
        engine.Step(Frame);

        GC.Collect();
        // The destruction was due after 60 seconds and is still far off, so its waiting entry must
        // have let go of the object when the scene closed.
        Assert.False(closed!.IsAlive);
    }

    [Fact]
    public void AHeldLoadWaitsAtNineTenthsAndSparesWhatIsKept()
    {
        var doomed = SceneObject.Spawn("Doomed");
        SceneObject.Spawn("Kept").KeepAcrossScenes();
        Stage.Register("Next", _ => { });
        var load = Stage.BeginLoad("Next");
        load.AllowActivation = false;
        Run(30);
        // Progress stops at exactly 0.9 while activation is held back, and the old scene stays
        // alive until then.
        Assert.Equal(0.9f, load.Progress);
        Assert.True(doomed.IsLive());

        load.AllowActivation = true;
        Run(1);
        Assert.Equal("Next", Stage.Active.Name);
        Assert.False(doomed.IsLive());
        Assert.NotNull(Stage.Find("Kept"));
    }

    [Fact]
    public void RoutinesAndDelayedCallsKeepGameTimeAndEndWithTheirObject()
    {
        var probe = SceneObject.Spawn("p").Add(new Probe { Report = events.Add });
        Run(1);
        // Drops the probe's creation, enabling and start, which this test is not about.
        events.Clear();
        probe.StartRoutine(Ticks());
        probe.CallLater("Secret", 0.5f);
        // The routine runs up to its first wait inside StartRoutine, before any frame.
        Expect("tick");

        Clock.Scale = 0f;
        Run(100);
        Expect();

        Clock.Scale = 1f;
        probe.Enabled = false;
        // Fifty frames make 1.05 seconds, enough for the call at 0.5 and the tick at 1. Disabling
        // the script stops neither.
        Run(50);
        Expect("p disabled", "p secret", "tick");

        probe.Object.SetActive(false);
        // Deactivating the object ends the routine for good, and activating it again does not
        // bring it back. The probe is still disabled, so it reports nothing either.
        probe.Object.SetActive(true);
        Run(100);
        Expect();
    }

    [Fact]
    public void AThrowingHandlerIsLoggedAndTheOthersStillRun()
    {
        Log.Written += entry => events.Add(entry.Level.ToString());
        var signal = new Signal();
        signal.Bind(() => throw new InvalidOperationException());
        signal.AddListener(() => events.Add("next"));
        signal.Raise();
        // The exception is logged and does not leave Raise, and the listener added later still
        // runs.
        Expect("Fault", "next");
    }

    private IEnumerator<Wait> Ticks()
    {
        // Never ends by itself, so it stops only when its owner does.
        while (true)
        {
            events.Add("tick");
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>
    /// Report is set before the object joins a scene, so that the creation callback is already
    /// recorded.
    /// </summary>
    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe { Report = events.Add });

    private void Run(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            engine.Step(Frame);
    }

    /// <summary>
    /// Called without arguments, it checks that nothing happened.
    /// </summary>
    private void Expect(params string[] expected)
    {
        Assert.Equal(expected, events);
        events.Clear();
    }

    private sealed class Probe : Script
    {
        public Action<string> Report = _ => { };

        protected override void OnCreated() => Report($"{Name} created");

        protected override void OnEnabled() => Report($"{Name} enabled");

        protected override void OnStarted() => Report($"{Name} started");

        protected override void OnDisabled() => Report($"{Name} disabled");

        protected override void OnDestroyed() => Report($"{Name} destroyed");

        /// <summary>
        /// Called by its name as text through CallLater, so renaming it means changing that string
        /// too.
        /// </summary>
        private void Secret() => Report($"{Name} secret");
    }
}
