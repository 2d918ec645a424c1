/*
 * Drives what the player sees of the promotion client: start-up popup, carousel, coin wall, paged
 * list, interstitials, banner, news and video. Tests open a scene or window, act through named
 * buttons, drags and keys, and let game time pass. They then compare the stage with the calls the
 * server received. Those that skip OpenTitle either call StartClient or read SDKManager.Instance,
 * which brings up the advertising layer as a side effect. Switches are set before the first step,
 * so that they are in place when the client asks for them.
 */
using Kerbjumper.Dev.Promotion;
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;
using Kerbjumper.Platform.Video;
using Plexar;

namespace Kerbjumper.Game.Tests.Promotion;

public sealed class SurfaceTests : ServedGame
{
    private const string Impressions = "/statistic/resource/show";

    /// <summary>
    /// The first start reaches the title without the popup. In the second it must still hold the
    /// title back after 2.5 seconds, and Continue lets the game go on. Its three cards are reported
    /// as seen, in the order of the promoted list.
    /// </summary>
    [Fact]
    public void From_the_second_start_the_popup_comes_before_the_title()
    {
        OpenTitle();
        Game.Restart();
        Game.Launch();
        Game.Until(() => PromotMoreGamesList.Instance.IsInShowing);
        Game.Wait(2.5f);
        Assert.NotEqual("Cover", Stage.Active.Name);
        Assert.Equal(["comet", "harbour", "balloons"], ImpressionsAfterTheNextBatch());

        Game.Click("Continue");
        Game.UntilScene("Cover");
        Game.Wait(0.5f);
        Assert.False(PromotMoreGamesList.Instance.IsInShowing);
    }

    /// <summary>
    /// The outcomes are collected in a list, not a flag, so that a second callback, or one of each
    /// kind, would also fail the test. The wait of 3.2 seconds leaves room for a late one.
    /// </summary>
    [Theory]
    [InlineData("enable_interstitial_pos", "2,3")]
    [InlineData("enable_moregame_interstitial", "off")]
    [InlineData("enable_promote_other", "0")]
    public void A_popup_that_the_server_forbids_reports_one_failure(string name, string value)
    {
        Server.Answers.Switches[name] = value;
        _ = SDKManager.Instance;
        List<string> outcomes = [];
        PromotMoreGamesList.Instance.InitWithCheckTimeout();
        PromotMoreGamesList.Instance.ShowAndCheckAfterTimeout(
            () => outcomes.Add("shown"), () => outcomes.Add("not"), true, true);
        Game.Wait(3.2f);

        Assert.Equal(["not"], outcomes);
    }

    [Fact]
    public void The_start_up_popup_gives_the_interstitials_a_second_to_load()
    {
        // These types keep both kinds of interstitial from becoming ready, so the popup has to use
        // up its full waiting time. They are set before the advertising layer starts.
        Manager.promotInterstitialResourceTypes = [PromotResourceType.BroadcastImage];
        Manager.promotFullScreenInterstitialResourceTypes = [PromotResourceType.BroadcastImage];
        _ = SDKManager.Instance;
        var popup = PromotMoreGamesList.Instance;
        Game.Until(() => popup.readyToShow);
        popup.InitWithCheckTimeout();
        popup.ShowAndCheckAfterTimeout(null, null, true, true);

        // Not yet after 0.9 seconds, but after 1.1: this encloses the limit of one second.
        Game.Wait(0.9f);
        Assert.False(popup.IsInShowing);
        Game.Wait(0.2f);
        Assert.True(popup.IsInShowing);
    }

    [Fact]
    public void A_flick_or_the_wheel_turns_the_carousel_which_also_turns_by_itself()
    {
        OpenTitle();
        Game.ClickWhenReady("More games");
        Game.Wait(0.5f);
        var pages = Game.Find<PromotScrollListPageSelect>();
        // The distance is the same as in the drag below, but at 160 units a second it is too slow
        // to turn the page. At 800 a second it counts as a flick.
        Game.Drag("Carousel", new Vector2(-80, 0), 0.5f);
        Assert.Equal(0, pages.nowPage);

        Game.Wait(1);
        Game.Drag("Carousel", new Vector2(-80, 0), 0.1f);
        Game.Wait(2);
        // The value equals the page's offset, so the carousel has come to rest exactly on page 1.
        // No page was opened either: a drag is not taken for a tap on the card.
        Assert.Equal((1, pages.pageOffset), (pages.nowPage, pages.nowValue));
        Assert.Empty(Opened);
        Game.Until(() => pages.nowPage == 0, patience: 7);

        Game.Scroll("Carousel", -1);
        Game.Wait(1);
        Assert.Equal(1, pages.nowPage);
    }

    /// <summary>
    /// Two taps give one first-click report and two ordinary ones. Coming back to the game after
    /// the installation offers 1500 coins. After a restart the stored records must prevent both a
    /// second claim and a second report.
    /// </summary>
    [Fact]
    public void A_game_installed_from_the_wall_pays_once_and_is_reported()
    {
        OpenTitle();
        var coins = Main.Player.money;
        Game.Click("Free coins");
        Game.Wait(0.5f);
        Game.Click("Cards/Game");
        Game.Click("Cards/Game");
        Game.Wait(0.5f);
        Assert.Equal($"{Server.Address}store/apps/details?id=org.example.comet", Opened[0]);
        Assert.Single(Calls("/statistic/game/innerfirstclick"));
        Assert.Equal(2, Calls("/statistic/game/inneratclick").Count);
        Assert.Equal("rocket", (string?)Calls("/statistic/game/favorite")[0].Json["tags"]![0]);

        // Focus is lost before the installation and regained after it, as when a player visits the
        // store; the return starts the check.
        Application.HasFocus = false;
        Install("comet");
        Game.Step();
        Application.HasFocus = true;
        Game.ClickWhenReady("Claim coins");
        Game.Wait(0.2f);
        Assert.Equal(coins + 1500, Main.Player.money);
        Assert.Equal("comet", (string?)Assert.Single(Calls("/statistic/game/innerinstall")).Json["game_id"]);

        Game.Restart();
        _ = SDKManager.Instance;
        Game.Open("Cover");
        Game.Wait(1);
        Assert.Null(Stage.Find("Claim coins"));
        Assert.Empty(Calls("/statistic/game/innerinstall"));
    }

    /// <summary>
    /// After a failed page the loading sign must go, so that Load more can be used again. In the
    /// end the list holds the games in server order, with no gap or repeat.
    /// </summary>
    [Fact]
    public void A_paged_list_survives_a_failed_page_and_scrolls_to_its_end()
    {
        StartClient();
        var list = OpenPagedList();
        Answer(Pages, "", 503);
        Game.Click("Load more");
        Game.Wait(0.2f);
        Assert.Null(Stage.Find("Footer/Loading"));

        Server.Overrides.Clear();
        Game.Click("Load more");
        Game.Until(() => ScrollsToTheEnd(list), patience: 10);
        Assert.Equal(InventedGame.Others.Select(game => game.Id), list.infos.Select(game => game.game_id));
    }

    [Fact]
    public void A_list_glides_by_a_window_at_a_time_or_to_either_end()
    {
        StartClient();
        var list = OpenPagedList();
        Game.Click("Load more");
        Game.Until(() => ScrollsToTheEnd(list), patience: 10);
        Game.Wait(1);
        var content = list.scrollRect!.Content!;
        var window = list.scrollRect.Frame.Size.Y;

        Assert.Equal(0, After(list.ScrollToStart), tolerance: 1);
        Assert.Equal(window, After(() => list.ScrollPageOffset(1)), tolerance: 1);
        Assert.Equal(content.Size.Y - window, After(list.ScrollToEnd), tolerance: 1);

        // Runs a scroll command and reads the position once the glide has had 0.6 seconds to
        // finish. Start is 0 and the end is the content height less the window.
        float After(Action scroll)
        {
            scroll();
            Game.Wait(0.6f);
            return content.AnchoredPosition.Y;
        }
    }

    /// <summary>
    /// Four games without resources are left out of a list that requires icons, so it shows fewer
    /// games than it has fetched. The next page must start from the fetched count; counting the
    /// cards on show would bring some games twice.
    /// </summary>
    [Fact]
    public void Culled_games_do_not_make_the_pages_overlap()
    {
        StartClient();
        Manager.unPromotGames.Take(4).ToList().ForEach(game => game.resources.Clear());
        var list = OpenPagedList(PromotResourceType.Icon);
        list.LoadNextPage();
        Game.Wait(0.2f);

        Assert.Equal(InventedGame.Others[4..12].Select(game => game.Id), list.infos.Select(game => game.game_id));
    }

    /// <summary>
    /// The answer reports success but contains no list, which has to count as the end and not as an
    /// error.
    /// </summary>
    [Fact]
    public void An_empty_first_page_ends_the_list()
    {
        Answer(Pages, """{"code":"0000"}""");
        StartClient();

        Assert.True(OpenPagedList().hasLoadAllContent);
    }

    [Fact]
    public void An_interstitial_holds_the_level_and_the_back_key_closes_only_it()
    {
        _ = SDKManager.Instance;
        // With the popup switched off, the house interstitial takes its place.
        Server.Answers.Switches["enable_moregame_interstitial"] = "off";
        Game.Wait(0.5f);
        Game.Open("ingame");
        Game.Until(() => Manager.InShowingInterstitalTypePromotItem, patience: 2);
        Game.Wait(0.2f);
        Assert.Equal(0, Clock.Scale);

        // The clock running again shows that the key closed the interstitial and did not also
        // pause the level.
        Game.Tap(Key.Escape);
        Game.Wait(0.2f);
        Assert.False(Manager.InShowingInterstitalTypePromotItem);
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// Mediated advertising comes first, then the popup, then the house interstitial, and with
    /// promotion off nothing is left. An empty name sets a switch that nobody asks for. Position 4
    /// admits GameComplete but not GameFail, so the first request must show nothing.
    /// </summary>
    [Theory]
    [InlineData("", "", "mediated")]
    [InlineData("enable_cash_ad_interstitial", "", "popup")]
    [InlineData("enable_cash_ad_interstitial", "enable_moregame_interstitial", "house")]
    [InlineData("enable_cash_ad_interstitial", "enable_promote_other", "")]
    public void The_servers_switches_decide_which_interstitial_shows(string off, string alsoOff, string expected)
    {
        Settings.Override("ads:fill", "all");
        Server.Answers.Switches[off] = Server.Answers.Switches[alsoOff] = "off";
        Server.Answers.Switches["enable_interstitial_pos"] = "4";
        OpenTitle();
        Game.Wait(2);
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GameFail, false);
        Assert.Equal("", Showing());
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GameComplete, false);
        Assert.Equal(expected, Showing());

        // Joins the names of all that is on show, so two interstitials at once would fail the
        // comparison too.
        string Showing()
        {
            Game.Wait(0.5f);
            return (Clock.IsHeld ? "mediated" : "") + (PromotMoreGamesList.Instance.IsInShowing ? "popup" : "")
                + (Manager.InShowingInterstitalTypePromotItem ? "house" : "");
        }
    }

    /// <summary>
    /// Exactly one of the two banners may be on show, whichever way the switch is set.
    /// </summary>
    [Theory]
    [InlineData("on", false)]
    [InlineData("off", true)]
    public void The_house_banner_replaces_a_mediated_one_that_is_switched_off(string mediated, bool showsHouseBanner)
    {
        Settings.Override("ads:fill", "all");
        Server.Answers.Switches["enable_cash_ad_banner"] = mediated;
        OpenTitle();
        Game.Wait(2);

        Assert.Equal(showsHouseBanner, Stage.Find<PromotBanner>() != null);
        Assert.Equal(!showsHouseBanner, CashAdsManagers.IsInShowingBanner());
    }

    [Fact]
    public void The_banner_rotates_and_stays_away_while_anything_locks_it()
    {
        StartClient();
        Manager.ShowBannerAd(new PromotBannerShowOptions(PromotBannerPosition.Botton, PromotBannerType.SmartBanner));
        var banner = Manager.currentPromotBannerItem!;
        var first = banner.detailItem!.gameInfo;
        Game.Wait(20.1f);
        Assert.NotSame(first, banner.detailItem.gameInfo);
        Assert.Equal(0, banner.detailItem.rectTransform.WorldRect.Min.Y, tolerance: 0.01f);

        SceneObject[] holders = [SceneObject.Spawn("One"), SceneObject.Spawn("Two")];
        // Locks are held by object. Releasing one of the two must leave the banner hidden; it
        // returns when the last holder lets go.
        Array.ForEach(holders, PlexarManagers.LockBanner);
        PlexarManagers.UnLockBanner(holders[0]);
        Assert.False(banner.Object.ActiveSelf);
        PlexarManagers.UnLockBanner(holders[1]);
        Assert.True(banner.Object.ActiveSelf);
    }

    /// <summary>
    /// The card is cleared before its view has counted. Filling it again by hand does not bring the
    /// count back, so three seconds later nothing has been reported.
    /// </summary>
    [Fact]
    public void A_cleared_card_counts_no_impression()
    {
        StartClient();
        Manager.ShowBannerAd();
        var card = Manager.currentPromotBannerItem!.detailItem!;
        card.ClearInfo();
        card.FillInfo(Manager.promotGames[0]);
        Game.Wait(3);

        Assert.Empty(Calls(Impressions));
    }

    /// <summary>
    /// The tap falls on the first item, harbour-news, and is reported under the id of the running
    /// game. Closing the news must outlast a reload of the title scene.
    /// </summary>
    [Fact]
    public void Broadcasts_rotate_in_order_report_taps_and_stay_closed_across_scenes()
    {
        OpenTitle();
        Game.Click("News");
        Game.Wait(41);
        Assert.Equal(
            ["harbour-news", "comet-trailer", "thanks"],
            Calls("/statistic/game/broadcast/show").Select(call => (string?)call.Json["promot_broadcast_id"]));
        var tap = Assert.Single(Calls("/statistic/game/innerfirstclick")).Json;
        Assert.Equal($"{PromoAnswers.OwnGameId} harbour-news", $"{tap["game_id"]} {tap["promot_broadcast_id"]}");

        Game.Click("Close news");
        Game.Open("Cover");
        Game.Wait(1);
        Assert.Null(Stage.Find("News"));
    }

    [Fact]
    public void A_downloaded_video_plays_and_loops()
    {
        Game.Open("PromotionSurfaces");
        Game.Until(() => Stage.Find<PromotVideoPlayer>() is { isPlaying: true }, patience: 3);
        var player = Game.Find<PromotVideo>().Object.GetBelow<VideoPlayer>()!;
        var passes = 0;
        player.Ended.AddListener(_ => passes++);
        Game.Wait(1);
        // The pixels are copied, since the player may reuse its buffer for later frames. One Ended
        // call while the video is still playing shows that it has started over.
        byte[] earlier = [.. player.Texture!.Pixels];
        Game.Wait(4.5f);

        Assert.Equal((1, true, 640), (passes, player.IsPlaying, player.Width));
        Assert.False(earlier.SequenceEqual(player.Texture!.Pixels));
    }

    /// <summary>
    /// Used as a polled condition: each new page makes the content longer, so the list has to be
    /// sent to the bottom again until it reports that all is loaded.
    /// </summary>
    private static bool ScrollsToTheEnd(PromotScrollList list)
    {
        list.scrollRect!.VerticalPosition = 0;
        return list.hasLoadAllContent;
    }

    private PromotScrollList OpenPagedList(params PromotResourceType[] requiredTypes)
    {
        Manager.OpenPromotMoreGames(isPublisher: false);
        var list = Manager.currentPromotMoregames!.taps[1].scrollList!;
        // Set before the tab is opened, because opening it loads the first page. With no types
        // given the list has no such restriction.
        list.resourceTypes = requiredTypes;
        Game.Step();
        Game.Click("Others tab");
        Game.Wait(0.5f);
        return list;
    }

    /// <summary>
    /// Setting the interval to 0 releases the impressions that are waiting to be sent, and it stays
    /// 0 for the rest of the test. The entries of all batches so far are joined in the order they
    /// were sent.
    /// </summary>
    private IEnumerable<string?> ImpressionsAfterTheNextBatch()
    {
        Manager.minSendEventOffsetTime = 0;
        Game.Wait(0.2f);
        return Calls(Impressions).SelectMany(call => call.Json["info"]!.AsArray())
            .Select(id => (string?)id!["game_id"]);
    }
}
