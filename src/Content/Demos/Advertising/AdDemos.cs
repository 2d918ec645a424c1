/*
 * Registers the advertising test scenes and builds four of them from three page methods; the
 * reward and video desks come from their own classes. A page method creates the component under
 * test first, then lays out buttons that call its methods, while out arguments hand the new
 * widgets back to its fields. Last, the component is attached to the page or button. Code that
 * uses such a widget therefore has to come after the call that makes it.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Demos;

/// <summary>The desks for trying the advertising layer by hand. They run on preferences of their own.</summary>
public static class AdDemos
{
    /// <summary>
    /// This name and the next both register a scene and are handed to the desk component, which
    /// keeps the two uses in step.
    /// </summary>
    private const string DeskScene = "SDKDemo";
    private const string GameScene = "SDKDemoGame";

    /// <summary>
    /// Stores builders under their names; no desk is made yet.
    /// </summary>
    public static void Register()
    {
        Register(DeskScene, Desk);
        // The second name opens the same desk, so its buttons are there after a change of scene
        // too.
        Register(GameScene, Desk);
        Register("BannerDemo", Banners);
        Register("AdsTestDemo", Mediation);
        Register("RewardDemo", RewardDemo.Build);
        Register("VideoTestDemo", VideoTestDemo.Build);
    }

    /// <summary>
    /// The builder is called inside the lambda, so each time it runs the scene gets a fresh desk
    /// with no widgets or state left from the last one.
    /// </summary>
    private static void Register(string name, Func<SceneObject> build) =>
        DemoScenes.Register(name, scene => scene.Add(build()));

    private static SceneObject Desk()
    {
        // Made ahead of the component, which needs its frame, and attached to the page at the end.
        var dot = Ui.Disc("Dot", Palette.Amber, 22).Place(Anchor.Bottom, 0, 30);
        // Has to exist before the page: the buttons bind to its methods and the out arguments
        // below write into its fields.
        var desk =
            new SDKDemoScene { coverSceneName = DeskScene, gameScenName = GameScene, dot = dot.Frame, speed = 200 };
        // Arguments are evaluated in order, so the desk's fields fill up while the columns are
        // being built. The button handlers run later, on a click, when all of those fields are
        // set.
        var page = DemoUi.Page(
            "ADVERTISING DESK",
            DemoUi.Column(
                "Interstitials",
                DemoUi.DropDown("Position", out desk.adPositionDownItem),
                DemoUi.Action("Show at this position", desk.ShowAdByPosition),
                DemoUi.Action("Show anywhere", desk.ShowAd),
                StateButton("Mediated", SDKManager.InterstitialAdsType.InterstitialAd),
                StateButton("House", SDKManager.InterstitialAdsType.InterstitialHouseAd),
                StateButton("Full-screen house", SDKManager.InterstitialAdsType.FullScreenInterstitialHouseAd),
                DemoUi.Action("Offer-wall reward", () => desk.OnOfferWallReward(100))),
            DemoUi.Column(
                "Level or event",
                DemoUi.Field("Level id", "level1", out desk.levelInputField),
                DemoUi.Action("Complete this level", desk.TriggerComplete),
                DemoUi.Action("Ask for a rating", desk.ShowRateme),
                DemoUi.Action("Forget the answer", desk.ResetShowRateme),
                DemoUi.Field("Count", "0", out desk.levelIndexInputField),
                DemoUi.Action("Send as an event", desk.TestAnalytics)),
            DemoUi.Column(
                "Scenes",
                DemoUi.Action("Plain scene", desk.LoadCoverScene),
                DemoUi.Action("Scene with an ad", desk.LoadGameScene),
                DemoUi.Action("Reload", desk.Reload),
                DemoUi.Action("Delete all preferences", desk.DeleteAllPlayerPrefs),
                DemoUi.Action("Quit", desk.QuitGame)),
            DemoUi.Column(
                "Time",
                DemoUi.Readout("Scale", out desk.timeScaleText),
                DemoUi.Action("Freeze", desk.SetTimeScaleFreeze),
                DemoUi.Action("Run", desk.SetTimeScaleNormal)));
        // Can be bound only now, because the field is assigned while the page is built. The
        // handler ignores the text it is given and lets the desk read its own field.
        desk.levelIndexInputField.EditingEnded.Bind(_ => desk.LevelIndexChange());
        return page.With(desk).Holding(dot);
    }

    /// <summary>
    /// Makes a button with a state component of its own, so the three kinds of interstitial show
    /// their readiness separately.
    /// </summary>
    private static SceneObject StateButton(string text, SDKManager.InterstitialAdsType kind)
    {
        var ready = Lamp("Ready", Palette.Green);
        var unready = Lamp("Not ready", Palette.Red);
        // The kind is fixed and automatic changing of it is switched off, so a button keeps to the
        // kind its text names. The two lamp lists tell the component what belongs to each state.
        var state = new InterstitialAdStateButton
        {
            adType = kind,
            autoDetectAdStateAndChangeType = false,
            availableStateItems = [ready],
            noAvailableStateItems = [unready],
        };
        // The click goes through the state component, which sits on the button together with both
        // lamps.
        return DemoUi.Action(text, state.ShowInterstitialAds).With(state).Holding(ready, unready);

        // Both lamps get the same place on the button, since they stand for opposite states.
        static SceneObject Lamp(string name, Colour colour) => Ui.Disc(name, colour, 18).Place(Anchor.Left, 12, 0);
    }

    private static SceneObject Banners()
    {
        // The test object and the page share this one loader, so the Show and Close buttons act on
        // the component that is in the scene.
        var loader = new SDKBannerAdComponent();
        var test = new SDKBannarTest { cashBannerLoader = loader };
        var toggler = new BannerToggler { autoLockBanner = true, autoUnLockBanner = true };
        // The toggler sits on this note, which starts inactive. The Lock switch passes its value
        // to the note's SetActive, and that is how it reaches the toggler.
        var note = DemoUi.Readout("Banner locked", out _).With(toggler).Inactive();
        var page = DemoUi.Page(
            "BANNER DESK",
            DemoUi.Column(
                "Options",
                DemoUi.DropDown("Size", out var size),
                DemoUi.DropDown("Edge", out var edge),
                DemoUi.DropDown("Origin", out var origin)),
            DemoUi.Column(
                "Banner",
                DemoUi.Action("Show", test.ShowBannerAd),
                DemoUi.Action("Close", test.CloseBannerAd),
                DemoUi.Switch("Lock", note.SetActive, out _),
                note));
        // The drop-downs exist only once the page is built. The test object takes lists, so each
        // is wrapped in a list of one.
        test.bannerSizeTypeItemList = [size];
        test.positionTypeItemList = [edge];
        test.bannerPromotOptionTypeItemList = [origin];
        return page.With(loader, test, new Advertising.BannerRoom());
    }

    private static SceneObject Mediation()
    {
        // Buttons call this object directly, while the switches and the console are written into
        // its fields as the page is built. It must therefore be created first and attached last.
        var demo = new AdsTestDemo();
        return DemoUi.Page(
            "MEDIATION CONSOLE",
            DemoUi.Column(
                "Ads",
                DemoUi.Action("Fetch", demo.FetchAds),
                DemoUi.Action("Interstitial", demo.ShowInterstitialAd),
                DemoUi.Action("House interstitial", demo.ShowInterstitialHouseAd),
                DemoUi.Action("Rewarded video", demo.ShowRewardVideo),
                DemoUi.Action("Check integration", demo.ValidateIntegration),
                DemoUi.Switch("Event log", demo.ToggleCashAdDebug, out demo.cashAdDebugLog),
                DemoUi.Switch("Refetch", demo.ToggleAutoFetch, out demo.autoRefetch),
                DemoUi.Switch(
                    "Fall back", demo.ToggleShowHouseAdsWhileNoInterstitialAd, out demo.showHouseadWhileNoAds)),
            DemoUi.Column(
                "Banner",
                DemoUi.Action("Load", () => demo.LoadBannerAd(hide: false)),
                DemoUi.Action("Show", demo.ShowBannerAd),
                DemoUi.Action("Display without loading", demo.DisplayBanenrWithoutLoad),
                DemoUi.Action("Hide", demo.HideBannerAd),
                DemoUi.Action("Destroy", demo.DestoryBanner)),
            DemoUi.Column("Log", 2, DemoUi.Console(484, out demo.console)))
            .With(demo, new @showad(), new Advertising.BannerRoom());
    }
}
