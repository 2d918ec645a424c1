/*
 * Starts the game against a promotion server that fails, stalls, lies or floods it, and checks
 * that the game carries on and limits what it asks for, keeps and opens. Tests set up the answers
 * or settings first, then start the client or open the title, since the requests go out from
 * there. The results are read from three sides: the calls the server received, the game's log, and
 * the state of the promotion manager. Waits run on game time with a condition, so an endless
 * exchange shows up as a failed test.
 */
using System.Text.Json;
using Kerbjumper.Dev.Promotion;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Platform.Storage;
using Kerbjumper.Platform.Web;
using Microsoft.AspNetCore.Http;
using Plexar;

namespace Kerbjumper.Game.Tests.Promotion;

/// <summary>
/// The rig fails a test on any exception in the game, so reaching a scene also shows that nothing threw.
/// </summary>
public sealed class BadServerTests : ServedGame
{
    // Longer than the part of an answer that the log keeps, with the refusal at its end.
    private const string LongRefusal = "{\"msg\":\"" + Padding + Padding + Padding + Padding + "\",\"code\":\"2001\"}";

    /// <summary>
    /// Eight sentences of 68 characters make 544, and four of these put 2176 characters ahead of
    /// the code in the refusal.
    /// </summary>
    private const string Padding = Sentence + Sentence + Sentence + Sentence + Sentence + Sentence + Sentence + Sentence;

    private const string Sentence = "This game is not known here, and asking again will not change that. ";

    [Theory]
    [InlineData("", 500, 2)]
    [InlineData("", 200, 2)]
    [InlineData("null", 200, 2)]
    [InlineData("""{"code":"0000","enable_promote_other":""", 200, 2)]
    [InlineData("""{"code":"0000","game_id":{}}""", 200, 2)]
    [InlineData("error 2001", 502, 2)]
    [InlineData("""{"code":"2001"}""", 200, 1)]
    [InlineData(LongRefusal, 200, 1)]
    public void A_bad_answer_is_retried_once_unless_it_refuses_the_game(string body, int status, int requests)
    {
        Answer(Switches, body, status);
        StartClient();

        Assert.Equal(requests, Server.Calls.Count);
        Assert.False(Manager.enablePromot);
        // The app key must not leak into the log, not even when a failed request is reported.
        Assert.DoesNotContain(
            Game.LogEntries, entry => entry.Message.Contains(Server.GameSettings["promotion:appKey"]));
    }

    [Fact]
    public void A_wrong_secret_is_refused()
    {
        // Has to be set before the client starts, because its requests are signed with it.
        Settings.Override("promotion:secret", new string('0', 32));
        StartClient();

        // Single also shows that the refused request is not repeated.
        Assert.False(Assert.Single(Server.Calls).IsSigned);
    }

    [Fact]
    public void A_server_that_is_down_is_tried_twice_and_the_game_starts()
    {
        // Nothing is expected to listen on this port, so the server can't count the attempts and
        // the log has to.
        Settings.Override("promotion:port", "1");
        OpenTitle();

        Assert.Equal(2, Game.LogEntries.Count(entry => entry.Message.Contains("RequestPromotFlagFail:")));
    }

    [Fact]
    public void An_untrusted_server_hears_nothing()
    {
        // The server gets a certificate other than the one the client goes by, so the connection
        // must break off before a request is sent.
        Connect(new RigOptions(), new LoopbackCertificate());
        StartClient();

        Assert.Empty(Server.Calls);
        Assert.True(Game.HasLogged("certificate"));
    }

    [Fact]
    public void A_silent_server_delays_the_title_only_by_the_popups_window()
    {
        Connect(new RigOptions { BackgroundPatience = TimeSpan.Zero });
        // Set before the launch, which reads it on the way to the title.
        Preferences.SetInt("hasStartUpBefore", 1);
        // Holds the request open until the client gives up, so any progress must come from the
        // game's own time limit.
        Server.Overrides["/"] = http => Task.Delay(Timeout.Infinite, http.RequestAborted);
        Game.Launch();

        Game.Until(() => Stage.Active.Name == "Cover", patience: 4);
    }

    [Theory]
    [InlineData("silent", "timeout")]
    [InlineData("endless", "larger than")]
    [InlineData("file:///etc/hostname", "Only http")]
    [InlineData("/trap", "Too many redirects")]
    public void A_download_ends_whatever_the_server_does(string trick, string error)
    {
        // Only the silent case may end by stalling. The others get 30 seconds, so that the size or
        // redirect limit is what stops them.
        Engine.Service<WebSession>().StallTimeout = TimeSpan.FromSeconds(trick == "silent" ? 0.3 : 30);
        Server.Overrides["/trap"] = async http =>
        {
            if (trick == "silent")
                await Task.Delay(Timeout.Infinite, http.RequestAborted);
            // Sends 4096 bytes at a time, so the limit of 100,000 is passed with the 25th block.
            while (trick == "endless" && !http.RequestAborted.IsCancellationRequested)
                await http.Response.Body.WriteAsync(new byte[4096]);
            if (!http.Response.HasStarted)
                http.Response.Redirect(trick);
        };

        using var request = WebRequest.Download($"{Server.Address}trap", maxBytes: 100_000);
        Game.Until(() => request.IsDone);

        Assert.Contains(error, request.Error);
        // What arrived before the failure is dropped, so a caller can't mistake part of a file for
        // the whole.
        Assert.Empty(request.Bytes);
    }

    [Fact]
    public void An_endless_list_is_cut_short()
    {
        var games = Enumerable.Range(0, 20_000).Select(id => new { game_id = id });
        Answer(PromotedList, JsonSerializer.Serialize(new { code = "0000", inner_games = games }));
        StartClient();

        // Of the 20,000 games offered, the first limit reached leaves 100.
        Assert.Equal(100, Manager.promotGamesCount);
    }

    [Fact]
    public void Endless_pages_of_unusable_games_come_to_an_end()
    {
        // Each page holds one game that can't be shown, so the client keeps asking for the next
        // without having anything to hand over.
        Answer(Pages, """{"code":"0000","games":[{"game_id":"without an icon"}]}""");
        var wasToldOfTheEnd = false;
        Manager.Init("", "");
        // A null list is how the callback hears that there are no more games.
        Manager.GetUnPromotGameInfos(Manager.Object, games => wasToldOfTheEnd = games == null, 0);
        Game.Until(() => wasToldOfTheEnd);
        // Gives any request still to come the time to be counted, so that 50 is the final number.
        Game.Wait(0.5f);

        Assert.Equal(50, Calls(Pages).Count);
    }

    [Fact]
    public void Hostile_names_and_links_reach_nothing_outside_the_cache()
    {
        var secret = Path.Join(Game.DataFolder, "secret.png");
        // A real picture, so if the game did read this file, a sprite would appear on the card and
        // give it away.
        File.WriteAllBytes(secret, PromoMedia.Find("comet-0.png")!);
        var picture = $"{Server.Address}files/comet-0.png";
        Answer("/files/junk", "no picture");
        Answer(PromotedList, JsonSerializer.Serialize(new
        {
            code = "0000",
            inner_games = new[]
            {
                Hostile("file:///bin/sh", "/../../escaped", picture),
                Hostile("-x", "local", new Uri(secret).AbsoluteUri),
                Hostile("javascript:alert(1)", "bare", secret),
                Hostile("", "junk", $"{Server.Address}files/junk"),
            },
        }));
        OpenTitle();
        Manager.OpenPromotMoreGames(isPublisher: false);
        Game.Wait(1);
        var cards = Manager.currentPromotMoregames!.taps[0].scrollList!.items;
        // Clicks come after the wait, when the cards exist, and try to open each of the four
        // links.
        cards.ForEach(card => card.Get<Platform.Interface.Button>()!.Click());
        Game.Wait(1);

        // Only the first card has a picture that can be fetched from the server; its odd id must
        // not stop it from being shown.
        Assert.Equal([true, false, false, false], cards.Select(card => card.imageInfos[0].image!.Sprite != null));
        Assert.Empty(Opened);
        Assert.Empty(Directory.GetFiles(Game.DataFolder, "*escaped*", SearchOption.AllDirectories));
        // Content that can't be read as a picture must not stay behind in the cache.
        Assert.False(PromotCache.CheckCachesDirFileExit("0_junk.png"));

        // The name mixes broken format braces, an unclosed colour tag and 100,000 letters, and the
        // rating is not a number. Showing the cards at all thus tests the text handling as well.
        static object Hostile(string link, string resourceId, string url) => new
        {
            game_id = resourceId,
            name = "{1} {0 <color=#ff0000>" + new string('W', 100_000),
            url = link,
            rating_value = "NaN",
            resources = new[] { new { resource_id = resourceId, resource_type = 0, name = "a.png", url } },
        };
    }
}
