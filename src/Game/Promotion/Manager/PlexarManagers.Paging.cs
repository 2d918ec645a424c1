/*
 * Fetches the pages one at a time and appends what survives the culls to unPromotGames. Games at
 * the front of a page may first be taken as replacements for installed promoted games; their
 * resources are requested separately, and they join promotGames only when those arrive. Paging
 * goes on while a page leaves nothing to show or list requests are unanswered, and stops at an
 * empty page or the page limit. Promoted requests are held until the page, and any replacements it
 * gave, are settled.
 */
namespace Plexar;

// The games that are not promoted, fetched page by page; some of them replace promoted games that are installed.
public sealed partial class PlexarManagers
{
    /// <summary>
    /// Stored in unPromotGamesCurrentPage in place of a page number once there is nothing more to
    /// fetch.
    /// </summary>
    private const int AfterLastPage = -1;

    /// <summary>A page with nothing to show is followed by the next at once, which a server could keep up.</summary>
    private const int MaxPageCount = 50;

    public PromotResourceType[] unPromotResourceTypes = [PromotResourceType.Icon];
    public PromotResourceType[] promotListReplaceRequireResourceTypes = [];

    public List<PromotedGame> unPromotGames = [];
    /// <summary>
    /// Entries beyond the length of promotGames_Addition are the ones still without a replacement.
    /// </summary>
    public List<PromotedGame> promotGames_Installed = [];

    /// <summary>Entry k is the replacement chosen for entry k of <see cref="promotGames_Installed"/>.</summary>
    public List<PromotedGame> promotGames_Addition = [];

    /// <summary>The next page to ask for.</summary>
    [InspectorReadOnly]
    public int unPromotGamesCurrentPage = 1;

    /// <summary>Learnt from the first page; -1 until then.</summary>
    [InspectorReadOnly]
    public int unPromotGamesPageElementCount = -1;

    private bool isPageInFlight;

    public bool HasReachUnPromotListEnd() => unPromotGamesCurrentPage == AfterLastPage;

    /// <summary>
    /// Asks whether the range from targetIndex is still incomplete: 20 games do not cover 20 + 20,
    /// so another page is needed. After the last page it is false however short the list is.
    /// </summary>
    public bool NeedLoadMore(int currentCount, int targetIndex, int targetCount) =>
        !HasReachUnPromotListEnd() && currentCount < targetIndex + targetCount;

    public int GetAdditionGameIndex(string game_id) => FindGameInfoListIndex(promotGames_Addition, game_id);

    private void RequestUnPromotListFromServer()
    {
        // A second request would fetch the same page again, and the two answers would skip the next one.
        if (isPageInFlight)
            return;

        PromotDebug.PrintMessage("RequestUnPromotListFromServer : target Page " + unPromotGamesCurrentPage);
        if (!enablePromot || HasReachUnPromotListEnd())
        {
            // Takes the failure path although nothing was sent, so that promoted requests are
            // still answered and the remaining ones are marked.
            RequestUnPromotListFail(enablePromot ? PromotDebug.HasReachTheEnd : PromotDebug.HasDisablePromot);
            return;
        }

        // Set before the routine starts, so that an outcome delivered at once would not be
        // overwritten.
        isPageInFlight = true;
        StartRoutine(ServerConnector.RequestUnPromotGameList(
            bundle, platform, unPromotGamesCurrentPage, RequestUnPromotListSuccess, RequestUnPromotListFail,
            unPromotResourceTypes));
    }

    private void RequestUnPromotListFail(string failInfo)
    {
        PromotDebug.LogError("RequestUnPromotListFail:" + failInfo);

        // A request that found the connector busy is sent all the same, and will have its own outcome.
        if (failInfo == PromotDebug.WaitForLastOneRequest)
            return;
        isPageInFlight = false;
        // No replacements will come from this page, so the promoted games are given out as they
        // are. The page number has not moved, and the next request asks for the same page.
        AnswerPromotedRequests();
        MarkFailed(cacheGetUnPromotGameInfosCallbacks);
    }

    private void RequestUnPromotListSuccess(PromotResponseBodyUnPromotGames resultUnPromotGames)
    {
        // Has to be cleared first, or the request for the next page at the end of this method
        // would be turned away.
        isPageInFlight = false;
        PromotDebug.Guard("RequestUnPromotListSuccess Error:", () =>
        {
            List<PromotedGame> page = [.. resultUnPromotGames.games];
            PromotDebug.PrintMessage(
                $"GetUnPromotListSuccess:{resultUnPromotGames.ResponeState()}, "
                + $"current page :{unPromotGamesCurrentPage}, game Count :{page.Count}");
            // Tested before any cull: only a page that arrives empty marks the end, not one whose
            // games are all rejected.
            if (page.Count > 0)
            {
                AcceptPage(page);
            }
            else
            {
                PromotDebug.PrintMessage("RequestUnPromotListSuccess Reach End page :" + unPromotGamesCurrentPage);
                unPromotGamesCurrentPage = AfterLastPage;
                AnswerPromotedRequests();
            }

            AnswerUnPromotedRequests();
            PromotOfferWallList.CheckUpdateErrorRewardValue();
            // AcceptPage has shortened the list by now. If 6 of 10 games lack a type and 4 are
            // installed, the count is 0 and the next page follows at once.
            if (page.Count == 0 || cacheGetUnPromotGameInfosCallbacks.Count > 0)
                RequestUnPromotListFromServer();
        });
    }

    private void AcceptPage(List<PromotedGame> page)
    {
        unPromotGamesCurrentPage++;
        // The counter already names the next page, so page 50 is still used and 51 ends the
        // paging.
        if (unPromotGamesCurrentPage > MaxPageCount)
        {
            PromotDebug.LogWarning($"Only the first {MaxPageCount} pages of games are used");
            unPromotGamesCurrentPage = AfterLastPage;
        }

        // Taken before the culls, so it is the size the server sends. If 12 of 20 games survive, a
        // request for the first 20 waits for another page.
        if (unPromotGamesPageElementCount <= 0)
            unPromotGamesPageElementCount = page.Count;
        // Both culls precede the choice of replacements, so an installed game or one without the
        // required types is not chosen.
        CullUnMatchResourceTypesGameList(page, unPromotResourceTypes);
        if (cullInstalledGames)
            page.RemoveAll(IsInstalled);

        List<PromotedGame> replacements = TakeReplacements(page);
        if (replacements.Count > 0)
            RequestAdditionResourceFromServer(replacements);
        else
            AnswerPromotedRequests();
        // Added after the replacements are removed, so that a game is not listed here while it is
        // waiting to be promoted.
        unPromotGames.AddRange(page);
    }

    /// <summary>
    /// Takes games off the front of a culled page, one for each installed game that has no replacement.
    /// </summary>
    private List<PromotedGame> TakeReplacements(List<PromotedGame> page)
    {
        // With 3 installed games and 1 replacement under way, 2 are wanted; a page with a single
        // game left gives just that one, and a later page is asked for the other.
        int wanted = cullInstalledGames ? promotGames_Installed.Count - promotGames_Addition.Count : 0;
        List<PromotedGame> replacements = [.. page.Take(wanted)];
        page.RemoveRange(0, replacements.Count);
        foreach (PromotedGame game in replacements)
        {
            // The length of promotGames_Addition is the index of the first installed game without
            // a partner, and each Add moves it on by one.
            PromotedGame installed = promotGames_Installed[promotGames_Addition.Count];
            PromotDebug.PrintMessage($"Replace Promot Target :{installed} with :{game}");
            promotGames_Addition.Add(game);
        }

        return replacements;
    }

    private void RequestAdditionResourceFromServer(List<PromotedGame> addition)
    {
        PromotDebug.PrintMessage("RequestAdditionResourceFromServer:");
        if (!enablePromot)
        {
            RequestAdditionResourceFail(PromotDebug.HasDisablePromot);
            return;
        }

        StartRoutine(ServerConnector.RequestGamePromotResources(
            RequestAdditionResourceSuccess, RequestAdditionResourceFail,
            addition.ConvertAll(
                game => new PromotRequestBodyGameIDResourceType(game.game_id, promotListResourceTypes))));
    }

    private void RequestAdditionResourceSuccess(PromotResponseBodyPromotResources AdditionGames) =>
        PromotDebug.Guard("RequestAdditionResourceSuccess exception:", () =>
        {
            PromotDebug.PrintMessage(
                $"RequestAdditionResourceSuccess: result count {AdditionGames.results.Count} "
                + $"old Promot Game Count {promotGames.Count}");
            foreach (PromotResponseGameIDResource entry in AdditionGames.results)
                PromotDebug.Guard($"Error Deal Addition Game Id:{entry.game_id}->", () => CompleteReplacement(entry));
            // promotGames may have grown, so the surfaces are asked again before the waiting lists
            // get their copy.
            FreshResourceReadyGameList(forceFresh: true);
            AnswerPromotedRequests();
        });

    private void CompleteReplacement(PromotResponseGameIDResource entry)
    {
        int index = GetAdditionGameIndex(entry.game_id);
        if (index < 0)
        {
            PromotDebug.LogError("Unknown Addition Game Id:" + entry.game_id);
            return;
        }

        PromotedGame game = promotGames_Addition[index];
        if (ContainTargetResourceTypes(entry, promotListReplaceRequireResourceTypes))
        {
            game.resources = entry.resources;
            promotGames.Add(game);
            PromotDebug.PrintMessage($"Replace Promot Success :{promotGames_Installed[index]} with :{game}");
        }
        else
        {
            PromotDebug.LogError(
                "Replace Promot Fail, Un Contain Promot Resource Type return back to unPromot " + game.name);
            unPromotGames.Add(game);
        }

        // Both lists lose the same index to keep the pairs aligned. From installed A, B, C and
        // additions X, Y, finishing Y leaves A, C and X. This happens after a rejected replacement
        // too, so no other game is sought for that slot.
        promotGames_Addition.RemoveAt(index);
        promotGames_Installed.RemoveAt(index);
    }

    private void RequestAdditionResourceFail(string failInfo)
    {
        PromotDebug.LogError("RequestAdditionResourceFail:" + failInfo);
        // The games go back to the front, where they were taken from. promotGames_Installed is
        // untouched, so the next page is asked for replacements again.
        unPromotGames.InsertRange(0, promotGames_Addition);
        promotGames_Addition.Clear();
        AnswerPromotedRequests();
    }
}
