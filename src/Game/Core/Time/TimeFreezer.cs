namespace Kerbjumper.Game.Core;

/// <summary>Freezes the game while it is enabled, everywhere or only in some scenes.</summary>
public sealed class TimeFreezer : Script
{
    public bool alwaysFreeze;
    public bool alwaysUnFreeze;

    /// <summary>Otherwise it acts only in scenes whose name contains one of these words.</summary>
    public List<string> freezeTimeSceneKeywords = [];

    public void CheckFreezeTime()
    {
        if (alwaysFreeze || CheckSceneKeywords())
            FreezeTime();
    }

    public void CheckUnFreezeTime()
    {
        if (alwaysUnFreeze || CheckSceneKeywords())
            UnFreezeTime();
    }

    public bool CheckSceneKeywords() =>
        freezeTimeSceneKeywords.Exists(word => Stage.Active.Name.Contains(word, StringComparison.OrdinalIgnoreCase));

    public void FreezeTime() => FreezeTime(Object);

    public void FreezeTime(SceneObject item) => TimeManager.FreezeTime(item);

    public void UnFreezeTime() => UnFreezeTime(Object);

    public void UnFreezeTime(SceneObject item) => TimeManager.UnFreezeTime(item);

    protected override void OnEnabled() => CheckFreezeTime();

    protected override void OnDisabled() => CheckUnFreezeTime();
}
