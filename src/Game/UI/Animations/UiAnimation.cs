/*
 * Steps curFrame through lSprites: OnFrame gathers time, and each time more than fSep has passed
 * it calls Play, which draws the frame, runs that frame's events or handles the end of a pass.
 * Playing needs doPlay, which StartPlay sets and Puase and StopPlay clear. The field loop holds
 * the setting, while _loop counts the passes still to come.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.UI;

/// <summary>Plays sprites frame by frame on its object's image: in game time, or in real time during a pause.</summary>
public sealed class UiAnimation : Script
{
    public string movieName = "";
    public List<Sprite> lSprites = [];

    /// <summary>Seconds for each frame.</summary>
    public float fSep = 0.083f;
    public bool aotoPlay = true;

    /// <summary>Passes after the first.</summary>
    public int loop = 9999;
    public bool doPlay;
    public bool SetNativeSize = true;
    public Action? finishAction;
    public bool hideWhenStop = true;
    public int curFrame;

    private readonly Dictionary<int, List<delegateMovieEvent>> dMovieEvents = [];
    private Image? shower;
    private int _loop;
    private float fDelta;

    public delegate void delegateMovieEvent();

    public int FrameCount => lSprites.Count;

    /// <summary>
    /// With 10 sprites the last one gives 0.9; the value reaches 1 only when OnFrame has stepped
    /// past the end and playing has stopped.
    /// </summary>
    public float process => FrameCount > 0 ? (float)curFrame / FrameCount : 0;

    public float showerWidth => shower?.Frame.Width ?? 0;

    public float showerHeight => shower?.Frame.Height ?? 0;

    /// <summary>Plays on from the current frame.</summary>
    public void StartPlay()
    {
        // Set before the call to Play, which draws nothing while doPlay is false.
        doPlay = true;
        shower?.Enabled = true;
        Play(curFrame);
    }

    public void PlayOnce(Action? backAction, bool finishShow = true)
    {
        finishAction = backAction;
        hideWhenStop = !finishShow;
        curFrame = 0;
        StartPlay();
    }

    public void PlayOnce() => PlayOnce(autoDestory: true);

    public void PlayOnce(bool autoDestory)
    {
        loop = 1;
        curFrame = 0;
        StartPlay();
        if (autoDestory)
            Tweens.DelayedCall(fSep * FrameCount, Object.DestroyNow).For(this);
    }

    /// <summary>
    /// Runs finishAction after a stop by hand as well as at the end of the last pass; Puase does
    /// not run it.
    /// </summary>
    public void StopPlay()
    {
        doPlay = false;
        if (hideWhenStop)
            shower?.Enabled = false;
        finishAction?.Invoke();
    }

    public void Puase() => doPlay = false;

    public void Play(int iFrame)
    {
        if (iFrame >= FrameCount)
        {
            // With _loop at 2 the sequence restarts twice, going to 1 and then 0, and the third
            // end stops it: three passes in all. The count is refilled before StopPlay, so that
            // finishAction can start a new run with a full count.
            if (_loop <= 0)
            {
                _loop = loop;
                StopPlay();
                return;
            }

            _loop--;
            iFrame = 0;
        }

        if (!doPlay || FrameCount == 0)
            return;
        curFrame = iFrame;
        shower?.Sprite = lSprites[iFrame];
        if (SetNativeSize)
            shower?.SetNativeSize();
        // The copy lets a callback unregister itself while the frame's events are running.
        if (dMovieEvents.TryGetValue(iFrame, out var events))
            Array.ForEach(events.ToArray(), call => call());
    }

    public void RegistMovieEvent(int frame, delegateMovieEvent delEvent) =>
        dMovieEvents[frame] = [.. dMovieEvents.GetValueOrDefault(frame, []), delEvent];

    public void UnregistMovieEvent(int frame, delegateMovieEvent delEvent) =>
        dMovieEvents.GetValueOrDefault(frame)?.Remove(delEvent);

    /// <summary>
    /// Compares names as text, so "walk10" comes before "walk2"; numbered names need leading zeros
    /// to play in order.
    /// </summary>
    public void SortSprite() =>
        lSprites.Sort((a, b) => string.Compare(a.Name, b.Name, StringComparison.CurrentCulture));

    /// <summary>Sends a message to its own object after some real time.</summary>
    public void InvokeRealTime(string functionName, float delay) => StartRoutine(SendLater(functionName, delay));

    protected override void OnCreated()
    {
        shower = Get<Image>();
        _loop = loop;
        if (movieName == "")
            movieName = nameof(movieName);
    }

    protected override void OnStarted()
    {
        if (aotoPlay)
            StartPlay();
    }

    protected override void OnFrame()
    {
        if (!doPlay)
            return;
        fDelta += TimeManager.scale != 0 ? Clock.Delta : Clock.RealDelta;
        if (fDelta <= fSep)
            return;
        // Drops the time left over, so at most one frame is stepped per tick. At 30 ticks a second
        // and 0.083 s a frame, each sprite stays for 3 ticks, or 0.1 s.
        fDelta = 0;
        Play(++curFrame);
    }

    private IEnumerator<Wait> SendLater(string functionName, float delay)
    {
        var waited = 0f;
        while (waited < delay)
        {
            waited += Clock.RealDelta;
            yield return Wait.Frame;
        }

        Object.Send(functionName, requireReceiver: true);
    }

    /// <summary>Waits for routines that must keep pace with a sequence during a pause.</summary>
    public static class RoutineUtility
    {
        public static IEnumerator<Wait> WaitForRealSeconds(float time) =>
            NumberShowWithAnim.RoutineUtility.WaitForRealSeconds(time);
    }
}
