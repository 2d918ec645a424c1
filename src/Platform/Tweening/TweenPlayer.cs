/*
 * Holds started tweens in a list that AfterScripts walks once a frame, advancing each and then
 * removing the stopped ones. Killing only marks a tween, so callbacks may kill or start tweens
 * during the walk without shifting the indices.
 */
namespace Kerbjumper.Platform.Tweening;

/// <summary>Advances the running tweens once a frame, in the order in which they were started.</summary>
internal sealed class TweenPlayer : EngineService
{
    private readonly List<Tween> tweens = [];

    public T Start<T>(T tween)
        where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }

    public bool IsTweening(object targetOrId)
    {
        foreach (var tween in tweens)
        {
            // A killed tween stays listed until the next sweep, so being in the list does not mean
            // it runs.
            if (tween.IsRunning && tween.AnswersTo(targetOrId))
                return true;
        }

        return false;
    }

    public void Kill(object targetOrId)
    {
        foreach (var tween in tweens)
        {
            if (tween.AnswersTo(targetOrId))
                tween.Kill();
        }
    }

    public void KillAll(object? except)
    {
        foreach (var tween in tweens)
        {
            if (except is null || !tween.AnswersTo(except))
                tween.Kill();
        }
    }

    protected internal override void AfterScripts()
    {
        // Tweens that a callback starts lie beyond this count and wait for the next frame.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
            Advance(tweens[i]);
        // Tweens joined to a sequence leave here too, since joining kills them and the sequence
        // then seeks them itself.
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private static void Advance(Tween tween)
    {
        // Comes before the step check, so a tween whose target is gone ends even while time stands
        // still.
        if (tween.HasLostTarget)
            tween.Kill();

        var step = tween.UsesRealTime ? Clock.RealDelta : Clock.Delta;
        if (!tween.IsRunning || step <= 0)
            return;

        try
        {
            tween.Advance(step);
        }
        catch (Exception error)
        {
            // A failing setter or callback ends its own tween, and the rest still advance this
            // frame.
            tween.Kill();
            Log.Fault(error);
        }
    }
}
