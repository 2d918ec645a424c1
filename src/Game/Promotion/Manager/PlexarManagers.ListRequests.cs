/*
 * Queues what the scroll lists ask for and answers as soon as the games are there. Each call adds
 * a request and at once tries to answer its queue; what stays behind is tried again when a page
 * arrives, fails or turns out to be the last. A request leaves its queue once it is answered, its
 * owner is gone, its callback is spent or the downloads of lists are reset. Promoted requests get
 * the whole list, the others one page by start index.
 */
namespace Plexar;

// Answers to the scroll lists.
public sealed partial class PlexarManagers
{
    private readonly List<GetGameInfoRequest> cacheGetPromotGameInfosCallbacks = [];
    private readonly List<GetGameInfoRequest> cacheGetUnPromotGameInfosCallbacks = [];

    /// <summary>Asks for a copy of the promoted list. The answer may come before this call returns.</summary>
    public GetGameInfoRequest GetPromotGameInfos(SceneObject item, Action<List<PromotedGame>?> callback)
    {
        GetGameInfoRequest request = CreateInvokRequestList(cacheGetPromotGameInfosCallbacks, item, callback, 0);
        AnswerPromotedRequests();
        return request;
    }

    /// <summary>Asks for one page of the games that are not promoted, fetching it when it is not here yet.</summary>
    public GetGameInfoRequest GetUnPromotGameInfos(
        SceneObject item, Action<List<PromotedGame>?> callback, int startIndex)
    {
        GetGameInfoRequest request =
            CreateInvokRequestList(cacheGetUnPromotGameInfosCallbacks, item, callback, startIndex);
        AnswerUnPromotedRequests();
        // The page size is -1 before the first page, and 0 < 0 + -1 would mean that nothing is
        // needed. With 1, an empty list and start 0 give 0 < 1, and the first page is fetched.
        int pageSize = Math.Max(unPromotGamesPageElementCount, 1);
        if (!inActioning() && NeedLoadMore(unPromotGames.Count, startIndex, pageSize))
            RequestUnPromotListFromServer();
        return request;
    }

    private static GetGameInfoRequest CreateInvokRequestList(
        List<GetGameInfoRequest> waiting, SceneObject item, Action<List<PromotedGame>?> callback, int targetIndex)
    {
        // A failed request stays in case a later page answers it, until its owner asks again.
        waiting.RemoveAll(old => old.item == item && old.state == PromotResourceInfoLoaderState.Failed);
        var request = new GetGameInfoRequest
        {
            item = item,
            callback = callback,
            targetIndex = targetIndex,
            state = PromotResourceInfoLoaderState.InRequesting,
        };
        waiting.Add(request);
        return request;
    }

    private static void InvokRequestList(List<GetGameInfoRequest> waiting, GetGameInfoRequest.InvokRequestMethod answer)
    {
        // Walks a copy, because a callback may ask for more.
        foreach (GetGameInfoRequest request in waiting.ToArray())
        {
            // The callback is null here when a nested call, made from an earlier callback of this
            // walk, has already answered the request.
            if (!request.item.IsLive() || request.callback == null || answer(request))
                waiting.Remove(request);
        }
    }

    private static void Deliver(GetGameInfoRequest request, string errorPrefix, List<PromotedGame> games, bool isLast)
    {
        Action<List<PromotedGame>?> callback = request.callback!;
        // Cleared before the call, so that a callback which asks for more cannot have this request
        // answered twice.
        request.callback = null;
        request.state = PromotResourceInfoLoaderState.Success;
        PromotDebug.Guard(errorPrefix, () =>
        {
            callback(games);
            if (isLast)
                callback(null);
        });
    }

    /// <summary>
    /// Changes only the state. The requests stay queued with their callbacks, and Deliver can still
    /// turn them to Success.
    /// </summary>
    private static void MarkFailed(List<GetGameInfoRequest> waiting) =>
        waiting.ForEach(request => request.state = PromotResourceInfoLoaderState.Failed);

    private void AnswerPromotedRequests()
    {
        if (promotGames.Count == 0)
            return;
        InvokRequestList(cacheGetPromotGameInfosCallbacks, request =>
        {
            // Each request gets its own copy, so a scroll list may edit what it receives.
            Deliver(request, "Invoke PromotGameInfosCallback Error:", [.. promotGames], isLast: false);
            return true;
        });
    }

    private void AnswerUnPromotedRequests()
    {
        if (unPromotGames.Count == 0 && !HasReachUnPromotListEnd())
            return;
        InvokRequestList(cacheGetUnPromotGameInfosCallbacks, request =>
        {
            int start = request.targetIndex;
            // Only a full page is handed out until the end is known. With pages of 20, start 40
            // and 55 games, 55 < 60 keeps the request waiting; once the end is reached it gets 15
            // games and then the end mark, since 40 + 15 >= 55.
            if (start < 0 || NeedLoadMore(unPromotGames.Count, start, unPromotGamesPageElementCount))
                return false;
            List<PromotedGame> range = [.. unPromotGames.Skip(start).Take(unPromotGamesPageElementCount)];
            bool isLast = HasReachUnPromotListEnd() && start + range.Count >= unPromotGames.Count;
            Deliver(request, "Invoke UnPromotGameInfosCallBack Error:", range, isLast);
            return true;
        });
    }

    private void DropListRequests()
    {
        // Marked before the queues are emptied, so an owner that still holds its request can see
        // that no answer is coming.
        MarkFailed(cacheGetPromotGameInfosCallbacks);
        MarkFailed(cacheGetUnPromotGameInfosCallbacks);
        cacheGetPromotGameInfosCallbacks.Clear();
        cacheGetUnPromotGameInfosCallbacks.Clear();
    }
}
