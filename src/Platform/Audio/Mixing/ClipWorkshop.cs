namespace Kerbjumper.Platform.Audio;

/// <summary>Makes clips' samples on one background thread: those that are waited for first, then the rest.</summary>
internal sealed class ClipWorkshop
{
    private readonly LinkedList<SoundClip> queue = new();
    private readonly HashSet<SoundClip> hurried = [];
    private readonly Lock gate = new();
    private bool working;

    /// <summary>Makes the clip when there is nothing more urgent to do.</summary>
    public void Prepare(SoundClip clip)
    {
        lock (gate)
        {
            queue.AddLast(clip);
            Wake();
        }
    }

    /// <summary>Makes the clip next.</summary>
    public void Hurry(SoundClip clip)
    {
        lock (gate)
        {
            if (!hurried.Add(clip))
                return;
            queue.AddFirst(clip);
            Wake();
        }
    }

    /// <summary>Drops the clips that have not been begun.</summary>
    public void Abandon()
    {
        lock (gate)
            queue.Clear();
    }

    private void Wake()
    {
        if (working)
            return;
        working = true;
        new Thread(Work) { IsBackground = true, Name = "Sound clips", Priority = ThreadPriority.BelowNormal }.Start();
    }

    private void Work()
    {
        while (TakeNext() is { } clip)
            Log.Guard(clip, static each => _ = each.Samples);
    }

    private SoundClip? TakeNext()
    {
        lock (gate)
        {
            SoundClip? next = queue.First?.Value;
            if (next is null)
                working = false;
            else
                queue.RemoveFirst();
            return next;
        }
    }
}
