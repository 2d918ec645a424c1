namespace Kerbjumper.Platform.Scenes;

/// <summary>Steps that a script spreads over frames.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = [];
    private Wait wait;
    private int waitFrame;
    private double dueTime;
    private double dueRealTime;

    internal Routine(IEnumerator<Wait> steps, string? name)
    {
        nesting.Push(steps);
        Name = name;
    }

    public bool IsDone { get; private set; }

    internal string? Name { get; }

    /// <summary>Ends the routine. If it is stopping itself, the rest of its present step still runs.</summary>
    public void Stop() => IsDone = true;

    internal bool IsDue(RoutinePhase phase) =>
        !IsDone
        && wait.Phase == phase
        && (phase != RoutinePhase.Frame || Clock.Frame > waitFrame)
        && Clock.ExactTime >= dueTime
        && Clock.ExactRealTime >= dueRealTime;

    internal void Resume()
    {
        try
        {
            if (wait.Condition?.Invoke() != false)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop();
            }
            else if (steps.Current.Steps is { } inner)
            {
                nesting.Push(inner);
            }
            else
            {
                BeginWait(steps.Current);
                return;
            }
        }

        Stop();
    }

    private void BeginWait(Wait next)
    {
        wait = next;
        waitFrame = Clock.Frame;
        dueTime = Clock.ExactTime + next.GameDelay;
        dueRealTime = Clock.ExactRealTime + next.RealDelay;
    }
}
