/*
 * Drives a stack of step enumerators, the innermost on top. The scheduler asks whether the current
 * wait is over and then resumes the routine, which steps until it meets the next wait, runs out or
 * is stopped.
 */
namespace Kerbjumper.Platform.Scenes;

/// <summary>Steps that a script spreads over frames.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = [];
    private Wait wait;
    private int waitFrame;
    private double dueTime;
    private double dueRealTime;
    private bool isStepping;

    internal Routine(IEnumerator<Wait> steps, string? name)
    {
        nesting.Push(steps);
        Name = name;
    }

    public bool IsDone { get; private set; }

    internal string? Name { get; }

    /// <summary>
    /// Ends the routine and runs its pending <c>finally</c> blocks. If it is stopping itself, the rest of its present
    /// step runs first.
    /// </summary>
    public void Stop()
    {
        IsDone = true;
        // While a step runs, only the flag is set, because its enumerator is still executing;
        // Resume calls Stop again to dispose of the stack, innermost first.
        while (!isStepping && nesting.TryPop(out var steps))
            Log.Guard(steps, static steps => steps.Dispose());
    }

    internal bool IsDue(RoutinePhase phase) =>
        !IsDone
        && wait.Phase == phase
        && (phase != RoutinePhase.Frame || Clock.Frame > waitFrame)
        && Clock.ExactTime >= dueTime
        && Clock.ExactRealTime >= dueRealTime;

    internal void Resume()
    {
        isStepping = true;
        try
        {
            // A false condition leaves the wait as it was, so it is asked again in the next frame.
            if (wait.Condition?.Invoke() != false)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
        }

        isStepping = false;
        if (IsDone)
            Stop();
    }

    private void RunToNextWait()
    {
        while (!IsDone && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The outer steps carry on in this same pass, without losing a frame.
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
        // Seconds(2) begun at game time 5 is due at 7; its real delay of 0 is met at once.
        dueTime = Clock.ExactTime + next.GameDelay;
        dueRealTime = Clock.ExactRealTime + next.RealDelay;
    }
}
