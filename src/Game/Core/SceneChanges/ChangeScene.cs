using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Core;

/// <summary>Changes the scene behind a full-screen picture that fades in and out on real time.</summary>
public sealed class ChangeScene : Script
{
    /// <summary>Half a second to cover the screen, and half a second to uncover it.</summary>
    public const float UsualSpeed = 2f;

    private const string TemplateName = "changer";

    /// <summary>The scene that the latest change left.</summary>
    public static string lastSceneName = "";

    /// <summary>The covering picture.</summary>
    public FadeGroup? image;

    /// <summary>From 0, clear, to 1, full cover.</summary>
    public float nowalpha;

    /// <summary>The change of alpha in a real second.</summary>
    public float addtime = 5f;

    /// <summary>True while covering, false while uncovering.</summary>
    public bool isOut = true;
    public string loadName = "";

    private double lastTime;

    /// <summary>Begins a change, unless one is under way.</summary>
    public static void StartChange(string scenename, float caddtime)
    {
        if (Stage.Find(TemplateName) != null || Assets.Spawn(TemplateName) is not { } cover)
            return;
        cover.Name = TemplateName;
        cover.KeepAcrossScenes();
        var change = cover.Require<ChangeScene>();
        change.addtime = caddtime;
        change.loadName = scenename;
    }

    protected override void OnCreated() => image?.Alpha = nowalpha;

    protected override void OnStarted() => lastTime = Clock.RealTime;

    protected override void OnFrame()
    {
        var step = (float)(Clock.RealTime - lastTime) * addtime;
        lastTime = Clock.RealTime;
        nowalpha = Scalar.Clamp01(nowalpha + (isOut ? step : -step));
        image?.Alpha = nowalpha;
        if (isOut && nowalpha >= 1f)
            Load();
        else if (!isOut && nowalpha <= 0f)
            Object.Destroy();
    }

    private void Load()
    {
        isOut = false;
        lastSceneName = Stage.Active.Name;
        Tweens.KillAll();
        Stage.Load(loadName);
    }
}
