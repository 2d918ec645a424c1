using Kerbjumper.Platform.Services;

namespace Kerbjumper.Game.Ads;

/// <summary>The game's only contact with the ad source. It carries out what <see cref="SDKManager"/> decides.</summary>
public sealed partial class CashAdsManagers : Script
{
    private static CashAdsManagers? _instance;
    private static bool firstInit = true;

    /// <summary>The template of the object through which the source's events arrive.</summary>
    public SceneObject? cashAdEventsTemplate;

    /// <summary>Eight hexadecimal digits; never logged.</summary>
    public string appKey = "";
    public bool autoRefetchWhileFetchFail = true;
    public bool showDebugLog = true;
    public List<SceneObject> lockBannerItems = [];

    /// <summary>Receives every line of the event log as well.</summary>
    public Action<string>? additionLogInfo;

    private bool inited;
    private Action? rewardVideoCompleteCallBack;

    /// <summary>The wrapper. It is made only once, from its template, whose absence is logged as a fault.</summary>
    public static CashAdsManagers Instance
    {
        get
        {
            if (_instance.IsLive())
                return _instance;

            _instance = Stage.Find<CashAdsManagers>();
            var mayCreate = firstInit;
            firstInit = false;
            if (_instance == null && mayCreate)
                _instance = Assets.Spawn(GetTargetName())?.Get<CashAdsManagers>();
            RenameInstance();
            return _instance!;
        }
    }

    /// <summary>The wrapper if it exists; never makes one.</summary>
    public static CashAdsManagers? Existing => _instance.IsLive() ? _instance : null;

    private static AdMediation Source => AdMediation.Current;

    public static string GetTargetName() => nameof(CashAdsManagers);

    public static void RenameInstance() => _instance?.Object.Name = GetTargetName();

    public static bool IsInterstitialAdReady() => Instance.IsLive() && Source.IsInterstitialReady;

    public static bool IsRewardAdReady() => Instance.IsLive() && Source.IsRewardedVideoAvailable;

    public void FetchAds()
    {
        FetchIntrstitialAd();
        FetchBannerAd();
    }

    public void FetchIntrstitialAd()
    {
        Append("Fetch IntrstitialAd");
        Source.LoadInterstitial();
    }

    public void ShowInterstitialAds()
    {
        Append("ShowInterstitialAds");
        if (Source.IsInterstitialReady)
            Source.ShowInterstitial();
        else
            FetchIntrstitialAd();
    }

    public void ShowInterstitialHouseAd() => Append("ShowInterstitialHouseAd");

    /// <summary>Shows a rewarded video; the callback runs at most once, and only if the reward is earned.</summary>
    public void ShowRewardAd(Action? rewardCallback)
    {
        rewardVideoCompleteCallBack = rewardCallback;
        Append($"ShowRewardVideo : {Source.IsRewardedVideoAvailable}");
        if (Source.IsRewardedVideoAvailable)
            Source.ShowRewardedVideo();
    }

    public void CompleteRewardVideo()
    {
        Append("ShowRewardVideo : Complete  ");
        var completion = rewardVideoCompleteCallBack;
        rewardVideoCompleteCallBack = null;
        completion?.Invoke();
    }

    public void OnApplicationPause(bool isPaused)
    {
        Append($"OnApplicationPause = {isPaused}");
        Source.IsPaused = isPaused;
    }

    public void validateIntegration()
    {
        Append("Checking the ad source's integration");
        Source.ValidateIntegration();
    }

    /// <summary>Writes a line of the event log.</summary>
    public void Append(string str)
    {
        if (!showDebugLog)
            return;
        var line = $"{nameof(CashAdsManagers)}.{str} --> Time:{Clock.RealTime}";
        Log.Info(line);
        additionLogInfo?.Invoke(line);
    }

    /// <summary>Starts the ad source; false, with this object destroyed, when that has been done before.</summary>
    public bool InitCashAds()
    {
        if (inited || (_instance.IsLive() && _instance != this))
        {
            Object.Destroy();
            return false;
        }

        inited = true;
        _instance = this;
        Object.KeepAcrossScenes();
        var events = cashAdEventsTemplate == null ? null : Template.Instantiate(cashAdEventsTemplate, Transform);

        Source.ClientSideCallbacks = true;
        Append($"Engine version {Application.Version}");
        Append("Initialising the ad source");
        Source.Initialise(appKey, AdMediation.RewardedVideoUnit, AdMediation.InterstitialUnit, AdMediation.BannerUnit);
        events?.Require<AdEventReceiver>().Received.AddListener(OnAdEvent);
        if (showDebugLog)
            Source.AdapterDebugging = true;
        return true;
    }

    protected override void OnCreated()
    {
        if (InitCashAds())
            FetchAds();
    }

    protected override void OnSuspendedChanged(bool isSuspended) => OnApplicationPause(isSuspended);
}
