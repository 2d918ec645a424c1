/*
 * Gathers test controls that act on the running game: scene loading, interstitials, the rating
 * prompt, the time scale, stored preferences and analytics. In a scene whose name matches
 * gameScenName, OnCreated asks for an interstitial before OnStarted fills in the controls. The
 * static count outlives a scene change and links the typed index with the analytics events.
 * OnFrame moves the dot and prints the time scale, so the effect of freezing can be seen.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;
using Plexar;

namespace Kerbjumper.Game.Ads;

/// <summary>
/// A developer's desk for interstitials, scene changes, the rating prompt, the time scale and analytics.
/// </summary>
public sealed class SDKDemoScene : Script
{
    private const string CountParameter = "Count:";

    /// <summary>
    /// Static so that the number carries over when a scene is reloaded; OnStarted logs it and
    /// writes it back to the text field.
    /// </summary>
    public static int count;

    /// <summary>Walks to wherever is clicked, which shows whether game time runs.</summary>
    public Frame? dot;
    public float speed = 30f;
    public string coverSceneName = "";

    /// <summary>A scene whose name contains this opens with an interstitial.</summary>
    public string gameScenName = "";
    public Vector3 targetPosition;
    public TextField? levelInputField;
    public Label? timeScaleText;
    public TextField? levelIndexInputField;
    public InterstitialAdPosition adPosition = InterstitialAdPosition.SplashScreen;
    public DropDownItem? adPositionDownItem;

    private string TypedText => levelInputField?.Text ?? "";

    /// <summary>
    /// Text that is missing, not a whole number or too large for an int sets the count to 0.
    /// </summary>
    public void LevelIndexChange() => count = int.TryParse(levelIndexInputField?.Text, out var typed) ? typed : 0;

    public void LoadCoverScene() => LoadLevel(coverSceneName);

    public void LoadGameScene() => LoadLevel(gameScenName);

    /// <summary>
    /// The parameter hides the field of the same name, so LoadCoverScene really loads the cover
    /// scene.
    /// </summary>
    public void LoadLevel(string gameScenName) => SceneLoading.LoadLevel(gameScenName);

    public void Reload() => LoadLevel(SceneLoading.GetCurrentSceneName());

    /// <summary>
    /// The rating prompt is reached through the callback: RatemeLevelHandler is given
    /// ShowWinmenuButton, which in turn calls ShowRateme.
    /// </summary>
    public void TriggerComplete() => RatemeLevelHandler.GetInstance().CompleteLevel(TypedText, ShowWinmenuButton);

    public void ShowWinmenuButton()
    {
        Log.Info("Show Winmenu Buttons");
        ShowRateme();
    }

    public void ShowRateme() => RatemeLevelHandler.GetInstance().ShowRatemeDialog();

    public void ResetShowRateme() => SDKManager.Instance.ResetRateme();

    public void SetTimeScaleFreeze() => TimeManager.scale = 0f;

    public void SetTimeScaleNormal() => TimeManager.scale = 1f;

    public void QuitGame() => ExitGame.QuitGame();

    public void TestAnalytics() => TestAnalytics(TypedText);

    /// <summary>
    /// The count is raised before it is sent, so after typing 4 the next event carries 5. The text
    /// field is not updated until the desk starts again.
    /// </summary>
    public void TestAnalytics(string eventString) => AnalyticsEvent.LogEventHit(eventString, CountParameter, ++count);

    public void DeleteAllPlayerPrefs()
    {
        // The data is gone before the question appears, and "No" merely closes the box. Values
        // already read into memory, such as SDKManager's two switches, stay as they are until a
        // restart, which is why quitting is offered.
        Preferences.DeleteAll();
        MessageBox.ShowYesNoDialog(
            "Has Delete all playerprefs data. quit to restart now", "Yes", Application.Quit, "No", CloseBox);
    }

    public void OnOfferWallReward(int totalReward) =>
        MessageBox.ShowTip($"Offer Wall Reward ({totalReward})", "OK", CloseBox);

    public void OnAdPositionChange(DropDownItem evt)
    {
        // A drop-down without a valid value leaves the last position in force.
        if (evt.TryGetEnumValue(out InterstitialAdPosition chosen))
            adPosition = chosen;
    }

    public void ShowAdByPosition() => SDKManager.ShowInterstitialAdByCheckAllAdTypes(adPosition, false);

    public void ShowAd() => SDKManager.ShowInterstitialAdWithoutAdPosition(false, "");

    protected override void OnCreated()
    {
        // The Enabled check keeps a switched-off desk from showing an ad when its object is
        // created.
        if (Enabled && Stage.Active.Name.Contains(gameScenName))
            ShowAd();
    }

    protected override void OnStarted()
    {
        Log.Info($"{nameof(SDKDemoScene)} -> Start ");
        // The target starts where the dot is, so the dot stands still until the first click.
        // Without a dot the set value is kept.
        targetPosition = dot?.Position ?? targetPosition;
        AnalyticsEvent.LogEventHit("Change Scene", CountParameter, count);
        levelIndexInputField?.Text = count.ToString();
        // The position is shown before the listener is added, so that this first value does not
        // count as a choice.
        adPositionDownItem?.Init(adPosition);
        adPositionDownItem?.ValueChangeEvent.AddListener(OnAdPositionChange);
    }

    protected override void OnFrame()
    {
        // The click's depth is replaced by 0, so the dot is sent to a point on that plane.
        if (Pointer.WasPressed && dot != null)
            targetPosition = Pointer.Position.WithZ(0f);
        // The step is scaled by the frame's time: at speed 30 a Clock.Delta of 0.02 gives 0.6, and
        // a delta of 0 leaves the dot where it is.
        dot?.Position = Vectors.MoveTowards(dot.Position, targetPosition, speed * Clock.Delta);
        timeScaleText?.Text = TimeManager.scale.ToString();
    }

    private static void CloseBox() => MessageBox.Instance().CloseMessageBox();
}
