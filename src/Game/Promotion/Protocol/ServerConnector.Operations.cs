/*
 * Ties each operation of the promotion server to a path, a request record and an answer type. An
 * operation builds its record at once and hands it to ConnectAPI, but the routine that comes back
 * is lazy: the JSON is written, signed and posted only when the caller runs it. The type of the
 * success callback decides what the answer is parsed as. Requests for data use their own answer
 * types, whereas event reports use the base message, since they need only its code and text.
 */
using Kerbjumper.Platform.Services;
using EventCallback = System.Action<Plexar.PromotResponseBodyBaseMessage>;

namespace Plexar;

public static partial class ServerConnector
{
    /// <summary>
    /// Each path is appended directly to the host and port, so it must begin with a slash. It also
    /// names the request in the log.
    /// </summary>
    public const string getGamePromotFlagAPI = "/game/promote/enable";
    public const string getPromotGameListAPI = "/game/promote/active/list";
    public const string getUnPromotGameListAPI = "/game/promote/inactive/list";
    public const string getGameResourceListAPI = "/game/resource/list";
    public const string getGameBroadcastListApi = "/game/broadcast";
    public const string sendResourceDisplayedEventApi = "/statistic/resource/show";
    public const string sendResourceClickEventApi = "/statistic/resource/click";
    public const string sendGameStartEventApi = "/statistic/game/start";
    public const string sendGameInstalledEventApi = "/statistic/game/install";
    public const string sendGameInnerInstallOtherEventApi = "/statistic/game/innerinstall";
    public const string sendGameInnerFirstClickEventApi = "/statistic/game/innerfirstclick";
    public const string sendGameInnerEachClickEventApi = "/statistic/game/inneratclick";
    public const string sendBroadcastDisplayedEventApi = "/statistic/game/broadcast/show";
    public const string sendGameFavoriteTagEventApi = "/statistic/game/favorite";

    public static IEnumerator<Wait> RequestGamePromotFlag(
        string bundle, PromotPlatformType platform,
        Action<PromotResponseBodyPromotFlag>? successCallback, Action<string>? failCallback)
    {
        // The platform travels as its number in text: Android_TapTap becomes "2".
        var body = new PromotRequestBodyGameKey(bundle, platform);
        // checkActioning raises inActioning while the answer is awaited; RequestUnPromotGameList
        // raises the same flag.
        return ConnectAPI(getGamePromotFlagAPI, body, successCallback, failCallback, checkActioning: true);
    }

    public static IEnumerator<Wait> RequestPromotGameList(
        string bundle, PromotPlatformType platform,
        Action<PromotResponseBodyOnPromotGames>? successCallback, Action<string>? failCallback,
        PromotResourceType[] resourceTypes)
    {
        var body = new PromotRequestBodyResourceType(bundle, platform, resourceTypes);
        // The callback gets the answer after ExplainValues, so its three lists are non-null and
        // hold no null entries.
        return ConnectAPI(getPromotGameListAPI, body, successCallback, failCallback);
    }

    public static IEnumerator<Wait> RequestUnPromotGameList(
        string bundle, PromotPlatformType platform, int page,
        Action<PromotResponseBodyUnPromotGames>? successCallback, Action<string>? failCallback,
        PromotResourceType[] resourceTypes)
    {
        // The page is sent as text and is not checked here, so the caller must start at 1.
        var body = new PromotRequestBodyResourceTypeAndPage(bundle, platform, page, resourceTypes);
        // inActioning is lowered before the callbacks run, so a success callback may ask for the
        // next page straight away.
        return ConnectAPI(getUnPromotGameListAPI, body, successCallback, failCallback, checkActioning: true);
    }

    public static IEnumerator<Wait> RequestGamePromotResources(
        Action<PromotResponseBodyPromotResources>? successCallback, Action<string>? failCallback,
        List<PromotRequestBodyGameIDResourceType> _game_ids)
    {
        // The list is copied but its entries are shared. Games added to it later are not sent,
        // whereas an entry changed before the routine first runs is, because the JSON is written
        // only then.
        var body = new PromotRequestBodyGameResourceList(_game_ids);
        return ConnectAPI(getGameResourceListAPI, body, successCallback, failCallback);
    }

    public static IEnumerator<Wait> RequestGameBroadcastList(
        string game_id, string lang,
        Action<PromotResponseBodyGameBroadcasts>? successCallback, Action<string>? failCallback)
    {
        var body = new PromotRequestBodyGameBroadcast(game_id, lang);
        return ConnectAPI(getGameBroadcastListApi, body, successCallback, failCallback);
    }

    public static IEnumerator<Wait> SendDisplayedEvenst(
        EventCallback? successCallback, Action<string>? failCallback, PromotEventBodyPromotIDs[] promotIds) =>
        SendPromotEvent(sendResourceDisplayedEventApi, promotIds, successCallback, failCallback);

    public static IEnumerator<Wait> SendClickEvenst(
        EventCallback? successCallback, Action<string>? failCallback, PromotEventBodyPromotIDs[] promotIds) =>
        SendPromotEvent(sendResourceClickEventApi, promotIds, successCallback, failCallback);

    public static IEnumerator<Wait> SendGameStartEvent(
        string bundle, PromotPlatformType platform, EventCallback? successCallback, Action<string>? failCallback)
    {
        // The device id is read at this call, while the timestamp and signature are made when the
        // routine first runs.
        var body = new PromotEventBodyClientDevice(bundle, platform, Device.Id);
        return ConnectAPI(sendGameStartEventApi, body, successCallback, failCallback);
    }

    public static IEnumerator<Wait> SendGameInstalledEvent(
        string game_id, string country, string lang, EventCallback? successCallback, Action<string>? failCallback)
    {
        var body = new PromotEventBodyGameInstallStart(game_id, country, lang);
        return ConnectAPI(sendGameInstalledEventApi, body, successCallback, failCallback);
    }

    public static IEnumerator<Wait> SendGameInnerInstallOtherEvent(
        string game_id, string promot_account_id, string promot_game_id, string promot_broadcast_id,
        EventCallback? successCallback, Action<string>? failCallback)
    {
        // All four ids are texts, so swapped arguments would compile and report the wrong game or
        // promoter; keep the constructor's order.
        PromotEventBodyGameInnerInstallClick body = new(
            game_id, promot_account_id, promot_game_id, promot_broadcast_id);
        return ConnectAPI(sendGameInnerInstallOtherEventApi, body, successCallback, failCallback);
    }

    public static IEnumerator<Wait> SendGameInnerFirstClickEvent(
        string game_id, string promot_account_id, string promot_game_id, string promot_broadcast_id,
        EventCallback? successCallback, Action<string>? failCallback)
    {
        // The same record as for an installation; only the path tells the server what happened.
        // Whether this click is the first is for the caller to know.
        PromotEventBodyGameInnerInstallClick body = new(
            game_id, promot_account_id, promot_game_id, promot_broadcast_id);
        return ConnectAPI(sendGameInnerFirstClickEventApi, body, successCallback, failCallback);
    }

    public static IEnumerator<Wait> SendGameInnerEachClickEvent(
        string game_id, string promot_account_id, string promot_game_id, string promot_broadcast_id,
        EventCallback? successCallback, Action<string>? failCallback)
    {
        // Nothing here merges repeated clicks: each routine that is run posts its own report.
        PromotEventBodyGameInnerInstallClick body = new(
            game_id, promot_account_id, promot_game_id, promot_broadcast_id);
        return ConnectAPI(sendGameInnerEachClickEventApi, body, successCallback, failCallback);
    }

    public static IEnumerator<Wait> SendBroadcastDisplayEvent(
        string game_Id, string promot_broadcast_id, EventCallback? successCallback, Action<string>? failCallback)
    {
        var body = new PromotEventBodyBroadcastDisplayIds(game_Id, promot_broadcast_id);
        return ConnectAPI(sendBroadcastDisplayedEventApi, body, successCallback, failCallback);
    }

    public static IEnumerator<Wait> SendGameFavoriteTagEventEvent(
        string game_id, List<string> tags, EventCallback? successCallback, Action<string>? failCallback)
    {
        // The record copies the tags, so the caller may reuse its list after this call.
        var body = new PromotEventBodyGameFavorite(game_id, tags);
        return ConnectAPI(sendGameFavoriteTagEventApi, body, successCallback, failCallback);
    }

    private static IEnumerator<Wait> SendPromotEvent(
        string path, PromotEventBodyPromotIDs[] promotIds, EventCallback? successCallback, Action<string>? failCallback)
    {
        // Impressions and clicks share this body and differ only in the path. The whole batch goes
        // out in one post under one device id, and an empty array still makes a request, with an
        // empty info list.
        var body = new PromotEventBodyDeviceAndPromotIds(Device.Id, promotIds);
        return ConnectAPI(path, body, successCallback, failCallback);
    }
}
