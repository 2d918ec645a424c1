namespace Kerbjumper.Platform.Tweening;

/// <summary>A change over time. It runs from the next update on; the chained calls set it up before that.</summary>
public abstract class Tween(float duration)
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    private float delay;
    private int loops = 1;
    private LoopType loopType;
    private Ease ease;
    private Curve? curve;
    private object? target;
    private object? id;
    private Action? updated;
    private Action? completed;
    private double elapsed;
    private bool hasBegun;

    /// <summary>False once it has completed, was killed or lost its target.</summary>
    public bool IsRunning { get; private set; } = true;

    internal bool UsesRealTime { get; private set; }

    /// <summary>Seconds from its creation to its completion, delay and loops included.</summary>
    internal double Length => loops == Forever ? double.PositiveInfinity : delay + (double)Duration * loops;

    internal bool HasLostTarget => target switch
    {
        Component component => !component.IsLive(),
        SceneObject sceneObject => !sceneObject.IsLive(),
        _ => false,
    };

    /// <summary>Seconds of one pass.</summary>
    protected float Duration { get; set; } = MathF.Max(0, duration);

    protected bool IsRelative { get; private set; }

    /// <summary>Waits first. The start value is read after the wait.</summary>
    public Tween Delay(float seconds)
    {
        delay = MathF.Max(0, seconds);
        return this;
    }

    public Tween Eased(Ease value)
    {
        ease = value;
        curve = null;
        return this;
    }

    public Tween Eased(Curve value)
    {
        curve = value;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> passes, or <see cref="Forever"/>.</summary>
    public Tween Loops(int count, LoopType type = LoopType.Restart)
    {
        loops = count < 0 ? Forever : Math.Max(1, count);
        loopType = type;
        return this;
    }

    /// <summary>Takes the end value as an offset from the start value.</summary>
    public Tween Relative(bool relative = true)
    {
        IsRelative = relative;
        return this;
    }

    /// <summary>Ignores the time scale, so that it plays while the game is paused.</summary>
    public Tween RealTime(bool realTime = true)
    {
        UsesRealTime = realTime;
        return this;
    }

    /// <summary>Names what is animated: the tween can be killed by it, and ends when it is destroyed.</summary>
    public Tween For(object value)
    {
        target = value;
        return this;
    }

    /// <summary>Gives a second handle for <see cref="Tweens.Kill"/>.</summary>
    public Tween WithId(object value)
    {
        id = value;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated = action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed = action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to its end and completes. A tween that loops for ever has no end and plays on.</summary>
    public void Complete()
    {
        if (IsRunning && loops != Forever)
            Advance((float)Length + 1);
    }

    internal bool AnswersTo(object targetOrId) => targetOrId.Equals(target) || targetOrId.Equals(id);

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        Seek(elapsed);
        if (IsRunning && elapsed >= Length)
        {
            IsRunning = false;
            RaiseCompleted();
        }
    }

    internal void RaiseCompleted() => completed?.Invoke();

    /// <summary>Shows the state <paramref name="time"/> seconds after its creation.</summary>
    internal void Seek(double time)
    {
        if (!hasBegun)
        {
            if (time < delay)
                return;
            hasBegun = true;
            Begin();
        }

        var passes = Duration > 0 && time < Length ? Math.Max(0, time - delay) / Duration : Math.Max(1, loops);
        var pass = (int)passes - (time < Length ? 0 : 1);
        var progress = (float)(passes - pass);
        if (IsPlayedBackwards(pass))
            progress = 1 - progress;

        var share = curve?.Evaluate(progress) ?? ease.Evaluate(progress);
        Apply(loopType == LoopType.Incremental ? pass + share : share, pass);
        updated?.Invoke();
    }

    protected bool IsPlayedBackwards(int pass) => loopType == LoopType.Yoyo && pass % 2 == 1;

    /// <summary>Runs once, when the delay is over.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Shows <paramref name="share"/> of the change (0 the start, 1 the end) in the given pass.</summary>
    protected abstract void Apply(float share, int pass);
}
