/*
 * Runs a single popup through request, wait, showing and closing. InitWithCheckTimeout opens the
 * wait window, ShowAndCheck stores the callbacks and flags, and OnFrame polls until the games are
 * ready or the window has passed, then displays the popup or closes it as failed. Close picks one
 * callback, clears the request and hides the popup, perhaps after a delay. The object may be
 * active with its root hidden: that is the waiting state, in which frames are needed but nothing
 * may be seen. Readiness comes from the other part of the class, which shares _readyToShow.
 */
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace Plexar;

/// <summary>
/// The more-games popup. A request to show it may wait for its games within a window of time, and ends in exactly
/// one of two callbacks: success when it was shown and closed, failure otherwise.
/// </summary>
public sealed partial class PromotMoreGamesList : Script
{
    public List<Label> gameTitles = [];
    public bool allowEscapeToClose;
    public bool destroyToClose = true;
    public TimeFreezer? timeFreezer;

    /// <summary>Real seconds between closing and hiding.</summary>
    public float hideItemDelay = 0.5f;
    public SceneObject rootItem = null!;
    public PromotCanvasOrientation canvasOrientation = null!;

    /// <summary>Game seconds before the start-up showing.</summary>
    public int forceWaitSplashAdDelay = 1;

    /// <summary>Real seconds of the usual wait window.</summary>
    public float defaultMaxTimeout = 10;

    private static PromotMoreGamesList? _instance;

    private Action? _showSuccessCallback;
    private Action? _showFailCallback;
    private bool needCheckAllowMoreGameInsterstitial;
    private bool needCheckAllowSplashAd;
    private float forceWaitSplashAdDuration;
    private float currentMaxTimeout;
    /// <summary>
    /// True while a request that is not ready may go on waiting. Once it is false, a pending
    /// request is either displayed or failed.
    /// </summary>
    private bool inCheckShowTimeoutCondition = true;
    private float startCheckTime;
    private float currentCheckTime;
    private int shownInFrame;

    /// <summary>No request to show is pending.</summary>
    private bool waitForOtherAction = true;

    public static PromotMoreGamesList Instance
    {
        get
        {
            // HideItems can destroy the popup, so the next read makes another. Its root is hidden
            // at once, because fetching the instance must not show anything.
            if (_instance.IsLive())
                return _instance;
            _instance = PromotItem.Create<PromotMoreGamesList>();
            _instance?.rootItem.SetActive(false);
            _instance?.canvasOrientation.setDeviceOrientation = true;
            return _instance!;
        }
    }

    public bool InShowingPromotMoregameList => Object.ActiveSelf && rootItem.ActiveSelf;

    /// <summary>
    /// Unlike the property above, this one can be asked of a destroyed popup and answers false.
    /// </summary>
    public bool IsInShowing => this.IsLive() && InShowingPromotMoregameList;

    private string WaitState =>
        $"    _readyToShow:({_readyToShow}), startCheckTime:({startCheckTime}), "
        + $"currentMaxTimeout:({currentMaxTimeout}), currentCheckTime:({currentCheckTime})"
        + $"\n     _readyToShow:({_readyToShow}), forceWaitSplashAdDuration:({forceWaitSplashAdDuration}), "
        + $"forceWaitSplashAdDelay:({forceWaitSplashAdDelay}), needCheckAllowSplashAd:({needCheckAllowSplashAd})";

    public void InitWithCheckTimeout() => InitWithCheckTimeout(defaultMaxTimeout);

    /// <summary>Opens a window of time within which a later request waits for the games.</summary>
    public void InitWithCheckTimeout(float maxTimeoutDuratio)
    {
        PromotDebug.Log("InitWithCheckTimeout,  maxTimeoutDuratio " + maxTimeoutDuratio);
        // A duration of 0 or less means no window: the object is switched off below, and a request
        // that is not ready fails immediately.
        inCheckShowTimeoutCondition = maxTimeoutDuratio > 0;
        currentMaxTimeout = maxTimeoutDuratio;
        startCheckTime = Clock.RealTime;
        // Computes readiness directly, without the start-up wait that the readyToShow getter
        // observes.
        CheckGameListReadyToShow();
        waitForOtherAction = true;
        rootItem.SetActive(false);
        // The object stays active during the window so that OnFrame can poll, while the hidden
        // root keeps the popup out of sight.
        Object.SetActive(inCheckShowTimeoutCondition);
    }

    public void ShowAndCheckAfterTimeout(
        Action? success, Action? fail, bool checkAllowMoregameInterstitial, bool checkSpalshAd) =>
        ShowAndCheck(success, fail, forceTimeOut: false, checkAllowMoregameInterstitial, checkSpalshAd);

    /// <summary>
    /// Never waits for games: if they are not ready, the fail callback runs within this call.
    /// </summary>
    public void ShowAndCheckRightNow(Action? success, Action? fail, bool checkAllowMoregameInterstitial) =>
        ShowAndCheck(success, fail, forceTimeOut: true, checkAllowMoregameInterstitial, checkSpalshAd: false);

    public void ShowAndCheck(
        Action? showSuccessCallback, Action? showFailCallback, bool forceTimeOut, bool checkAllowMoregameInterstitial,
        bool checkSpalshAd)
    {
        PromotDebug.LogToDoTestInfo(
            $"ShowAndCheck,  forceTimeOut:({forceTimeOut}), "
            + $"checkAllowMoregameInterstitial:({checkAllowMoregameInterstitial}). "
            + $"successCallback:{Describe(showSuccessCallback)}. showFailCallback:({Describe(showFailCallback)})");

        // A popup that is about to hide would take this request with it.
        StopAllRoutines();
        _showSuccessCallback = showSuccessCallback;
        _showFailCallback = showFailCallback;
        needCheckAllowMoreGameInsterstitial = checkAllowMoregameInterstitial;
        needCheckAllowSplashAd = checkSpalshAd;
        bool isReady = readyToShow;
        // Marks the request as pending before anything below can close it, since Close sets the
        // flag back to true.
        waitForOtherAction = false;
        // Ends the window but never opens one. After an earlier close has ended it, a new request
        // that is not ready fails at once unless InitWithCheckTimeout is called first.
        if (isReady || forceTimeOut)
            inCheckShowTimeoutCondition = false;

        if (!isReady)
        {
            rootItem.SetActive(false);
            Object.SetActive(inCheckShowTimeoutCondition);
            if (!inCheckShowTimeoutCondition)
                CloseGameList();
        }
        else if (!Object.ActiveSelf)
        {
            DisplayGameList();
        }
    }

    public void DisplayGameList()
    {
        bool isPositionForbidden = needCheckAllowSplashAd
            && !PlexarManagers.Instance().CheckAllowInterstitialAd(InterstitialAdPosition.SplashScreen);
        if (IsSwitchedOff() || isPositionForbidden)
        {
            // The games may well be ready here, so the flag is what steers Close to the fail
            // callback.
            Close(isForbidden: true);
            return;
        }

        _readyToShow = true;
        // Remembered so that OnFrame ignores an Escape press that arrives in the same frame.
        shownInFrame = Clock.Frame;
        rootItem.SetActive(true);
        Object.SetActive(true);
    }

    public void CloseGameList() => Close(IsSwitchedOff());

    public void HideItems()
    {
        if (_readyToShow)
            hideItemDelay = 0;
        rootItem.SetActive(false);
        Object.SetActive(false);
        // A popup that never became ready is kept for a later request. One that was ready is
        // destroyed, and the field is cleared so that Instance creates its successor.
        if (!destroyToClose || !_readyToShow)
            return;
        Object.Destroy();
        _instance = null;
    }

    protected override void OnStarted() => gameTitles.ForEach(title => title.Text = Application.ProductName);

    protected override void OnFrame()
    {
        // Only the countdown matters here; the result is ignored, and readiness is computed below
        // even while the wait runs.
        CheckWaitTime();
        if (!_readyToShow)
            CheckGameListReadyToShow();
        if (inCheckShowTimeoutCondition)
        {
            currentCheckTime = Clock.RealTime;
            // With a start at 100 and a window of 10, a popup that is not ready still waits at 110
            // and gives up at 110.1. Readiness ends the window early.
            inCheckShowTimeoutCondition = !_readyToShow && currentCheckTime <= startCheckTime + currentMaxTimeout;
        }

        if (!inCheckShowTimeoutCondition && !waitForOtherAction)
        {
            // Reaching this point without readiness means that the time ran out. The root check in
            // the other branch keeps a popup on show from being displayed again every frame.
            if (!_readyToShow)
                CloseGameList();
            else if (!rootItem.ActiveSelf && (!needCheckAllowSplashAd || HasWaitedForSplashAd()))
                DisplayGameList();
        }

        // The press that pauses a level can bring the popup up, and must not close it as well.
        bool isClosable = allowEscapeToClose && InShowingPromotMoregameList && Clock.Frame != shownInFrame;
        if (isClosable && Keyboard.WasPressed(Key.Escape))
            CloseGameList();
    }

    private static string Describe(Action? callback) => callback?.Method.ToString() ?? "null";

    private bool IsSwitchedOff() =>
        needCheckAllowMoreGameInsterstitial && !PlexarManagers.Instance().enableMoreGameInsterstitial;

    /// <summary>The start-up showing gives the interstitials a moment to load, unless one has.</summary>
    private bool HasWaitedForSplashAd()
    {
        SDKManager ads = SDKManager.Instance;
        bool isHouseAdReady = ads.IsInterstitialHouseAdReady();
        bool isFullScreenReady = ads.IsFullScreenInterstitialHouseAdReady();
        bool isMediatedReady = ads.IsInterstitialAdReady();
        if (isHouseAdReady || isFullScreenReady || isMediatedReady)
        {
            // Adds twice the delay so that the comparison below succeeds in this same frame: with
            // a delay of 1, the duration grows by 2. Without a loaded ad it grows by frame time,
            // and the popup appears after about one second.
            forceWaitSplashAdDuration += 2 * forceWaitSplashAdDelay;
            PromotDebug.LogToDoTestInfo(
                $"check load SplashAd state.{WaitState}\n     _readyToShow:({_readyToShow}), "
                + $"IsInterstitialHouseAdReady:({isHouseAdReady}), "
                + $"IsFullScreenInterstitialHouseAdReady:({isFullScreenReady}), "
                + $"IsInterstitialAdReady:({isMediatedReady})");
        }
        else
        {
            forceWaitSplashAdDuration += Clock.Delta;
        }

        return forceWaitSplashAdDuration >= forceWaitSplashAdDelay;
    }

    private void Close(bool isForbidden)
    {
        // Success needs both readiness and permission, so a ready popup that is switched off still
        // reports failure.
        bool isSuccess = _readyToShow && !isForbidden;
        Action? callback = isSuccess ? _showSuccessCallback : _showFailCallback;
        PromotDebug.Log("CloseGameList." + WaitState);
        PromotDebug.Log(
            $"CloseGameList, successFlag ({isSuccess}), closeCallback Action:({Describe(callback)})"
            + $"\n    disableMoreGameInstertitial:({IsSwitchedOff()})"
            + $"\n    needCheckAllowMoreGameInsterstitial:({needCheckAllowMoreGameInsterstitial})"
            + $"\n    enableMoreGameInsterstitial:({PlexarManagers.Instance().enableMoreGameInsterstitial})"
            + $"\n    needCheckAllowSplashAd:({needCheckAllowSplashAd})");

        // The request is cleared before its callback runs. A new request made inside the callback
        // would otherwise lose its own callbacks and flags to this cleanup, and a second close
        // would call the old callback again.
        _showSuccessCallback = null;
        _showFailCallback = null;
        needCheckAllowMoreGameInsterstitial = false;
        needCheckAllowSplashAd = false;
        inCheckShowTimeoutCondition = false;
        waitForOtherAction = true;
        PromotDebug.Guard($" Close Game List{(_readyToShow ? " Success" : " Fail ")} Callback Exception : ", callback);

        // The callback may have made a new request, which then has the popup.
        if (!waitForOtherAction)
            return;
        timeFreezer?.UnFreezeTime();
        // The delay applies only to a popup that was ready and can still run a routine; otherwise
        // it hides in this call.
        if (_readyToShow && hideItemDelay > 0 && IsRunning)
            StartRoutine(HideAfterDelay());
        else
            HideItems();
    }

    // Not a tween: a scene change clears those, and the popup would cover the next scene for good.
    private IEnumerator<Wait> HideAfterDelay()
    {
        yield return Wait.RealSeconds(hideItemDelay);
        HideItems();
    }
}
