/*
 * Holds the pending work of scripts until the method for its moment runs it. Scripts wait in a
 * queue for their start and in three lists for recurring hooks. Routines and delayed calls are
 * swept of finished entries after each pass, and destruction is ordered by game time.
 */
namespace Kerbjumper.Platform.Scenes;

/// <summary>Everything that scripts have coming: hooks, routines, delayed calls and destruction.</summary>
internal sealed class ScriptScheduler
{
    private readonly Queue<Script> unstarted = [];
    private readonly HookList physicsStep = new(ScriptHooks.PhysicsStep);
    private readonly HookList frame = new(ScriptHooks.Frame);
    private readonly HookList lateFrame = new(ScriptHooks.LateFrame);
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];
    /// <summary>
    /// Order breaks ties: two objects doomed for time 5 get (5, 0) and (5, 1), so the earlier
    /// request goes first.
    /// </summary>
    private readonly PriorityQueue<(SceneObject Owner, Action Destroy), (double Time, long Order)> doomed = new();
    private long doomCount;

    public void Add(Script script)
    {
        if (!script.HasStarted)
            unstarted.Enqueue(script);
        physicsStep.Offer(script);
        frame.Offer(script);
        lateFrame.Offer(script);
    }

    public void Add(Routine routine) => routines.Add(routine);

    public void Add(DelayedCall call) => calls.Add(call);

    public void Doom(SceneObject owner, Action destroy, float delay) =>
        doomed.Enqueue((owner, destroy), (Clock.ExactTime + delay, doomCount++));

    /// <summary>One object that waits for its end would keep its whole closed scene in memory.</summary>
    public void ForgetDestroyed()
    {
        // The list must be made before the clear, since the lazy query reads the queue itself.
        var waiting = doomed.UnorderedItems.Where(item => !item.Element.Owner.IsDestroyed).ToList();
        doomed.Clear();
        doomed.EnqueueRange(waiting);
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var script))
        {
            // A script added twice before its start is queued twice; the second entry is dropped
            // here.
            if (script.IsRunning && !script.HasStarted)
                script.Run(ScriptHooks.Started);
        }
    }

    public void RunPhysicsStep()
    {
        RunStarts();
        physicsStep.Run();
    }

    public void RunFrame()
    {
        RunStarts();
        frame.Run();

        // The count is taken first, so a call added by another waits for the next frame.
        for (int index = 0, count = calls.Count; index < count; index++)
            calls[index].RunIfDue();
        calls.RemoveAll(static call => call.IsDone);

        ResumeRoutines(RoutinePhase.Frame);
    }

    public void RunLateFrame()
    {
        RunStarts();
        lateFrame.Run();
        // Starts scripts that the late hooks have just added.
        RunStarts();
    }

    public void ResumeRoutines(RoutinePhase phase)
    {
        for (int index = 0, count = routines.Count; index < count; index++)
        {
            if (routines[index].IsDue(phase))
                routines[index].Resume();
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }

    public void DestroyDoomed()
    {
        // Peeks afresh each time, so an object doomed without delay during this loop also goes
        // now.
        while (doomed.TryPeek(out _, out var due) && due.Time <= Clock.ExactTime)
            doomed.Dequeue().Destroy();
    }
}
