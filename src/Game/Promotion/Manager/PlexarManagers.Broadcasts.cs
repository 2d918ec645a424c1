/*
 * Takes a fetched set of broadcasts, removes those for the running game and for installed games,
 * sorts the rest and hands them out in turn. The set lives in promotBroadcasts, which the success
 * callback replaces before it culls, sorts and makes a first pick. A pick also starts media
 * downloads, so a broadcast passed over in one call may be returned by a later one. Clicks are
 * reported by game when the broadcast carries one with an id, otherwise by broadcast id.
 */
namespace Plexar;

// The publisher's broadcasts: their arrival, their rotation and their reports.
public sealed partial class PlexarManagers
{
    /// <summary>
    /// Scratch space for a single pick, kept so that repeated picks reuse its storage; its contents
    /// mean nothing between calls.
    /// </summary>
    private readonly List<PromotResponseBroadcastInfo> tempBroadcastReadyList = [];

    public PromotResponseBodyGameBroadcasts promotBroadcasts { get; set; } = new();

    /// <summary>The ready broadcast of an accepted kind that follows the given one, wrapping round.</summary>
    public PromotResponseBroadcastInfo? GetPromotBroadcastInfo(
        PromotResponseBroadcastInfo? preShowItem, PromotBroadcastType[]? displayTypes)
    {
        if (promotBroadcasts?.result == null)
        {
            PromotDebug.LogError("error: null promotBroadcasts" + (promotBroadcasts == null ? "" : ".result"));
            return null;
        }

        List<PromotResponseBroadcastInfo> ready = tempBroadcastReadyList;
        ready.Clear();
        foreach (PromotResponseBroadcastInfo broadcast in promotBroadcasts.result)
        {
            if (promotBroadcasts.ExplainedValueFlag && CanShow(broadcast, displayTypes))
                ready.Add(broadcast);
        }

        // A previous broadcast that is no longer ready gives -1, so the round restarts at the
        // first. With three ready, index 2 leads to (2 + 1) % 3 = 0, and a single ready one
        // follows itself.
        int previous = preShowItem == null ? -1 : ready.IndexOf(preShowItem);
        return ready.Count == 0 ? null : ready[(previous + 1) % ready.Count];
    }

    public void SendBroadcastDisplayEvent(PromotResponseBroadcastInfo broadcastInfo) =>
        StartRoutine(ServerConnector.SendBroadcastDisplayEvent(
            promotFlag.game_id, broadcastInfo.id,
            response => PromotDebug.Log("SendBroadcastDisplayEventSuccess:" + response),
            LogFailure("SendBroadcastDisplayEventEventFail:")));

    public void SendBroadcastClickEvent(PromotResponseBroadcastInfo broadcastInfo)
    {
        if (GameOf(broadcastInfo) is { game_id: not "" } game)
        {
            CheckAddInnerInstallOtherAndClickEvent(game, broadcastInfo.id);
            SendFavoriteTagEventToServer(game);
        }
        else
        {
            CheckAddBroadcastClickEvent(broadcastInfo.id);
        }
    }

    private static PromotedGame? GameOf(PromotResponseBroadcastInfo broadcast) =>
        broadcast.type_bool ? broadcast.game : null;

    private static bool CanShow(PromotResponseBroadcastInfo broadcast, PromotBroadcastType[]? displayTypes)
    {
        PromotBroadcastType type = broadcast.CheckBroadcastType();
        if (!PromotResponseBroadcastInfo.CheckContainInDisplayTypes(displayTypes, type))
            return false;
        // Only MediaOnly has to wait for a download, and either the image or the video is enough.
        // The video is asked for only while the image is not ready.
        return type != PromotBroadcastType.MediaOnly
            || IsResourceReady(forceLoad: true, broadcast.imageResourceInfo)
            || IsResourceReady(forceLoad: true, broadcast.videoResourceInfo);
    }

    private void RequestPromotBroadcastsSuccess(PromotResponseBodyGameBroadcasts result)
    {
        PromotDebug.PrintMessage("RequestPromotBroadcastsSuccess:" + result.ResponeState());
        promotBroadcasts = result;
        CullBroadcasts(
            game => game.game_id != "" && game.game_id == promotFlag.game_id,
            "Cull target Broadcast Game is current runing game:");
        CullInstallBroadcastGame();
        // OrderBy is stable, so broadcasts with equal sort values keep the order they came in.
        result.result = [.. result.result.OrderBy(broadcast => broadcast.sort)];

        // Picking once starts the downloads.
        GetPromotBroadcastInfo(null, null);
    }

    private void CullInstallBroadcastGame()
    {
        if (cullInstalledGames)
            CullBroadcasts(IsInstalled, "Cull installed Broadcast Game ");
    }

    private void CullBroadcasts(Predicate<PromotedGame> isUnwanted, string warning) =>
        promotBroadcasts.result.RemoveAll(broadcast =>
        {
            // A broadcast that has no game, or whose type_bool is off, is kept whatever the
            // predicate says.
            if (GameOf(broadcast) is not { } game || !isUnwanted(game))
                return false;
            PromotDebug.LogWarning(warning + game);
            return true;
        });
}
