/*
 * Loads a scene by name or index, either directly or in the background with a progress display.
 * LoadScene passes the chosen name to ApplicationLoadLevel, and asyncFlag picks the way by whether
 * a display is set. A background load is kept in loadingAsync, which OnFrame reads to drive the
 * bar, the percentage and the display's visibility. OnStarted fills the drop-downs and connects
 * them to LoadScene if a scene list is set.
 */
using Kerbjumper.Game.Garage;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Core;

/// <summary>The scene switcher of the demo screens: choosing a name in one of its lists loads that scene.</summary>
public sealed class SceneLoading : Script
{
    /// <summary>Seconds of real time for which a background load is held back.</summary>
    private const float ActivationDelay = 1;

    /// <summary>The progress display. With one, scenes load in the background.</summary>
    public Transform? loadingProcessInfoRoot;
    public Label? loadingPercentText;
    public Image? loadingSprite;
    public SceneLoad? loadingAsync;
    public SceneLoadingList? sceneListPrefa;
    public List<DropDownItem> changeButton = [];

    public bool asyncFlag => loadingProcessInfoRoot.IsLive();

    public static string GetCurrentSceneName() => Stage.Active.Name;

    public static void LoadLevel(string name) => Stage.Load(name);

    public static void LoadLevel(int index) => Stage.Load(index);

    public static SceneLoad LoadLevelAsync(string name) => Stage.BeginLoad(name);

    public static SceneLoad LoadLevelAsync(int index) => Stage.BeginLoad(index);

    public static void SetFillAmount(Image? image, float value) => image?.FillAmount = value;

    public static void FillInfo(Label? text, string info) => text?.Text = info;

    public void SetActive(SceneObject? item, bool flag) => UnlockTypePanel.ToggleOjectActive(item, flag);

    public void SetActive(Component? item, bool flag) => UnlockTypePanel.ToggleOjectActive(item, flag);

    public void LoadScene(DropDownItem list) => LoadScene(list.Value);

    public void LoadScene(string sceneName)
    {
        // Without a name it falls back to the scene at index 0.
        if (string.IsNullOrEmpty(sceneName))
            ApplicationLoadLevel(0, asyncFlag);
        else
            ApplicationLoadLevel(sceneName, asyncFlag);
    }

    public void Reload() => LoadScene(GetCurrentSceneName());

    public void QuitGame() => Application.Quit();

    public void ApplicationLoadLevel(string name, bool isAsync)
    {
        Log.Error($"ApplicationLoadLevel -> name:{name} -> isAsync:{isAsync}-> Time {Clock.RealTime}");
        // A direct load stores null here, so OnFrame no longer reports an earlier background load.
        loadingAsync = isAsync ? HeldBack(LoadLevelAsync(name)) : null;
        if (!isAsync)
            LoadLevel(name);
    }

    public void ApplicationLoadLevel(int index, bool isAsync)
    {
        Log.Error($"ApplicationLoadLevel -> index{index} -> isAsync{isAsync} Time {Clock.RealTime}");
        loadingAsync = isAsync ? HeldBack(LoadLevelAsync(index)) : null;
        if (!isAsync)
            LoadLevel(index);
    }

    protected override void OnStarted()
    {
        if (sceneListPrefa != null)
        {
            // LoadScene is connected after Init has been given the current scene's name, so a
            // selection made during Init does not reach it through this listener.
            DropDownItem.Init(sceneListPrefa.sceneList, GetCurrentSceneName(), [.. changeButton]);
            DropDownItem.AddListener(LoadScene, [.. changeButton]);
        }

        SetFillAmount(loadingSprite, 0);
    }

    protected override void OnFrame()
    {
        if (!asyncFlag)
            return;
        SetFillAmount(loadingSprite, loadingAsync?.Progress ?? 0);
        // A progress of 0.456 reads 45.60%; without a load the text is emptied and the display is
        // hidden.
        FillInfo(loadingPercentText, loadingAsync == null ? "" : $"{loadingAsync.Progress * 100:f2}%");
        SetActive(loadingProcessInfoRoot, loadingAsync != null);
    }

    private static SceneLoad HeldBack(SceneLoad load)
    {
        // Activation is barred first and allowed by the delayed call. A scene that is ready after
        // 0.2 seconds thus still waits out the full second, while one that needs 3 seconds is not
        // held up further.
        load.AllowActivation = false;
        Tweens.DelayedCall(ActivationDelay, () => load.AllowActivation = true);
        return load;
    }
}
