namespace Kerbjumper.Platform.Storage;

/// <summary>Writes snapshots of the preferences on a thread of its own, so that no frame waits for the disk.</summary>
internal sealed class PreferenceWriter : IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private readonly PreferenceFile file;
    private readonly Thread thread;
    private readonly object gate = new();
    private Dictionary<string, object>? waiting;
    private bool closing;
    private bool failing;

    public PreferenceWriter(PreferenceFile file)
    {
        this.file = file;
        thread = new Thread(Run) { Name = "Preferences", IsBackground = true };
        thread.Start();
    }

    /// <summary>Takes over <paramref name="snapshot"/>; it replaces an older one that is still waiting.</summary>
    public void Submit(Dictionary<string, object> snapshot)
    {
        lock (gate)
        {
            waiting = snapshot;
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Makes a last attempt at whatever is waiting, and waits for it.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closing = true;
            Monitor.Pulse(gate);
        }

        thread.Join();
    }

    private void Run()
    {
        var isLast = false;
        while (!isLast)
        {
            Dictionary<string, object>? snapshot;
            lock (gate)
            {
                while (waiting is null && !closing)
                    Monitor.Wait(gate);
                (snapshot, waiting, isLast) = (waiting, null, closing);
            }

            if (snapshot is not null && !TryWrite(snapshot))
                RetryLater(snapshot);
        }
    }

    private bool TryWrite(Dictionary<string, object> snapshot)
    {
        try
        {
            file.Write(snapshot);
            failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // One line for a run of failures, not one for every attempt.
            if (!failing)
                Log.Warning($"The preferences could not be saved: {error.Message}");
            failing = true;
        }

        return !failing;
    }

    private void RetryLater(Dictionary<string, object> snapshot)
    {
        lock (gate)
        {
            waiting ??= snapshot;
            if (!closing)
                Monitor.Wait(gate, RetryInterval);
        }
    }
}
