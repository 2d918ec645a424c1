using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Core;

/// <summary>Fades to black and back on real time, sending a message or changing the scene in between.</summary>
public sealed class FadeEffect : Script
{
    /// <summary>The scene that was active when the latest scene fade began.</summary>
    public static string LastSceneName = "";

    /// <summary>The running fade; while it lives, further requests are ignored.</summary>
    public static FadeEffect? single;

    public Image? fader;
    public SceneObject? mobj;
    public string mfun = "";

    /// <summary>Seconds of each half.</summary>
    public float ftime;

    /// <summary>Seconds at full black.</summary>
    public float keeptime;
    public string SceneName = "";

    public static void DoFade(float ftime, SceneObject? messobj, string messfun, float keeptime)
    {
        if (Create(ftime, keeptime) is not { } fade)
            return;
        (fade.mobj, fade.mfun) = (messobj, messfun);
        fade.StartRoutine(fade.Run(fade.SendMessage));
    }

    public static void DoChangeScene(string sceneName, float ftime, float keeptime)
    {
        if (Create(ftime, keeptime) is not { } fade)
            return;
        fade.Object.KeepAcrossScenes();
        fade.SceneName = sceneName;
        LastSceneName = Stage.Active.Name;
        fade.StartRoutine(fade.Run(() => Stage.Load(sceneName)));
    }

    public static void BackLastScene(float ftime, float keeptime) => DoChangeScene(LastSceneName, ftime, keeptime);

    private static FadeEffect? Create(float ftime, float keeptime)
    {
        if (single.IsLive() || Assets.Spawn("FadeCanvas") is not { } canvas)
            return null;
        single = canvas.Require<FadeEffect>();
        (single.ftime, single.keeptime) = (ftime, keeptime);
        return single;
    }

    // A routine and not tweens, all of which a picture change kills: that would strand the fade for ever.
    private IEnumerator<Wait> Run(Action atFullBlack)
    {
        yield return Wait.For(Blend(0f, 1f));
        atFullBlack();
        yield return Wait.RealSeconds(keeptime);
        yield return Wait.For(Blend(1f, 0f));
        Object.Destroy();
    }

    private IEnumerator<Wait> Blend(float from, float to)
    {
        for (var elapsed = 0f; elapsed < ftime; elapsed += Clock.RealDelta)
        {
            fader?.Colour = Colour.Black.WithAlpha(Scalar.Lerp(from, to, elapsed / ftime));
            yield return Wait.Frame;
        }

        fader?.Colour = Colour.Black.WithAlpha(to);
    }

    private void SendMessage()
    {
        if (mobj.IsLive())
            mobj.Send(mfun, requireReceiver: true);
    }
}
