/*
 * Exercises the promotion manager against the local server of ServedGame: start-up reports,
 * switches, lists, the download cache and queue, and the reporting of taps and installations. A
 * typical test arranges answers and installed games, calls StartClient, which leaves half a second
 * for the traffic, and then reads the manager's state or the calls the server recorded. Answers
 * for the start-up requests must be set before StartClient, while those for later reports may be
 * changed afterwards. Delays are part of the behaviour under test, so the waits are chosen to fall
 * just before or after them.
 */
using Kerbjumper.Dev.Promotion;
using Kerbjumper.Platform.Services;
using Microsoft.AspNetCore.Http;
using Plexar;

namespace Kerbjumper.Game.Tests.Promotion;

public sealed class ManagerTests : ServedGame
{
    /// <summary>
    /// StartClient passes the country as two words and the report carries it without the space. The
    /// server's record begins anew with the restart, so the single start call at the end belongs to
    /// the second run. It must name the same device, and the pictures must come from the cache
    /// without a download.
    /// </summary>
    [Fact]
    public void Each_start_is_reported_but_the_installation_only_once_and_downloads_are_kept()
    {
        StartClient();
        Assert.All(Server.Calls, call => Assert.True(call.IsSigned));
        Assert.Equal("NewZealand", (string?)Assert.Single(Calls("/statistic/game/install")).Json["country"]);
        var device = (string?)Assert.Single(Calls("/statistic/game/start")).Json["device_id"];
        Assert.True(Manager.IsPromotBannerReady() && Manager.IsPromotInterstitialReady());

        Game.Restart();
        StartClient();

        Assert.Empty(Calls("/statistic/game/install"));
        Assert.Equal(device, (string?)Assert.Single(Calls("/statistic/game/start")).Json["device_id"]);
        Assert.True(Manager.IsPromotFullScreenInterstitialReady());
        Assert.Empty(Server.Downloads);
    }

    /// <summary>
    /// The word yes is not read as on, so the banner switch ends up false, while the reward video
    /// switch, which the test leaves alone, is true.
    /// </summary>
    [Fact]
    public void With_promotion_off_no_list_is_fetched_but_broadcasts_are()
    {
        Server.Answers.Switches["enable_promote_other"] = "0";
        Server.Answers.Switches["enable_cash_ad_banner"] = "yes";
        StartClient();

        Assert.Empty(Calls(PromotedList));
        Assert.Single(Calls("/game/broadcast"));
        Assert.Equal((false, true), (Manager.enableCashAd_Banner, Manager.enableCashAd_RewardVideo));
    }

    /// <summary>
    /// The second Init arrives while the first is still at work. It must neither run into the
    /// connector's wait for the previous request nor report a second start.
    /// </summary>
    [Fact]
    public void Initialising_during_a_request_leaves_the_connector_free()
    {
        Manager.Init("", "");
        StartClient();

        Assert.False(Game.HasLogged(PromotDebug.WaitForLastOneRequest));
        Assert.False(Manager.inActioning());
        Assert.Single(Calls("/statistic/game/start"));
    }

    /// <summary>
    /// Comet and harbour drop out of the six promoted games, and other1 and other3 fill their
    /// places; other2 is passed over because it is installed too. The substitutes leave the list of
    /// others, which then begins with other4. When the resource list fails, no substitute moves up
    /// and other1 stays first there. News about the installed harbour is dropped in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, "balloons reef keep moonpost other1 other3", "other4")]
    [InlineData(false, "balloons reef keep moonpost", "other1")]
    public void Installed_games_give_way_to_others(bool resourcesArrive, string promoted, string firstOther)
    {
        Install("comet", "harbour", "other2");
        if (!resourcesArrive)
            Answer("/game/resource/list", "", 500);
        List<PromotResponseGameInfoAndResource>? answer = null;
        Manager.Init("", "");
        Manager.GetPromotGameInfos(Manager.Object, games => answer = games);
        Game.Wait(0.5f);

        Assert.Equal(promoted, string.Join(' ', answer!.Select(game => game.game_id)));
        Assert.Equal(firstOther, Manager.unPromotGames[0].game_id);
        Assert.DoesNotContain(Manager.promotBroadcasts.result, broadcast => broadcast.id == "harbour-news");
    }

    /// <summary>
    /// A share of 1 makes every promoted game count as installed, which empties the list. Outside
    /// authoring the same settings have no effect and all six games remain.
    /// </summary>
    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 0)]
    public void Installs_are_simulated_only_while_authoring(bool isAuthoring, int promoted)
    {
        Application.IsAuthoring = isAuthoring;
        (Manager.simulateInstallInEditor, Manager.simulateInstallPercent) = (true, 1);
        StartClient();

        Assert.Equal(promoted, Manager.promotGamesCount);
    }

    [Fact]
    public void The_servers_answers_survive_being_written_and_read_again()
    {
        StartClient();
        var games = JsonCustom.TestJson(Manager.promotGames);
        var broadcasts = JsonCustom.TestJson(Manager.promotBroadcasts)!;

        // What cannot be written comes back as the original itself, which would match anything.
        Assert.NotSame(Manager.promotGames, games);
        Assert.NotSame(Manager.promotBroadcasts, broadcasts);
        // Two empty lists would also be equivalent, so the comparison proves something only when
        // both hold entries.
        Assert.NotEmpty(Manager.promotGames);
        Assert.NotEmpty(Manager.promotBroadcasts.result);
        Assert.Equivalent(Manager.promotGames, games);
        Assert.Equivalent(Manager.promotBroadcasts.result, broadcasts.result);
    }

    /// <summary>
    /// Both asks are made before any page has arrived. The last argument is the index to start
    /// from, so the joined answers begin with the seventh game. A null answer is noted as "end",
    /// which may occur once, after the last game; a page fetched or handed out twice would show as
    /// a repeated number or id.
    /// </summary>
    [Fact]
    public void Lists_that_ask_together_get_each_page_once()
    {
        StartClient();
        List<string> first = [];
        List<string> second = [];
        Manager.GetUnPromotGameInfos(
            Manager.Object, games => first.AddRange(games?.Select(game => game.game_id) ?? ["end"]), 6);
        Manager.GetUnPromotGameInfos(
            Manager.Object, games => second.AddRange(games?.Select(game => game.game_id) ?? ["end"]), 12);
        Game.Wait(0.5f);

        Assert.Equal(["1", "2", "3", "4"], Calls(Pages).Select(call => (string?)call.Json["page"]));
        Assert.Equal([.. InventedGame.Others.Skip(6).Select(game => game.Id), "end"], first.Concat(second));
    }

    [Fact]
    public void A_failed_download_waits_however_often_readiness_is_asked()
    {
        Answer("/files/", "not the picture");
        StartClient();
        // Readiness is asked again and again until the clock passes 9, yet each file may have been
        // requested once by then. The wrong content must not reach the cache either.
        Game.Until(() => Manager.IsPromotBannerReady() || Clock.Time > 9);
        Assert.All(Server.Downloads.CountBy(path => path), each => Assert.Equal(1, each.Value));
        Assert.Empty(Directory.GetFiles(PromotCache.CachesDir));

        Server.Overrides.Clear();
        // With the proper files back, the pause must run out and a new attempt succeed within this
        // patience.
        Game.Until(Manager.IsPromotBannerReady, patience: 3);
    }

    [Fact]
    public void A_damaged_cached_file_is_fetched_again_at_once()
    {
        // The name is the one the client works out itself: resource type 0, the resource id and
        // the extension. It therefore finds these three bytes in its cache, and has to replace
        // them within the wait in StartClient.
        var path = PromotCache.SaveFileToCachesDir("0_comet-0.png", [1, 2, 3]);
        StartClient();

        Assert.Equal(PromoMedia.Find("comet-0.png"), File.ReadAllBytes(path));
    }

    /// <summary>
    /// A download refused with an expiry notice makes the client fetch the promoted list a second
    /// time, for new addresses. Those fail as well, and within five and a half seconds no third
    /// fetch may follow. The switches are not fetched again.
    /// </summary>
    [Fact]
    public void Expired_addresses_renew_the_lists_but_not_without_pause()
    {
        Answer("/files/", "<Error><Expires>yesterday</Expires></Error>", 403);
        StartClient();
        Game.Wait(5);

        Assert.Equal((1, 2), (Calls(Switches).Count, Calls(PromotedList).Count));
    }

    /// <summary>
    /// One card shows comet and then harbour, with a click on each. The retry must name both with
    /// their own resources, so the details have to be noted at the click, not read from the card
    /// when the batch is sent.
    /// </summary>
    [Fact]
    public void A_failed_batch_goes_out_again_with_what_each_card_showed_at_the_time()
    {
        const string clicks = "/statistic/resource/click";
        StartClient();
        Answer(clicks, "", 500);
        Manager.ShowBannerAd();
        var card = Manager.currentPromotBannerItem!.detailItem!;
        foreach (var game in Manager.promotGames.Take(2))
        {
            card.FillInfo(game);
            card.SendClickPromotEvent();
            Game.Wait(0.2f);
        }

        Server.Overrides.Clear();
        Game.Step(50);
        // The refused call is on record too. A count of one after fifty steps shows that the batch
        // waits before it goes out again.
        Assert.Single(Calls(clicks));
        Game.Until(() => Calls(clicks).Count == 2, patience: 130);

        Assert.Equal(
            """[{"game_id":"comet","resource_ids":["comet-0"]},{"game_id":"harbour","resource_ids":["harbour-0"]}]""",
            Calls(clicks)[1].Json["info"]!.ToJsonString());
    }

    [Fact]
    public void A_first_tap_and_an_installation_are_each_reported_once_while_their_report_is_under_way()
    {
        const string firstClick = "/statistic/game/innerfirstclick";
        const string install = "/statistic/game/innerinstall";
        var answers = new TaskCompletionSource();
        foreach (var path in new[] { firstClick, install })
        {
            // The answer is held back until the test releases it, so the second tap and both
            // returns of focus happen while the first reports are still open. A client that marked
            // a report as sent only on its answer would send it again.
            Server.Overrides[path] = async http =>
            {
                await answers.Task;
                await http.Response.WriteAsync("""{"code":"0000","msg":"ok"}""");
            };
        }

        StartClient();
        Manager.ShowBannerAd();
        var card = Manager.currentPromotBannerItem!.detailItem!;
        card.FillInfo(Manager.promotGames.Find(game => game.game_id == "comet"));
        card.SendClickPromotEvent();
        Game.Step();
        card.SendClickPromotEvent();
        Install("comet");
        // Regaining focus makes the client look for new installations; doing it twice gives it two
        // chances to report the same one.
        for (var refocus = 0; refocus < 2; refocus++)
        {
            Application.HasFocus = false;
            Game.Step();
            Application.HasFocus = true;
            Game.Step();
        }

        answers.SetResult();
        Game.Until(() => Calls("/statistic/game/inneratclick").Count == 2);
        Game.Wait(0.5f);

        Assert.Equal((1, 1), (Calls(firstClick).Count, Calls(install).Count));
    }

    /// <summary>
    /// StartClient is not called, so the lists hold just the loaders placed here.
    /// </summary>
    [Fact]
    public void The_download_queue_steps_over_one_failed_download_but_not_two()
    {
        static PromotResourceInfoLoader Loader(string id, PromotResourceInfoLoaderState state) =>
            new(new PromotResponseResourceInfo { resource_id = id, name = id + ".png", url = "https://127.0.0.1:1/" })
            {
                state = state,
            };

        var (failed, waiting) = (Loader("a", PromotResourceInfoLoaderState.Failed), Loader("b", default));
        Manager.waitingInfoLoaderList.AddRange([failed, waiting]);
        Manager.StartLoadNextResourceDatas();
        Assert.Equal([waiting], Manager.inRequestingInfoLoaderList);
        Assert.Equal([failed], Manager.waitingInfoLoaderList);

        Manager.inRequestingInfoLoaderList.Clear();
        // The queue is now c, a, d, with c and a both failed. The search gives up after two
        // failures and does not reach d, although d could start.
        Manager.waitingInfoLoaderList.Insert(0, Loader("c", PromotResourceInfoLoaderState.Failed));
        Manager.waitingInfoLoaderList.Add(Loader("d", default));
        Manager.StartLoadNextResourceDatas();
        Assert.Empty(Manager.inRequestingInfoLoaderList);

        Manager.waitingInfoLoaderList.Clear();
        // Five downloads may run at once. The sixth joins the waiting list and is marked as
        // delayed.
        List<PromotResourceInfoLoader> six = [.. "efghij".Select(id => Loader(id.ToString(), default))];
        six.ForEach(Manager.StartLoadResourceDatas);
        Assert.Equal(six[..5], Manager.inRequestingInfoLoaderList);
        Assert.Equal([six[5]], Manager.waitingInfoLoaderList);
        Assert.Equal(PromotResourceInfoLoaderState.DelayInRequesting, six[5].state);
    }

    /// <summary>
    /// Once the first-click report has arrived, the second tap sends no other. While it fails, two
    /// taps lead to two first-click reports and four of the other kind. The news names no game, so
    /// the reports carry the id of the running game.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(false, 2, 4)]
    public void Each_tap_on_news_is_reported_and_the_first_one_until_that_report_arrives(
        bool firstClickArrives, int firstClicks, int eachClicks)
    {
        if (!firstClickArrives)
            Answer("/statistic/game/innerfirstclick", "", 500);
        StartClient();
        var news = new PromotResponseBroadcastInfo { id = "plain-news", content = "Thank you for playing" };
        for (var tap = 0; tap < 2; tap++)
        {
            Manager.SendBroadcastClickEvent(news);
            Game.Wait(0.5f);
        }

        var each = Calls("/statistic/game/inneratclick");
        Assert.Equal((firstClicks, eachClicks), (Calls("/statistic/game/innerfirstclick").Count, each.Count));
        Assert.All(each, call => Assert.Equal(
            $"{PromoAnswers.OwnGameId} plain-news", $"{call.Json["game_id"]} {call.Json["promot_broadcast_id"]}"));
    }

    /// <summary>
    /// Both installations are found when focus returns, but they are sent a minute apart: after 58
    /// seconds comet alone has been reported, and after 61 harbour as well.
    /// </summary>
    [Fact]
    public void Installations_of_tapped_games_are_reported_one_a_minute()
    {
        const string install = "/statistic/game/innerinstall";
        StartClient();
        Manager.ShowBannerAd();
        var card = Manager.currentPromotBannerItem!.detailItem!;
        foreach (var id in new[] { "comet", "harbour" })
        {
            card.FillInfo(Manager.promotGames.Find(game => game.game_id == id));
            card.SendClickPromotEvent();
            Game.Wait(0.3f);
        }

        Install("comet", "harbour");
        Application.HasFocus = false;
        Game.Step();
        Application.HasFocus = true;
        Game.Wait(58);
        Assert.Equal("comet", (string?)Assert.Single(Calls(install)).Json["game_id"]);

        Game.Wait(3);
        Assert.Equal("harbour", (string?)Calls(install)[^1].Json["game_id"]);
        Assert.Equal(2, Calls(install).Count);
    }
}
