using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Core;

/// <summary>The loading scene, which stands between the player and a heavy scene and shows its progress.</summary>
public sealed class Loading : Script
{
    private const float StartDelay = 1f;
    private const float FadeSeconds = 0.5f;
    private const float BlackSeconds = 0.2f;

    /// <summary>The scene that the next loading scene loads.</summary>
    public static string? loadName;

    /// <summary>When off, it waits for <see cref="keepTime"/> and then fades to the scene.</summary>
    public bool isAsync = true;
    public float keepTime;
    public float totleTime;
    public bool isStart;

    /// <summary>In percent.</summary>
    public int progress;

    /// <summary>The progress from 0 to 1.</summary>
    public float value;
    public Image? fill;

    private SceneLoad? async;

    public static void LoadScene(string sceneName, string loadingScene)
    {
        loadName = sceneName;
        ChangeScene.StartChange(loadingScene, ChangeScene.UsualSpeed);
    }

    public void StartLoadScene()
    {
        isStart = true;
        if (loadName != null)
            async = Stage.BeginLoad(loadName);
    }

    protected override void OnStarted()
    {
        TimeManager.scale = 1f;
        totleTime = keepTime;
        if (isAsync)
            CallLater(nameof(StartLoadScene), StartDelay);
    }

    protected override void OnFrame()
    {
        if (!isAsync)
        {
            CountDown();
        }
        else if (async != null)
        {
            value = async.Progress;
            progress = (int)(value * 100f);
            fill?.FillAmount = value;
        }
    }

    private void CountDown()
    {
        if (keepTime > 0f)
        {
            keepTime -= Clock.Delta;
            value = 1f - keepTime / totleTime;
        }

        if (keepTime <= 0f && loadName != null)
            FadeEffect.DoChangeScene(loadName, FadeSeconds, BlackSeconds);
    }
}
