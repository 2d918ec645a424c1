/*
 * Show passes a request to the live instance, whose ShowNewGamesPanel asks SDKManager for a
 * preloaded picture and link. If they are there, the panel opens with its ready items; if not,
 * either the more-games popup opens instead or the panel opens with its not-ready items.
 * OnClickNewGame opens the link that this call obtained, and CloseNewGamesPanel hides the panel
 * before it runs the stored callback.
 */
using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Services;

namespace Plexar;

/// <summary>Announces a new game of the publisher's, or falls back to the more-games popup.</summary>
public sealed class InterstitalHouseAdPanel : AnalyticsEvent
{
    private const string EventName = "HouseAdNewsPanel";

    /// <summary>
    /// Set in OnCreated, so Show reaches the panel that was created last.
    /// </summary>
    public static InterstitalHouseAdPanel? instance;

    public SceneObject? itemRoot;
    public Image? newGamePanelImage;
    public bool setNativeSize = true;
    public Sprite? newGamePanelImageSprite;
    public string newGamePanelGameLink = "";
    public List<SceneObject> newGameReadyItems = [];
    public List<SceneObject> newGameNoReadyItems = [];
    public Action? onCloseCallback;
    /// <summary>
    /// Cleared by the first TogglePanel, so a panel that is shown before its OnStarted runs is not
    /// hidden again there.
    /// </summary>
    public bool initHide = true;

    public static void Show(
        string analyticsKeyWord, Action? actionAfterClose, bool showMoreGamesWhileNoReady, bool showPublisherPage)
    {
        if (!instance.IsLive())
        {
            Log.Error("Null InterstitalHouseAdPanel" + Clock.Time);
            return;
        }

        // An empty keyword keeps the one already on the panel; any other replaces it for later
        // calls too.
        if (analyticsKeyWord != "")
            instance.analyticsKeyWord = analyticsKeyWord;
        instance.ShowNewGamesPanel(actionAfterClose, showMoreGamesWhileNoReady, showPublisherPage);
    }

    public static void ToggleOjectActive(SceneObject? item, bool flag) => PromotDetailFillItem.SetActive(item, flag);

    public static void ToggleOjectActive(List<SceneObject>? items, bool flag) =>
        PromotDetailFillItem.SetActive(items ?? [], flag);

    public void ShowNewGamesPanel(Action? actionAfterClose, bool showMoreGamesWhileNoReady, bool showPublisherPage)
    {
        onCloseCallback = actionAfterClose;
        bool isReady = SDKManager.GetPreLoadInterstitialAdsInfo(out newGamePanelImageSprite, out newGamePanelGameLink);
        if (isReady)
        {
            newGamePanelImage?.Sprite = newGamePanelImageSprite;
            if (setNativeSize)
                newGamePanelImage?.SetNativeSize();
        }
        else if (showMoreGamesWhileNoReady)
        {
            MoreGameButton.OpenMoreGames(showPublisherPage, MoreGameDialogType.SplashMoreGameList, analyticsKeyWord);
            return;
        }

        // With isReady false this is reached only when the caller declined the popup, so the panel
        // then shows its not-ready items.
        ToggleOjectActive(newGameReadyItems, isReady);
        ToggleOjectActive(newGameNoReadyItems, !isReady);
        TogglePanel(true);
        if (sendAnalyticsEvnet)
            LogItemClickEvent(EventName, $"{analyticsKeyWord}ready:{isReady}GameLink:{newGamePanelGameLink}");
    }

    public void OnClickNewGame()
    {
        if (sendAnalyticsEvnet)
            LogItemClickEvent(EventName, $"{analyticsKeyWord}_OnClickNewGame:{newGamePanelGameLink}");
        // Without a link the tap is still reported above when analytics are on, but nothing opens.
        if (newGamePanelGameLink == "")
        {
            Log.Info("New Game Panel Game Link : is empty . Should not have this event --> Time " + Clock.Time);
            return;
        }

        Log.Info($"New Game Panel Game Link :({newGamePanelGameLink}) --> Time {Clock.Time}");
        Links.Open(newGamePanelGameLink);
    }

    public void CloseNewGamesPanel()
    {
        TogglePanel(false);
        onCloseCallback?.Invoke();
    }

    public void TogglePanel(bool flag)
    {
        initHide = false;
        ToggleOjectActive(itemRoot, flag);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        if (initHide)
            TogglePanel(false);
    }
}
