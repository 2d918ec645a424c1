using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Ads;

/// <summary>Counts the levels that have been completed and decides when to ask the player for a rating.</summary>
public sealed partial class RatemeLevelHandler : Script
{
    public const string nowShowRatemeCountPrefsKey = "Rateme_nowShowRateme";
    public const string preLevelPrefsKey = "Rateme_preLevel";
    public const string nowLevelPrefsKey = "Rateme_nowLevel";

    private static RatemeLevelHandler? instance;

    /// <summary>How many levels must have been completed for the first time since the last prompt.</summary>
    public int showRatemeLevelInterval = 3;

    /// <summary>Whether levels completed in earlier runs of the game are left out of that count.</summary>
    public bool countLevelOnlyCurrentPlay;
    public int showRatemeCountLimit = 2;

    /// <summary>Whether the limit of prompts holds for each run of the game, and not for ever.</summary>
    public bool countLimitOnlyCurrentPlay = true;
    public List<string> preLevelIds = [];
    public List<string> nowLevelIds = [];

    /// <summary>Whether the player is first asked about enjoying the game, and only then for stars.</summary>
    public bool hasTwoLevel = true;

    /// <summary>When off, a question that is due waits until the next scene has loaded.</summary>
    public bool onlyShowDiaglogAfterGameCompleteMenu = true;
    public bool canShowDialgoNow;
    public bool sceneChangeFlagWhileDelay;

    public static RatemeLevelHandler Instance => GetInstance();

    public static RatemeLevelHandler? UnSafeInstance => instance.IsLive() ? instance : null;

    private static int PromptCount => Preferences.GetInt(nowShowRatemeCountPrefsKey);

    public static RatemeLevelHandler GetInstance()
    {
        if (instance.IsLive())
            return instance;
        var made = Assets.Spawn(nameof(RatemeLevelHandler)) ?? SceneObject.Spawn("");
        made.Name = nameof(RatemeLevelHandler);
        return instance = made.GetOrAdd<RatemeLevelHandler>();
    }

    public static int PlayedLevelCount() => String2Array(Preferences.GetString(nowLevelPrefsKey)).Length;

    public static string List2String(List<string> list) => string.Join(',', list);

    public static string[] String2Array(string text) => text.Split(',') switch
    {
        ["", .. var rest] => rest,
        var pieces => pieces,
    };

    public static void String2List(string text, List<string> list)
    {
        list.Clear();
        list.AddRange(String2Array(text));
    }

    /// <summary>
    /// Records a won level. The callback runs once: at once, or when the question it brought is over.
    /// </summary>
    public void CompleteLevel(string levelId, Action? callBack)
    {
        CompleteLevelWithoutDialog(levelId);
        onCloseCallBack = callBack;
        if (onlyShowDiaglogAfterGameCompleteMenu)
            ShowRatemeDialogWithCheck(callBack);
        else
            OnRatemeDialogClose();
    }

    public void CompleteLevelWithoutDialog(string levelId)
    {
        sceneChangeFlagWhileDelay = false;
        if (nowLevelIds.Contains(levelId))
        {
            Log.Info($" Already have target ID : {levelId}");
            return;
        }

        nowLevelIds.Add(levelId);
        Preferences.SetString(nowLevelPrefsKey, List2String(nowLevelIds));
        CheckLevelTrigger();
    }

    /// <summary>Works out, from what is stored, whether the prompt is due.</summary>
    public void CheckLevelTrigger()
    {
        String2List(Preferences.GetString(nowLevelPrefsKey), nowLevelIds);
        String2List(Preferences.GetString(preLevelPrefsKey), preLevelIds);
        Log.Info($"now Ids ({List2String(nowLevelIds)} ) --> Old ids ( {List2String(preLevelIds)} )"
            + $" + current Limit : {PromptCount} --> Limit In :{showRatemeCountLimit}");
        var hasOptedOut = SDKManager.Instance.IsRatemeDisabled();
        Log.Info($"Is Diable : {hasOptedOut}");
        canShowDialgoNow = nowLevelIds.Count >= preLevelIds.Count + showRatemeLevelInterval
            && PromptCount < showRatemeCountLimit
            && !hasOptedOut;
    }

    public void UpdatePreLevel() => Preferences.SetString(preLevelPrefsKey, Preferences.GetString(nowLevelPrefsKey));

    public void AddShowRateMe() => Preferences.SetInt(nowShowRatemeCountPrefsKey, PromptCount + 1);

    public void OnShowRateMe()
    {
        UpdatePreLevel();
        AddShowRateMe();
        CheckLevelTrigger();
    }

    /// <summary>Forgets the levels and the prompts, but not that the player has opted out.</summary>
    public void ResetPlayerPrefs()
    {
        Preferences.DeleteKey(nowShowRatemeCountPrefsKey);
        Preferences.DeleteKey(preLevelPrefsKey);
        Preferences.DeleteKey(nowLevelPrefsKey);
    }

    protected override void OnCreated()
    {
        if (instance.IsLive() && instance != this)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
        Stage.SceneLoaded += OnSceneLoaded;
        if (countLevelOnlyCurrentPlay)
            UpdatePreLevel();
        if (countLimitOnlyCurrentPlay)
        {
            Preferences.SetInt(nowShowRatemeCountPrefsKey, 0);
            Log.Info($"Rest Reteme Count Limit : {PromptCount}");
        }

        CheckLevelTrigger();
    }

    protected override void OnDestroyed() => Stage.SceneLoaded -= OnSceneLoaded;
}
