/*
 * Keeps one manager alive across scenes and routes advertisement requests through it. Instance
 * finds the manager or creates it, and OnCreated then claims the static reference, starts the
 * promotion service, reads the stored switches and brings up the other services, in that order. A
 * rewarded video runs from WatchRewardAd through CashAdsManagers and back to
 * WatchRewardAdComplete, which pays the remembered target. The banner and interstitial switches
 * live both in a field and in Preferences, and StoreSwitch keeps the two equal.
 */
using System.Runtime.CompilerServices;
using Kerbjumper.Platform.Storage;
using Plexar;

namespace Kerbjumper.Game.Ads;

/// <summary>The one object through which the game asks for advertisements. It starts the other ad services.</summary>
public sealed partial class SDKManager : Script
{
    private const string BannerSwitchKey = "IsBannerOpen";
    private const string InterstitialSwitchKey = "IsInterstitialOpen";

    private static SDKManager? instance;
    /// <summary>
    /// Turns false at the first lookup that finds no live manager, or when a manager wakes, and is
    /// not set back. From then on Instance can only find a manager, so it may return null in spite
    /// of its type.
    /// </summary>
    private static bool firstInit = true;

    /// <summary>Whether a kind of interstitial that is not ready gives way to one that is.</summary>
    public bool showHouseAdWhileNoInterstitialAds;
    /// <summary>
    /// The value set here counts only until a switch has been stored; after that InitAd overwrites
    /// it.
    /// </summary>
    public bool isCashBannerOpen = true;
    public bool isCashInterstitialOpen = true;
    public PublisherInfos? publisherInfos;
    public AppInfos? appInfos;

    /// <summary>The object of the banner component that forces the house banner, if there is one.</summary>
    public SceneObject? specialPromotBannerOptionBanenr;

    private SDKComponent? rewardResultMessTarget;

    /// <summary>
    /// The manager. It is made only once, so there is none after the game has destroyed it on closing.
    /// </summary>
    public static SDKManager Instance
    {
        get
        {
            if (instance.IsLive())
                return instance;

            instance = Stage.Find<SDKManager>();
            // The flag is copied and cleared before Create runs, so a nested call to Instance
            // during creation cannot make a second manager.
            var mayCreate = firstInit;
            firstInit = false;
            if (instance == null && mayCreate)
                instance = Create();
            return instance!;
        }
    }

    /// <summary>The manager if it exists; never makes one.</summary>
    public static SDKManager? Existing => instance.IsLive() ? instance : null;

    private static PlexarManagers Promotion => PlexarManagers.Instance();

    public void Reset() => Object.Name = nameof(SDKManager);

    public bool CheckIfEnableCashAd_Banner() => Promotion.enableCashAd_Banner;

    public bool CheckIfEnableCashAd_Interstitial() => Promotion.enableCashAd_Interstitial;

    public bool CheckIfEnableCashAd_RewardVideo() => Promotion.enableCashAd_RewardVideo;

    public bool CheckIfEnableMoregameInterstitial() => Promotion.enableMoreGameInsterstitial;

    /// <summary>
    /// The switch is tested first, so CashAdsManagers is not asked while rewarded videos are turned
    /// off.
    /// </summary>
    public bool IsRewardAdReady() => CheckIfEnableCashAd_RewardVideo() && CashAdsManagers.IsRewardAdReady();

    /// <summary>Shows a rewarded video, whose one payout goes to the target that asked last.</summary>
    public void WatchRewardAd(SDKComponent target)
    {
        if (!IsRewardAdReady())
        {
            Log.Info("ignore WatchRewardAd action while reward ad didn't ready yet.");
            return;
        }

        // Stored before the video is requested, because WatchRewardAdComplete takes no argument
        // and finds its target only here.
        rewardResultMessTarget = target;
        CashAdsManagers.Instance.ShowRewardAd(WatchRewardAdComplete);
    }

    public void WatchRewardAdComplete()
    {
        // The target may have been destroyed while the video ran, for instance by a scene change.
        // Then nobody is paid and an error is logged.
        if (rewardResultMessTarget.IsLive())
            rewardResultMessTarget.OnRewardAdCompleted();
        else
            Log.Error($"Null Error rewardResultMessTarget{Clock.Time}");
    }

    /// <summary>
    /// Storing a switch does not call this. Components learn of a changed switch when they reread
    /// it here, as SDKBannerAdComponent does with isCashBannerOpen.
    /// </summary>
    public void FreashSDKComponents() => Stage.FindAll<SDKComponent>().ForEach(each => each.FreashData());

    public void CloseCashBannerAllTheTime() => isCashBannerOpen = StoreSwitch(BannerSwitchKey, false);

    public void OpenCashBannerAllTheTime() => isCashBannerOpen = StoreSwitch(BannerSwitchKey, true);

    public void CloseCashInterstitialAllTheTime() => isCashInterstitialOpen = StoreSwitch(InterstitialSwitchKey, false);

    public void OpenCashInterstitialAllTheTime() => isCashInterstitialOpen = StoreSwitch(InterstitialSwitchKey, true);

    protected override void OnCreated()
    {
        // A second manager, such as one placed in a scene loaded later, removes itself. The return
        // is needed because destroying the object does not end this method, and the steps below
        // would replace the living instance.
        if (instance.IsLive() && instance != this)
        {
            Object.DestroyNow();
            return;
        }

        // Set before the services start, so that code they run can already reach this manager
        // through Instance.
        instance = this;
        firstInit = false;
        Object.KeepAcrossScenes();
        InitPlexar();
        InitAd();
        CheckRequireItems();
    }

    protected override void OnFrame() => CheckPromotBannerState(specialPromotBannerOptionBanenr);

    private static SDKManager Create()
    {
        // A stored template named SDKManager is preferred because it can carry field values set
        // beforehand; without one an empty object is made. GetOrAdd serves both cases, since the
        // template may already hold the component.
        var made = Assets.TryLoad<SceneObject>(nameof(SDKManager)) is { } template
            ? Template.Instantiate(template)
            : SceneObject.Spawn(nameof(SDKManager));
        made.Name = nameof(SDKManager);
        return made.GetOrAdd<SDKManager>();
    }

    /// <summary>
    /// Returns the value it stored so that the caller can set its field in the same statement. The
    /// compiler fills in operation with the caller's name, so closing the banner logs "SDKManager -
    /// CloseCashBannerAllTheTime() Fired".
    /// </summary>
    private static bool StoreSwitch(string key, bool isOpen, [CallerMemberName] string operation = "")
    {
        Log.Info($"{nameof(SDKManager)} - {operation}() Fired");
        Preferences.SetInt(key, isOpen ? 1 : 0);
        return isOpen;
    }

    private static void InitPlexar() => Promotion.Init(DeviceInfo.GetLocationZoneName(), DeviceInfo.GetLanguage());

    private static void CheckRequireItems()
    {
        // The values are discarded because reading them is what matters: it makes sure that the
        // services are there.
        _ = AnalyticsSington.Sington;
        _ = CashAdsManagers.Instance;
        _ = PlexarManagers.Instance();
        SceneObject.Spawn(nameof(AppVersionAction)).Add<AppVersionAction>();
    }

    private void InitAd()
    {
        // The field's present value serves as the default. With nothing stored and the field true,
        // the default 1 is read and the field stays true; a stored 0 turns it false.
        isCashBannerOpen = Preferences.GetInt(BannerSwitchKey, isCashBannerOpen ? 1 : 0) != 0;
        isCashInterstitialOpen = Preferences.GetInt(InterstitialSwitchKey, isCashInterstitialOpen ? 1 : 0) != 0;
    }
}
