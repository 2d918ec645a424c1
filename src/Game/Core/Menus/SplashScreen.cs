using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;
using Plexar;

namespace Kerbjumper.Game.Core;

/// <summary>Starts the game: brings up the services, shows the logos, and meanwhile loads the title.</summary>
public sealed partial class SplashScreen : Script
{
    private const int TitleSceneIndex = 1;
    private const float LoadDelayForOneLogo = 1f;
    private const float LoadDelayForSeveralLogos = 0.1f;
    private const float PreloadedProgress = 0.8f;
    private const float PreloadPollSeconds = 1f;

    public string menuAnalyticsName = "splashscreen";
    public bool showPromotMoreGameList = true;
    public bool showSplashLoadingAd;

    /// <summary>Seconds to wait once the preloaded scene is nearly in.</summary>
    public float additionPreloadSceneDelay = 1f;

    /// <summary>A scene to add to this one before the title is loaded; empty for none.</summary>
    public string preloadScene = "";

    /// <summary>The scene that takes the title's place on the very first launch; empty for none.</summary>
    public string firstStartUpScene = "";
    public string prefsKey_hasStartUpBefore = "hasStartUpBefore";

    /// <summary>Copied once for each logo.</summary>
    public Image splashImage = null!;
    public SplashImage[] splashAnims = [];

    [Transient]
    public SceneLoad? async;
    public bool hasFinishLogo;

    public bool hasStartUpBefore
    {
        get => Preferences.GetInt(prefsKey_hasStartUpBefore) == 1;
        set => Preferences.SetInt(prefsKey_hasStartUpBefore, value ? 1 : 0);
    }

    public void Load_Scene() => StartRoutine(LoadNextScene());

    /// <summary>Lets the next scene in, and asks for the start-up advertisement if there is to be one.</summary>
    public void CheckShowAd(bool ignoreMoreGameList)
    {
        Log.Info($"SplashScreen.CheckShowAd, showSplashLoadingAd:({showSplashLoadingAd}), "
            + $"ignoreMoreGameList:({ignoreMoreGameList}),  -> Time:({Clock.RealTime})");
        async?.AllowActivation = true;
        if (showSplashLoadingAd)
            SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.SplashScreen, ignoreMoreGameList);
    }

    protected override void OnStarted()
    {
        // The first use of the advertising hub brings up every service behind it.
        _ = SDKManager.Instance;
        PromotMoreGamesList.Instance.InitWithCheckTimeout();
        if (!hasStartUpBefore)
            showPromotMoreGameList = false;

        TimeManager.scale = 1;
        ShowLogo(() => hasFinishLogo = true);
        CallLater(nameof(Load_Scene), splashAnims.Length < 2 ? LoadDelayForOneLogo : LoadDelayForSeveralLogos);
    }

    private IEnumerator<Wait> LoadNextScene()
    {
        AnalyticsEvent.LogEventCount(menuAnalyticsName + " display times {0}");
        if (preloadScene != "")
            yield return Wait.For(Preload());

        async = BeginMainLoad();
        hasStartUpBefore = true;
        async.AllowActivation = false;
        while (async.Progress < SceneLoad.ReadyProgress || !hasFinishLogo)
            yield return Wait.EndOfFrame;

        if (showPromotMoreGameList)
            OfferMoreGames();
        else
            CheckShowAd(ignoreMoreGameList: false);
    }

    private IEnumerator<Wait> Preload()
    {
        var load = Stage.BeginLoad(preloadScene, additive: true);
        while (load.Progress < PreloadedProgress)
            yield return Wait.Seconds(PreloadPollSeconds);
        yield return Wait.Seconds(additionPreloadSceneDelay);
    }

    private SceneLoad BeginMainLoad()
    {
        if (firstStartUpScene == "" || hasStartUpBefore)
            return Stage.BeginLoad(TitleSceneIndex);

        if (showSplashLoadingAd)
        {
            showSplashLoadingAd = false;
            Log.Info($"diable showSplashLoadingAd while directly enter {firstStartUpScene}");
        }

        return Stage.BeginLoad(firstStartUpScene);
    }

    private void OfferMoreGames() => PromotMoreGamesList.Instance.ShowAndCheckAfterTimeout(
        OnMoreGamesClosed, () => CheckShowAd(ignoreMoreGameList: true), true, true);

    private void OnMoreGamesClosed()
    {
        async?.AllowActivation = true;
        AnalyticsEvent.LogEventCount(menuAnalyticsName + " house-ad page popup times {0}");
        Log.Info($"SplashScreen.CheckShowAd  show moregames success  -> Time:({Clock.RealTime})");
    }
}
