/*
 * Checks the promotion client's formats and rules without a promotion server: request bodies and
 * signatures, the repair of loosely typed answers, cache file names, store links, cache trimming
 * and the start when no host answers. Most tests call one function with fixed input and compare
 * the exact result. The ones about files work in the caches folder of the game that RigTests
 * provides.
 */
using Kerbjumper.Platform.Storage;
using Plexar;

namespace Kerbjumper.Game.Tests.Promotion;

public sealed class ProtocolTests : RigTests
{
    /// <summary>
    /// Property order, spacing and the platform written as a string are part of the contract,
    /// because the signature is computed from the body text. Fixed arguments make it repeatable.
    /// </summary>
    [Fact]
    public void A_request_is_written_and_signed_as_the_server_expects()
    {
        var body = JsonCustom.ToJson(new PromotRequestBodyGameKey("org.example.park demo", PromotPlatformType.Android));

        Assert.Equal("""{"bundle":"org.example.park demo","platform":"0"}""", body);
        Assert.Equal(
            "956e6330a446a550003e4b54942b389fcaea6568",
            ServerConnector.GetSign(
                body, "1700000000000", "00112233445566778899aabbccddeeff", "0123456789abcdef0123456789abcdef"));
    }

    /// <summary>
    /// Inner games come before external ones, whatever their order in the answer, and null entries
    /// are dropped. A numeric id becomes text, " ON " counts as true and 2 as false, a missing
    /// price means free, and "100 - 500" shows its lower bound. Resource types may be names or
    /// numbers; the unknown 7 falls back to 0.
    /// </summary>
    [Fact]
    public void Loosely_typed_and_missing_values_are_read_and_repaired()
    {
        var answer = JsonCustom.ToObject<PromotResponseBodyOnPromotGames>("""
            {"code":"0000","special_games":null,"ext_games":[{"game_id":"last","interstitial":2}],"inner_games":[null,
             {"game_id":57,"name":"A &amp; B","price":null,"interstitial":" ON ","rating_value":"4.5","tags":null,
              "install":"100 - 500",
              "resources":[{"resource_type":"ShortVideo"},{"resource_type":"2"},{"resource_type":"7"}]}]}
            """)!;
        // Repairs the raw values, so it runs before the games are collected.
        answer.ExplainValues();
        List<PromotResponseGameInfoAndResource> games = [];
        answer.SetPromotGameList(games);

        Assert.Equal([("57", true), ("last", false)], games.Select(each => (each.game_id, each.interstitial)));
        var first = games[0];
        Assert.Equal(
            "A & B (4.5) (100)",
            $"{first.name} {first.GetRatingValueShowString()} {first.GetInstallCountShowString()}");
        Assert.True(first.IsFreeDownload());
        Assert.Empty(first.GetTagIds());
        Assert.Equal([4, 2, 0], first.resources.Select(resource => (int)resource.resource_type));
    }

    /// <summary>
    /// An empty list allows all six positions. Brackets, quotes and blanks are ignored, and entries
    /// that are no number are skipped, so "1,,x,6" leaves 1 and 6.
    /// </summary>
    [Theory]
    [InlineData("", "123456")]
    [InlineData("[2, 4]", "24")]
    [InlineData("\"5\"", "5")]
    [InlineData("1,,x,6", "16")]
    public void The_server_chooses_the_interstitial_positions(string listed, string allowed)
    {
        var flags = new PromotResponseBodyPromotFlag { enable_interstitial_pos = listed };
        flags.ExplainValues();

        var positions = Enum.GetValues<InterstitialAdPosition>().Where(flags.CheckAllowInterstitialAd);
        Assert.Equal(allowed, string.Concat(positions.Select(position => (int)position)));
    }

    /// <summary>
    /// The name is the type number, an underscore, the id and the extension, as in 0_57.png.
    /// Without an id the whole name is used, and a name without a dot is appended whole. Input that
    /// could lead out of the folder or is no valid file name gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("57", "icon.png", "0_57.png")]
    [InlineData("", "icon.png", "0_icon.png")]
    [InlineData("57", "icon", "0_57icon")]
    [InlineData("57", "", "")]
    [InlineData("../57", "icon.png", "")]
    [InlineData("57", @"a.\b", "")]
    [InlineData("c:57", "icon.png", "")]
    [InlineData("57.", "icon.png", "")]
    [InlineData("57", "icon.png\0", "")]
    public void A_cache_name_is_a_plain_file_name_or_empty(string id, string name, string expected) =>
        Assert.Equal(expected, new PromotResponseResourceInfo { resource_id = id, name = name }.GetCacheFileName());

    /// <summary>
    /// The query has to be cut off before the last path segment is taken, or the name would be y.
    /// </summary>
    [Fact]
    public void A_slash_in_a_query_does_not_change_a_broadcasts_file_name() =>
        Assert.Equal(
            "102_clip.mp4",
            PromotResponseBroadcastInfo.GetResourceInfoFormUrl("https://h/a/clip.mp4?sign=x/y", true)
                .GetCacheFileName());

    /// <summary>
    /// The last path segment decides, in any case of letters: details and developer become market
    /// links, dev a page on the configured store host, and anything else is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData("https://any/x/DETAILS?id=a.b&hl=en", "market://details?id=a.b&hl=en")]
    [InlineData("https://any/dev?id=77", "https://store.example/store/apps/dev?id=77")]
    [InlineData("https://any/developer?id=Us", "market://search?q=pub:Us")]
    [InlineData("https://any/news", "https://any/news")]
    public void Store_links_are_rebuilt_for_the_platform(string url, string expected)
    {
        Settings.Override("links:storeHost", "store.example");
        Assert.Equal(expected, PromotPlatform.CheckTargetUrl(url, PromotPlatformType.Android));
    }

    [Fact]
    public void Trimming_keeps_the_newest_videos_and_pictures_apart()
    {
        string[] oldestFirst = ["4_a.mp4", "102_b.mp4", "4_c.mp4", "0_d.png", "0_e.png"];
        // Reversing before counting gives the last name age 0 and the first age 4. Of the three
        // videos, whatever their type number, the newest survives; the newer pictures do not use
        // up its place.
        foreach (var (age, name) in oldestFirst.Reverse().Index())
            File.SetLastWriteTimeUtc(PromotCache.SaveFileToCachesDir(name, [1]), DateTime.UtcNow.AddHours(-age));

        PromotCache.ClaimCachesDirFiles(maxVideoCount: 1, maxImageCount: 2);

        Assert.Equal(["4_c.mp4", "0_d.png", "0_e.png"], oldestFirst.Where(PromotCache.CheckCachesDirFileExit));
    }

    [Fact]
    public void The_copy_of_a_video_follows_its_source()
    {
        var source = Path.Join(game.DataFolder, "clip.mp4");
        File.WriteAllText(source, "first");
        PromotVideoPlayer.CheckCopyVideoFile(source);
        // The new text differs from the first in length as well, and the second call must notice
        // the change instead of returning the old copy.
        File.WriteAllText(source, "the second");

        var copy = PromotVideoPlayer.CheckCopyVideoFile(source);

        Assert.StartsWith(PromotCache.CachesDir, copy);
        Assert.Equal("the second", File.ReadAllText(copy));
    }

    [Fact]
    public void Without_a_host_the_start_does_not_wait_and_no_button_shows()
    {
        // The popup belongs to the second start, so the game is launched twice.
        game.Launch();
        game.UntilScene("Cover");
        game.Restart();
        game.Launch();
        Assert.False(PromotMoreGamesList.Instance.Object.ActiveSelf);
        game.UntilScene("Cover");

        Assert.True(game.HasLogged("RequestPromotFlagFail:"));
        Assert.Null(Stage.Find("More games") ?? Stage.Find("Free coins") ?? Stage.Find("News"));
    }
}
