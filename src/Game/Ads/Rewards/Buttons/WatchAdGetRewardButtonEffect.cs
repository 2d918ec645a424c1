/*
 * Animates a button's scale from two parts: nowValue, which drifts between 1 and 1 + animteValue,
 * and a press factor that clickDir switches on and off. OnFrame multiplies them into a target and
 * moves the scale towards it.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Ads;

/// <summary>Makes a video button breathe, and grow while it is pressed.</summary>
public sealed class WatchAdGetRewardButtonEffect : Script, IPressHandler
{
    /// <summary>Scale gained or lost in a second of breathing.</summary>
    private const float BreathingRate = 0.2f;

    public bool clickEffect = true;
    public bool IsAnimate = true;
    public float animteValue = 0.1f;
    public float clickvalue = 0.1f;
    public float nowValue = 1f;
    public int nowDir = 1;
    public int clickDir;

    public void OnPress(PointerEvent pointer)
    {
        if (clickEffect)
            clickDir = 1;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (clickEffect)
            clickDir = 0;
    }

    internal static void AddTo(Button? button, bool pulses) =>
        button?.Object.Add(new WatchAdGetRewardButtonEffect { IsAnimate = pulses });

    protected override void OnFrame()
    {
        // At nowValue 1.05 and clickvalue 0.1, a pressed button aims for 1.155.
        var scale = new Vector3(nowValue * (1f + clickvalue * clickDir));
        Transform.LocalScale = Vectors.MoveTowards(Transform.LocalScale, scale, Clock.Delta);
        if (!IsAnimate)
            return;

        nowValue += Clock.Delta * nowDir * BreathingRate;
        // The direction follows from the side overshot; merely flipping it could trap the value
        // outside after a long frame.
        if (nowValue > 1f + animteValue || nowValue < 1f)
            nowDir = nowValue < 1f ? 1 : -1;
    }
}
