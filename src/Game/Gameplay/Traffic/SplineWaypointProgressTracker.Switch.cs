using Kerbjumper.Platform.Splines;

namespace Kerbjumper.Game.Gameplay;

// Blends the tracker's own movement along a spline over to another spline.
public sealed partial class SplineWaypointProgressTracker
{
    private SplineSwitch? running;
    private float switchStart;
    private float switchDuration;

    /// <summary>Raised in each frame of a switch. A listener sets the blend itself, and may cancel.</summary>
    public event Action<SplineSwitch>? OnSwitch;

    public bool IsSwitching => running != null;

    public void SwitchTo(Spline target, float targetTF, float duration)
    {
        switchStart = Clock.Time;
        switchDuration = duration;
        running = new SplineSwitch(this, target, targetTF, Direction);
    }

    protected override void Advance()
    {
        var progress = switchDuration > 0 ? Scalar.Clamp01((Clock.Time - switchStart) / switchDuration) : 1;
        if (running != null)
        {
            if (OnSwitch != null)
                OnSwitch(running);
            else
                running.Blend = progress;
            if (running.IsCancelled)
                running = null;
        }

        base.Advance();
        if (running == null)
            return;
        Place = Vectors.Lerp(Place, PlaceOn(running.Spline, running.Share), running.Blend);
        if (progress < 1)
            return;
        Spline = running.Spline;
        Share = running.Share;
        running = null;
    }
}
