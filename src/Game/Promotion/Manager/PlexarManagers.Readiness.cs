/*
 * Decides for each surface which candidates have their resources downloaded, and picks one at
 * random. A query runs through GetPromotInfo to CheckResourceReady, which asks for each game's
 * loaders and thereby starts missing downloads; asking is what makes games become ready. A
 * finished download records its type, and after an interval CheckAutoFreshResourceReadyGameList
 * queries the surfaces that use it. Callers with their own types share groups, one for each set of
 * types, and pass theirs by reference so that it is looked up only when it does not match.
 */
namespace Plexar;

// Which games have everything downloaded that a surface needs, and the pick among them. The advertising code asks
// every frame, also while driving, so nothing on the way of a query allocates.
public sealed partial class PlexarManagers
{
    /// <summary>
    /// CheckResourceReady reads 0 or less as permission to start downloads for the whole list.
    /// </summary>
    private const int NoPreloadLimit = 0;

    /// <summary>The pick of one surface: a ready game other than the one to avoid, or none.</summary>
    public delegate PromotedGame? GetPromotGameFunc(PromotedGame? cullItem);

    /// <summary>The pick for a caller's own types, which may replace the caller's group.</summary>
    public delegate PromotedGame? GetPromotGameFunc2(
        ref PromotResourceReadyInfo? target, PromotResourceType[]? resourceTypes, PromotedGame? cullItem);

    public PromotResourceType[] promotBannerResourceTypes = [PromotResourceType.Icon];
    public PromotResourceType[] promotInterstitialResourceTypes = [];
    public PromotResourceType[] promotFullScreenInterstitialResourceTypes = [];
    public PromotResourceType[] promotVideoResourceTypes = [];

    /// <summary>How many games of a list have their downloads started.</summary>
    public int preLoadPromotInterstitialResourceCount = 5;

    /// <summary>Real seconds from a finished download until the surfaces that need its type look again.</summary>
    public float autoFreshResourceTypeTimeInterval = 10;

    /// <summary>
    /// A ready list holds a part of its surface's candidates, in their order. Whoever replaces or
    /// shortens the candidates must clear or shorten it as well, because completeness is judged by
    /// count alone.
    /// </summary>
    public List<PromotedGame> promotBannerResourceReadyGames = [];
    public List<PromotedGame> promotInterstitialResourceReadyGames = [];
    public List<PromotedGame> promotFullScreenInterstitialResourceReadyGames = [];
    public List<PromotedGame> promotVideoResourceReadyGames = [];

    /// <summary>
    /// The groups outlive a reset because callers keep references to them; only their games are
    /// cleared.
    /// </summary>
    private readonly List<PromotResourceReadyInfo> unSpeicalItemResourceReadyInfoList = [];
    /// <summary>
    /// Types with a download finished since the last refresh, each held once.
    /// </summary>
    private readonly List<PromotResourceType> requireAutoFreshResourceTypes = [];
    private float autoFreshResourceTypeTimeLeft;

    /// <summary>
    /// False while there is no manager.
    /// </summary>
    public static bool bannerLoaded => Instance()?.IsPromotBannerReady() ?? false;

    private List<PromotedGame>[] ReadyLists =>
    [
        promotBannerResourceReadyGames, promotInterstitialResourceReadyGames,
        promotFullScreenInterstitialResourceReadyGames, promotVideoResourceReadyGames,
    ];

    /// <summary>
    /// Not a pure question: the loader lookup also starts or queues a download that is not
    /// finished. A missing resource has no loader and counts as not ready.
    /// </summary>
    public static bool IsResourceReady(bool forceLoad, PromotResponseResourceInfo? resourceInfo) =>
        Instance().GetResourceLoader(forceLoad, resourceInfo)?.state == PromotResourceInfoLoaderState.Success;

    /// <summary>
    /// Compares position by position, so the same types in another order do not match;
    /// ChechAndGetPromotGameReadyInfo sorts for that reason.
    /// </summary>
    public static bool CheckSameResourceTypesArray(PromotResourceType[] array1, PromotResourceType[] array2) =>
        array1.AsSpan().SequenceEqual(array2);

    /// <summary>
    /// One ready game is enough to answer without a scan. Only an empty list leads to the pick,
    /// which scans the candidates and starts their downloads.
    /// </summary>
    public bool IsPromotBannerReady() =>
        enablePromot && (promotBannerResourceReadyGames.Count > 0 || GetPromotBannerInfo(null) != null);

    public bool IsPromotInterstitialReady() =>
        enablePromot && (promotInterstitialResourceReadyGames.Count > 0 || GetPromotInterstitialInfo(null) != null);

    public bool IsPromotFullScreenInterstitialReady() =>
        enablePromot
        && (promotFullScreenInterstitialResourceReadyGames.Count > 0
            || GetPromotFullScreenInterstitialInfo(null) != null);

    public bool IsPromotVideoReady() =>
        enablePromot && (promotVideoResourceReadyGames.Count > 0 || GetPromotVideoInfo(null) != null);

    public PromotedGame? GetPromotBannerInfo(PromotedGame? cullItem) => GetPromotBannerInfo(true, cullItem);

    public PromotedGame? GetPromotBannerInfo(bool requireReady, PromotedGame? cullItem) =>
        GetPromotInfo(
            requireReady, cullItem, NoPreloadLimit, promotGames, promotBannerResourceReadyGames,
            promotBannerResourceTypes);

    public PromotedGame? GetPromotInterstitialInfo(PromotedGame? cullItem) => GetPromotInterstitialInfo(true, cullItem);

    public PromotedGame? GetPromotInterstitialInfo(bool requireReady, PromotedGame? cullItem) =>
        GetPromotInfo(
            requireReady, cullItem, preLoadPromotInterstitialResourceCount, promotInterstitialGames,
            promotInterstitialResourceReadyGames, promotInterstitialResourceTypes);

    public PromotedGame? GetPromotFullScreenInterstitialInfo(PromotedGame? cullItem) =>
        GetPromotFullScreenInterstitialInfo(true, cullItem);

    public PromotedGame? GetPromotFullScreenInterstitialInfo(bool requireReady, PromotedGame? cullItem) =>
        GetPromotInfo(
            requireReady, cullItem, preLoadPromotInterstitialResourceCount, promotFullScreenInterstitialGames,
            promotFullScreenInterstitialResourceReadyGames, promotFullScreenInterstitialResourceTypes);

    public PromotedGame? GetPromotVideoInfo(PromotedGame? cullItem) => GetPromotVideoInfo(true, cullItem);

    public PromotedGame? GetPromotVideoInfo(bool requireReady, PromotedGame? cullItem) =>
        GetPromotInfo(
            requireReady, cullItem, preLoadPromotInterstitialResourceCount, promotVideoGames,
            promotVideoResourceReadyGames, promotVideoResourceTypes);

    /// <param name="target">The caller's group; replaced when it is not the group of these types.</param>
    public bool IsPromotResourceReady(ref PromotResourceReadyInfo? target, PromotResourceType[]? resourceTypes)
    {
        // No types means not ready here, whereas a surface with an empty type array counts every
        // candidate as ready.
        if (resourceTypes is not { Length: > 0 } || !enablePromot)
            return false;
        target = CheckTargetTypeGroup(target, resourceTypes);
        return target.resourceReadyGames.Count > 0 || GetPromotResourceInfo(ref target, resourceTypes, null) != null;
    }

    public PromotedGame? GetPromotResourceInfo(
        ref PromotResourceReadyInfo? target, PromotResourceType[]? resourceTypes, PromotedGame? cullItem) =>
        GetPromotResourceInfo(ref target, true, resourceTypes, cullItem);

    public PromotedGame? GetPromotResourceInfo(
        ref PromotResourceReadyInfo? target, bool requireReady, PromotResourceType[]? resourceTypes,
        PromotedGame? cullItem)
    {
        if (resourceTypes is not { Length: > 0 })
            return null;
        target = CheckTargetTypeGroup(target, resourceTypes);
        return GetPromotInfo(
            requireReady, cullItem, preLoadPromotInterstitialResourceCount, promotGames, target.resourceReadyGames,
            resourceTypes);
    }

    /// <summary>Whether at least so many promoted games, and at least one, have all the types downloaded.</summary>
    public bool IsPromotResourceReady(int gameCount, PromotResourceType[] resourceTypes)
    {
        int readyCount = 0;
        foreach (PromotedGame game in promotGames)
        {
            // Returns at the game that completes the count, so this call starts no downloads for
            // the games after it. A gameCount of 0 still needs one ready game, as the counter is 1
            // at the first comparison.
            if (IsResourceReady(forceLoad: true, game, resourceTypes) && ++readyCount >= gameCount)
                return true;
        }

        return false;
    }

    /// <summary>A random game other than the one to avoid, unless that is the only one.</summary>
    private static PromotedGame? GetRandomGamsInfo(List<PromotedGame> games, PromotedGame? cullItem)
    {
        if (games.Count <= 1)
            return games.Count == 1 ? games[0] : null;
        // A game to avoid that is not in this list gives -1 as well, and then the draw is over all
        // the games.
        int avoided = PromotedGame.IsNullOrEmpty(cullItem) ? -1 : FindGameInfoListIndex(games, cullItem.game_id);
        if (avoided < 0)
            return games[Chance.Range(0, games.Count)];
        // Draws from one place fewer and steps over the avoided one, so the others have equal
        // chances without a second draw. With 4 games and index 1 avoided, the draws 0, 1 and 2
        // give the games 0, 2 and 3.
        int index = Chance.Range(0, games.Count - 1);
        return games[index < avoided ? index : index + 1];
    }

    private static bool IsResourceReady(bool forceLoad, PromotedGame game, PromotResourceType[] resourceTypes)
    {
        // No early way out: asking about a type is also what starts its download.
        bool isReady = true;
        // The &= operator evaluates its right side even when isReady is already false, where &&
        // would skip the call and leave later types without a download.
        foreach (PromotResourceType type in resourceTypes)
            isReady &= IsResourceReady(forceLoad, PromotResponseResourceInfo.Find(game.resources, type));
        return isReady;
    }

    private static PromotedGame? GetPromotInfo(
        bool requireReady, PromotedGame? cullItem, int limitPreLoadCount, List<PromotedGame> allGames,
        List<PromotedGame> readyGames, PromotResourceType[] resource_type)
    {
        CheckResourceReady(limitPreLoadCount, allGames, readyGames, resource_type);
        // A caller that does not require readiness gets a pick from all candidates only while none
        // is ready; otherwise both kinds of caller draw from the ready ones.
        return GetRandomGamsInfo(requireReady || readyGames.Count > 0 ? readyGames : allGames, cullItem);
    }

    private static void CheckResourceReady(
        int limitPreLoadCount, List<PromotedGame> allGames, List<PromotedGame> readyGames, PromotResourceType[] types)
    {
        // Once all candidates are ready the scan is skipped, which keeps the per-frame query
        // cheap. Until then each call rebuilds the list from the start, reusing its storage.
        if (readyGames.Count == allGames.Count)
            return;
        readyGames.Clear();
        for (int i = 0; i < allGames.Count; i++)
        {
            // With a limit of 5 and 8 games, the first 5 get their loaders made. The other 3 can
            // be ready only through loaders that another query has made.
            if (IsResourceReady(forceLoad: i < limitPreLoadCount || limitPreLoadCount <= 0, allGames[i], types))
                readyGames.Add(allGames[i]);
        }
    }

    /// <summary>
    /// Keeps the caller's group while the types still match, which avoids the sort and the search
    /// on most frames.
    /// </summary>
    private PromotResourceReadyInfo CheckTargetTypeGroup(PromotResourceReadyInfo? target, PromotResourceType[] types) =>
        target != null && CheckSameResourceTypesArray(target.resourceTypes, types)
            ? target
            : ChechAndGetPromotGameReadyInfo(types);

    private PromotResourceReadyInfo ChechAndGetPromotGameReadyInfo(PromotResourceType[] types)
    {
        // Sorts the caller's own array in place. That is why its next query matches the group
        // directly, and why two callers naming the same types in different orders share a group.
        Array.Sort(types);
        PromotResourceReadyInfo? group =
            unSpeicalItemResourceReadyInfoList.FindLast(info => CheckSameResourceTypesArray(info.resourceTypes, types));
        if (group == null)
        {
            // The group keeps a copy, so a caller that edits its array later does not change the
            // types the group is found by.
            group = new PromotResourceReadyInfo { resourceTypes = [.. types] };
            unSpeicalItemResourceReadyInfoList.Add(group);
        }

        return group;
    }

    /// <summary>
    /// Called for each successful load, whether from the cache or the network; the refresh itself
    /// is left to the timer, so several loads are handled together.
    /// </summary>
    private void AddNewResourceLoad(PromotResourceType type)
    {
        if (!requireAutoFreshResourceTypes.Contains(type))
            requireAutoFreshResourceTypes.Add(type);
    }

    private void CheckAutoFreshResourceReadyGameList()
    {
        if (requireAutoFreshResourceTypes.Count == 0)
            return;
        // Time runs only while a type is waiting. With an interval of 10, loads finishing 3
        // seconds apart are covered by one refresh, 10 seconds after the first.
        autoFreshResourceTypeTimeLeft -= Clock.RealDelta;
        if (autoFreshResourceTypeTimeLeft > 0)
            return;
        autoFreshResourceTypeTimeLeft = autoFreshResourceTypeTimeInterval;
        FreshResourceReadyGameList(forceFresh: false);
    }

    private void FreshResourceReadyGameList(bool forceFresh)
    {
        // The answers are dropped; the queries are made for their effect of filling an empty ready
        // list and starting downloads.
        if (forceFresh || ContainOneTargetResourceType(promotBannerResourceTypes))
            IsPromotBannerReady();
        if (forceFresh || ContainOneTargetResourceType(promotInterstitialResourceTypes))
            IsPromotInterstitialReady();
        if (forceFresh || ContainOneTargetResourceType(promotFullScreenInterstitialResourceTypes))
            IsPromotFullScreenInterstitialReady();
        if (forceFresh || ContainOneTargetResourceType(promotVideoResourceTypes))
            IsPromotVideoReady();
        // Cleared only after the four tests above, which read it.
        requireAutoFreshResourceTypes.Clear();
    }

    private bool ContainOneTargetResourceType(PromotResourceType[] types) =>
        types.Any(requireAutoFreshResourceTypes.Contains);

    private void ResetReadiness()
    {
        autoFreshResourceTypeTimeLeft = autoFreshResourceTypeTimeInterval;
        requireAutoFreshResourceTypes.Clear();
        Array.ForEach(ReadyLists, list => list.Clear());
        unSpeicalItemResourceReadyInfoList.ForEach(group => group.resourceReadyGames.Clear());
    }
}
