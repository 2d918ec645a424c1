namespace Kerbjumper.Platform;

/// <summary>
/// The frame loop. It opens no device: whoever owns it calls <see cref="Step"/> with the time gone by.
/// </summary>
public sealed class Engine : IDisposable
{
    private static Engine? current;

    private readonly Dictionary<Type, EngineService> servicesByType = [];
    private EngineService[] services = [];

    /// <summary>Starts an engine, shutting down the one before it.</summary>
    public Engine(EngineOptions? options = null)
    {
        current?.Dispose();
        current = this;
        Options = options ?? new EngineOptions();
        Clock.Reset();
        foreach (var assembly in Options.ResetStaticsOf)
            StaticState.Reset(assembly);
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public EngineOptions Options { get; }

    internal static Engine? CurrentOrNone => current;

    internal ScriptScheduler Scripts { get; } = new();

    internal Action<LogEntry>? LogListeners { get; set; }

    /// <summary>The running engine's one service of this type, made on first use.</summary>
    public static T Service<T>()
        where T : EngineService, new() => Current.Find<T>() ?? Current.Add(new T());

    /// <summary>Installs a service that needs arguments, to be found as <typeparamref name="T"/>.</summary>
    public T Add<T>(T service)
        where T : EngineService
    {
        servicesByType.Add(typeof(T), service);
        services = [.. services.Append(service).OrderBy(each => each.Order)];
        return service;
    }

    /// <summary>The service of this type, if it has been made.</summary>
    public T? Find<T>()
        where T : EngineService => (T?)servicesByType.GetValueOrDefault(typeof(T));

    /// <summary>Runs one frame, which comes the given real time after the last.</summary>
    public void Step(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        ForEachService(static service => service.BeginFrame());
        Service<SceneDirector>().Advance();
        Scripts.RunStarts();

        while (Clock.BeginPhysicsStep())
        {
            Scripts.RunPhysicsStep();
            ForEachService(static service => service.StepPhysics(Clock.PhysicsStep));
            Clock.EndPhysicsStep();
        }

        ForEachService(static service => service.BeforeScripts());
        Scripts.RunFrame();
        ForEachService(static service => service.AfterScripts());
        Scripts.RunLateFrame();
        ForEachService(static service => service.Layout());
        ForEachService(static service => service.Present());
        Scripts.ResumeRoutines(RoutinePhase.EndOfFrame);
        Scripts.DestroyDoomed();
        ForEachService(static service => service.EndFrame());
    }

    public void Dispose()
    {
        if (current != this)
            return;

        Service<SceneDirector>().CloseAll();
        ForEachService(static service => service.Shutdown());
        current = null;
    }

    private void ForEachService(Action<EngineService> phase)
    {
        foreach (var service in services)
            Log.Guard(service, phase);
    }
}
