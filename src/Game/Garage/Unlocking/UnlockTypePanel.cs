/*
 * Shows one record's unlock choices and carries a choice through to the caller's callback.
 * SetUnlockData stores the price and the callback, then shows or hides the roots; it must run
 * before a click is handled. The coin path spends from the wallet and succeeds at once, while the
 * video path waits for OnRewardAdCompleted. Both end in UnlockSuccess, which leaves marking the
 * record as owned to the callback.
 */
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>Offers the ways of unlocking one record, coins or a video, and tells its caller of a success.</summary>
public sealed partial class UnlockTypePanel : SDKComponent
{
    private const string ByCoins = "ByCoins";
    private const string ByVideo = "ByWatch Ad";

    public bool showDubugLog;
    public string analyticsKeyWord = "";

    /// <summary>The price of the record on offer.</summary>
    public int coin;

    public Signal successAdditionAction = new();
    public Action? successCallback;

    // Each root is shown while its way is on offer; its mask takes its place once the record is owned.
    public SceneObject? unlockTypesRoot;
    public SceneObject? unlockTypeMaskRoot;
    public Label? coinPriceText;
    public SceneObject? coinUnlockRoot;
    public SceneObject? coinUnlockMaskRoot;
    public Action? coinClickAnalyticsAction;
    public Action? coinSuccessAnalyticsAction;
    public SceneObject? watchUnlockRoot;
    public SceneObject? watchUnlockMaskRoot;
    public Action? watchAdClickAnalyticsAction;
    public Action? watchAdSuccessAnalyticsAction;

    /// <summary>
    /// Written by SetUnlockType alone. A success does not change it, so the masks appear when the
    /// caller sets the data again.
    /// </summary>
    private bool isOwned;

    /// <summary>
    /// An owned record is passed as not available, which swaps the roots for their masks.
    /// </summary>
    public void SetUnlockData(IUnlockable record, Action? unlockSuccessCallback) =>
        SetUnlockData(record.unlockType?.Key, !record.isunlcok, record.money, unlockSuccessCallback);

    public void SetUnlockData(string? unlockType, bool availableFlag, int coin, Action? unlockSuccessCallback)
    {
        // The price has to be stored before SetUnlockType, which copies it into the label.
        this.coin = coin;
        successCallback = unlockSuccessCallback;
        SetUnlockType(unlockType, availableFlag);
    }

    public void SetUnlockType(string? unlockType, bool availableFlag)
    {
        isOwned = !availableFlag;
        // The outer root is on offer whatever the text says. With the text WatchAd and a record
        // not yet owned, it and the video root show, and both coin objects are hidden.
        ShowWay(unlockTypesRoot, unlockTypeMaskRoot, isOffered: true);
        if (CoinUnlockAvailable(unlockType))
            UpdateCoinPriceText();
        ShowWay(coinUnlockRoot, coinUnlockMaskRoot, CoinUnlockAvailable(unlockType));
        ShowWay(watchUnlockRoot, watchUnlockMaskRoot, WatchUnlockAvailable(unlockType));
    }

    public void UpdateCoinPriceText() => coinPriceText?.Text = coin.ToString();

    public void UpdatePriceTexts() => UpdateCoinPriceText();

    /// <summary>Reports clicks and successes under this item name; an empty one reports nothing.</summary>
    public void SetUnlockAnalyticsAction(string? keyword)
    {
        analyticsKeyWord = keyword ?? "";
        if (analyticsKeyWord == "")
        {
            SetUnlockAnalyticsAction(null, null, null, null);
            return;
        }

        // The actions read analyticsKeyWord when they run, so a later change to the field changes
        // what they report.
        SetUnlockAnalyticsAction(
            () => AnalyticsEvent.LogUnlockItemClickEvent(analyticsKeyWord, "", ByCoins),
            () => AnalyticsEvent.LogUnlockItemSuccessEvent(analyticsKeyWord, "", ByCoins),
            () => AnalyticsEvent.LogUnlockItemClickEvent(analyticsKeyWord, "", ByVideo),
            () => AnalyticsEvent.LogUnlockItemSuccessEvent(analyticsKeyWord, "", ByVideo));
    }

    public void SetUnlockAnalyticsAction(
        Action? coinClickAction, Action? coinSuccessAction, Action? watchClickAdAction, Action? watchSuccessAdAction)
    {
        coinClickAnalyticsAction = coinClickAction;
        coinSuccessAnalyticsAction = coinSuccessAction;
        watchAdClickAnalyticsAction = watchClickAdAction;
        watchAdSuccessAnalyticsAction = watchSuccessAdAction;
    }

    public void UnLockByCashBuy()
    {
        if (isOwned)
            return;

        // The click is reported before the wallet is tried, so attempts without enough coins count
        // as clicks too.
        ReportClick(nameof(UnLockByCashBuy), coinClickAnalyticsAction);
        if (!Wallet.TrySpend(coin))
        {
            ShowNoEnoughCoinsDialog();
            return;
        }

        // The coins are gone, so nothing may come between them and the success.
        Log.Guard(coinSuccessAnalyticsAction);
        UnlockSuccess();
    }

    public void UnLockByWatchAd()
    {
        ReportClick(nameof(UnLockByWatchAd), watchAdClickAnalyticsAction);
        // With an ad ready, the panel hands itself over and hears back through
        // OnRewardAdCompleted; nothing is unlocked here.
        if (SDKManager.Instance.IsRewardAdReady())
            SDKManager.Instance.WatchRewardAd(this);
        else
            ShowNoAdDialog();
    }

    public override void OnRewardAdCompleted()
    {
        Log.Guard(watchAdSuccessAnalyticsAction);
        UnlockSuccess();
    }

    public void UnlockSuccess()
    {
        if (showDubugLog)
        {
            Log.Error(
                $"{Name} Unlock Type Panel Unlock Success :{GetActionInfo(successCallback)} --> Time :{Clock.Time}");
        }

        // A missing callback is logged, yet the signal below is still raised.
        if (successCallback == null)
            Log.Error("Success Callback is null");
        successCallback?.Invoke();
        successAdditionAction.Raise();
    }

    public void ShowNoEnoughCoinsDialog() => Wallet.OfferShop(Object, InfoWindowsCtrl.notEnoughMoney);

    public void ShowNoAdDialog() => InfoWindowsCtrl.AddInfo(Object, InfoWindowsCtrl.notAdCheckinternet, "", true, "");

    public void GoShop() => Wallet.OpenShopPanel();

    /// <summary>
    /// A way not on offer hides both objects; one on offer shows the mask if the record is owned
    /// and the root if not.
    /// </summary>
    private void ShowWay(SceneObject? root, SceneObject? mask, bool isOffered)
    {
        ToggleOjectActive(root, isOffered && !isOwned);
        ToggleOjectActive(mask, isOffered && isOwned);
    }

    private void ReportClick(string way, Action? analytics)
    {
        if (showDubugLog)
            Log.Info($"{way} : {Clock.Time}");
        // An exception in analytics is logged and swallowed so that the unlock itself goes on.
        try
        {
            analytics?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error($"Invoke Click Action Error:{error.Message}");
        }
    }
}
