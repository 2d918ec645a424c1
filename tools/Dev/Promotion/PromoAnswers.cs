/*
 * Turns a call into the JSON that the promotion server sends back, using the catalogue of
 * InventedGame and the files of PromoMedia. To refuses unsigned calls, picks the answer by path
 * and stamps a code and a message on it. Game and ResourcesById both end in Resources, which
 * describes the files by size and hash. Links are built on the address given to the constructor,
 * so that has to be the one the server really listens on.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Plexar;

namespace Kerbjumper.Dev.Promotion;

/// <summary>What the stand-in answers. Like a real server, it sends most numbers and switches as texts.</summary>
public sealed class PromoAnswers(Uri address)
{
    public const string StorePath = "/store/apps/";
    public const string OwnGameId = "kerbjumper";
    public const int PageSize = 6;

    /// <summary>
    /// Paths that are acknowledged without a look at what they report; one that is missing here
    /// gets code 4004.
    /// </summary>
    private static readonly string[] Reports =
    [
        "/statistic/resource/show", "/statistic/resource/click", "/statistic/game/start", "/statistic/game/install",
        "/statistic/game/innerinstall", "/statistic/game/innerfirstclick", "/statistic/game/inneratclick",
        "/statistic/game/broadcast/show", "/statistic/game/favorite",
    ];

    /// <summary>Switches to send besides or instead of the usual ones.</summary>
    public Dictionary<string, string> Switches { get; } = new() { ["enable_promote_other"] = "1" };

    public JsonObject To(PromoCall call)
    {
        // Checked before the body is parsed, so an unsigned call may hold anything. A signed one
        // has to be JSON on every path, reports included.
        if (!call.IsSigned)
            return new() { ["code"] = "2001", ["msg"] = "wrong key or signature" };
        var request = call.Json;
        // An empty object means a known operation with nothing to tell, null an unknown one; the
        // code below is chosen by that difference.
        JsonObject? answer = call.Path switch
        {
            "/game/promote/enable" => Flags(),
            "/game/promote/active/list" => new()
            {
                ["inner_games"] = List(InventedGame.Promoted.SkipLast(1), game => Game(game, request)),
                ["ext_games"] = List(InventedGame.Promoted.TakeLast(1), game => Game(game, request)),
            },
            "/game/promote/inactive/list" => new() { ["games"] = List(Page(request), game => Game(game, request)) },
            "/game/resource/list" => new() { ["results"] = List(request["game_ids"]!.AsArray(), ResourcesById) },
            "/game/broadcast" => new() { ["result"] = Broadcasts() },
            _ => Reports.Contains(call.Path) ? [] : null,
        };
        var (code, message) = answer == null ? ("4004", "no such operation") : ("0000", "ok");
        answer ??= [];
        (answer["code"], answer["msg"]) = (code, message);
        return answer;
    }

    private static JsonArray List<T>(IEnumerable<T> items, Func<T, JsonNode?> write) => [.. items.Select(write)];

    /// <summary>
    /// Pages count from 1 and arrive as text. The 14 other games fill pages 1 and 2 with six each
    /// and leave two for page 3; later pages are empty.
    /// </summary>
    private static IEnumerable<InventedGame> Page(JsonNode request) =>
        InventedGame.Others.Skip((int.Parse((string)request["page"]!) - 1) * PageSize).Take(PageSize);

    private string Link(string path) => new Uri(address, path).AbsoluteUri;

    private string StorePage(string bundle) => Link($"{StorePath}details?id={bundle}");

    private JsonObject Flags()
    {
        var flags = new JsonObject
        {
            ["account_id"] = "standin",
            ["game_id"] = OwnGameId,
            ["account_url"] = Link($"{StorePath}dev?id=standin"),
            ["game_url"] = StorePage("org.kerbjumper.game"),
        };
        // Comes after the fixed entries, so a switch of the same name replaces one of them.
        foreach (var (name, value) in Switches)
            flags[name] = value;
        return flags;
    }

    /// <summary>
    /// The figures are derived from the hue, so they stay the same from run to run. For comet, with
    /// hue 255, 255 % 9 + 1 = 4 gives "40,000 - 500,000" installs, 3.5 + 3 / 4 a rating of 4.25,
    /// and 255 * 13 + 240 a count of 3555.
    /// </summary>
    private JsonObject Game(InventedGame game, JsonNode? request) => new()
    {
        ["game_id"] = game.Id,
        ["name"] = game.Name,
        ["url"] = StorePage(game.Bundle),
        ["price"] = game.Price,
        ["gtoken"] = game.Reward > 0 ? $"{game.Reward}" : "",
        ["gtoken_desc"] = game.Reward > 0 ? "Install and play" : "",
        ["interstitial"] = game.Reward > 0 ? 1 : 0,
        ["install"] = $"{game.Hue % 9 + 1}0,000 - 500,000",
        ["rating_value"] = $"{3.5f + game.Hue % 7 / 4f}",
        ["rating_count"] = $"{game.Hue * 13 + 240}",
        ["tags"] = new JsonArray(new JsonObject { ["tag_id"] = game.Motif, ["name"] = game.Motif }),
        ["resources"] = Resources(game, request),
    };

    /// <summary>
    /// An unknown id is echoed with null for its resources; a known game without matching files
    /// gets an empty array.
    /// </summary>
    private JsonObject ResourcesById(JsonNode? wanted) => new()
    {
        ["game_id"] = (string?)wanted?["game_id"],
        ["resources"] = InventedGame.All.FirstOrDefault(game => game.Id == (string?)wanted?["game_id"]) is { } known
            ? Resources(known, wanted)
            : null,
    };

    private JsonArray Resources(InventedGame game, JsonNode? request)
    {
        JsonArray resources = [];
        foreach (var number in request?["resource_type"]?.AsArray().GetValues<string>() ?? [])
        {
            var name = PromoMedia.FileName(game, Enum.Parse<PromotResourceType>(number));
            // Skips types that have no file for this game, and also numbers outside the enum,
            // which Enum.Parse lets through. The first request for a file makes it here, and the
            // size and hash are those of the bytes served later.
            if (PromoMedia.Find(name) is not { } file)
                continue;
            resources.Add(new JsonObject
            {
                ["resource_id"] = Path.GetFileNameWithoutExtension(name),
                ["resource_type"] = number,
                ["name"] = name,
                ["size"] = $"{file.Length}",
                ["md5"] = Convert.ToHexStringLower(MD5.HashData(file)),
                ["url"] = Link($"/files/{name}"),
            });
        }

        return resources;
    }

    /// <summary>
    /// The sort values differ from the order of the list and come both as numbers and as text. The
    /// trailer's video is empty when no clip could be made.
    /// </summary>
    private JsonArray Broadcasts()
    {
        var (comet, harbour) = (InventedGame.Promoted[0], InventedGame.Promoted[1]);
        var clip = PromoMedia.FileName(comet, PromotResourceType.ShortVideo);
        return
        [
            new JsonObject
            {
                ["id"] = "thanks",
                ["sort"] = "3",
                ["content"] = "A million kerbs jumped. Thank you all for playing!",
                ["link"] = Link($"{StorePath}dev?id=standin"),
            },
            new JsonObject
            {
                ["id"] = "harbour-news",
                ["sort"] = 1,
                ["type"] = "true",
                ["content"] = "Harbour Hop has twelve new islands. All aboard!",
                ["image"] = Link($"/files/{PromoMedia.FileName(harbour, PromotResourceType.RectangleHouseAd)}?key=a/b"),
                ["link"] = StorePage(harbour.Bundle),
                ["game"] = Game(harbour, null),
            },
            new JsonObject
            {
                ["id"] = "comet-trailer",
                ["sort"] = 2,
                ["content"] = "Watch the new trailer for Comet Courier.",
                ["video"] = PromoMedia.Find(clip) == null ? "" : Link($"/files/{clip}"),
                ["link"] = StorePage(comet.Bundle),
            },
        ];
    }
}
