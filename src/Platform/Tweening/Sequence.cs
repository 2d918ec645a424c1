namespace Kerbjumper.Platform.Tweening;

/// <summary>Tweens laid out on one time line, which is delayed, looped and killed as a whole.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> steps = [];
    private float lastStart;
    private int shownPass;

    internal Sequence()
        : base(0) => Eased(Ease.Linear);

    /// <summary>Plays <paramref name="tween"/> after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Plays <paramref name="tween"/> together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        // From here on the sequence drives it, not the frame.
        tween.Kill();
        steps.Add(new Step(tween, lastStart));
        Duration = MathF.Max(Duration, lastStart + (float)tween.Length);
        return this;
    }

    public Sequence AppendInterval(float seconds) => Append(new Pause(seconds));

    protected override void Apply(float share, int pass)
    {
        // A frame rarely lands on the end of a pass, yet the steps there must still be played.
        if (pass != shownPass && !IsPlayedBackwards(shownPass))
            Show(Duration);
        shownPass = pass;
        Show(Math.Clamp(share, 0, 1) * Duration);
    }

    private void Show(float time)
    {
        for (var i = steps.Count - 1; i >= 0 && steps[i].Start > time; i--)
            steps[i].Rewind();
        for (var i = 0; i < steps.Count && steps[i].Start <= time && IsRunning; i++)
        {
            if (steps[i].Tween.HasLostTarget)
                Kill();
            else
                steps[i].Show(time);
        }
    }

    private sealed class Step(Tween tween, float start)
    {
        private bool isReached;
        private bool isOver;

        public Tween Tween => tween;

        public float Start => start;

        public void Rewind()
        {
            if (isReached && !tween.HasLostTarget)
                tween.Seek(0);
            isReached = false;
            isOver = false;
        }

        public void Show(float time)
        {
            var wasOver = isOver;
            isReached = true;
            isOver = time >= start + (float)tween.Length;
            if (wasOver && isOver)
                return;

            tween.Seek(isOver ? tween.Length : time - start);
            if (isOver)
                tween.RaiseCompleted();
        }
    }
}
