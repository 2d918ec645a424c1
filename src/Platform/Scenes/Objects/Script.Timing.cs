namespace Kerbjumper.Platform.Scenes;

public abstract partial class Script
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs the steps to their first wait at once, and the rest in later frames. The routine ends when the object
    /// is deactivated. Give it a name to be able to stop it by that name.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(steps, name);
        if (IsDestroyed || !Object.IsActive)
        {
            Log.Warning($"A routine cannot start on the inactive object \"{Object.Path}\".");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static each => each.IsDone);
        routines.Add(routine);
        Engine.Current.Scripts.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Stops every routine of this script that was started under the name.</summary>
    public void StopRoutine(string name) => routines?.FindAll(routine => routine.Name == name).ForEach(Stop);

    public void StopAllRoutines() => routines?.ForEach(Stop);

    /// <summary>
    /// Calls this script's method of that name after some game time, unless the script is destroyed first.
    /// </summary>
    public void CallLater(string method, float delay) =>
        Engine.Current.Scripts.Add(new DelayedCall(this, method, delay, interval: null));

    public void CallRepeatedly(string method, float delay, float interval) =>
        Engine.Current.Scripts.Add(new DelayedCall(this, method, delay, interval));

    private static void Stop(Routine routine) => routine.Stop();
}
