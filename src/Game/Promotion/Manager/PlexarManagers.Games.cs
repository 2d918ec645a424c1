/*
 * Keeps the promoted games and derives from them one candidate list for each interstitial,
 * full-screen and video surface. When a list arrives, installed games move to
 * promotGames_Installed, the candidates are chosen, the ready lists are emptied and rebuilt, and a
 * page of other games is requested to supply replacements. A later check removes games installed
 * in the meantime from the candidate and ready lists together, and starts over through Init when
 * no promoted game remains.
 */
namespace Plexar;

// The promoted games, the candidates of each surface, and the removal of games that the player already has.
public sealed partial class PlexarManagers
{
    /// <summary>
    /// Stays on until CheckAndRemoveInstallGames has taken one full look at the promoted games,
    /// which switches it off.
    /// </summary>
    public bool simulateInstallInEditor;
    public float simulateInstallPercent = 0.25f;
    public bool _cullInstalledGames = true;
    public PromotResourceType[] promotListResourceTypes = [];

    public PromotResponseBodyOnPromotGames promotGamesInfo = new();
    public List<PromotedGame> promotGames = [];
    public List<PromotedGame> promotInterstitialGames = [];
    public List<PromotedGame> promotFullScreenInterstitialGames = [];
    public List<PromotedGame> promotVideoGames = [];

    public bool cullInstalledGames
    {
        get => _cullInstalledGames;
        set
        {
            PromotDebug.PrintMessage($"Change cullInstalledGames from :{_cullInstalledGames} -> To {value}");
            _cullInstalledGames = value;
        }
    }

    public int promotGamesCount => enablePromot ? promotGames.Count : 0;

    public bool hasLoadPromotGameList => promotGamesCount > 0;

    /// <summary>
    /// Built on each use because ChooseSurfaceCandidates puts new list objects into three of these
    /// fields; a stored array would go on pointing at the old ones.
    /// </summary>
    private List<PromotedGame>[] CandidateLists =>
        [promotGames, promotInterstitialGames, promotFullScreenInterstitialGames, promotVideoGames];

    /// <summary>
    /// True when no listed type is missing, so an empty array accepts everything. Counting goes
    /// through all the types, where a test that stopped at the first gap would leave later ones
    /// unasked.
    /// </summary>
    public static bool ContainTargetResourceTypes<T>(T info, PromotResourceType[] array)
        where T : InterfaceResourceInfo =>
        array.Count(type => info.GetResource(type, logTargetTypeError: true) == null) == 0;

    public static void CullUnMatchResourceTypesGameList(List<PromotedGame> list, PromotResourceType[] array) =>
        list.RemoveAll(game => !ContainTargetResourceTypes(game, array));

    public static void RemoveInstallGameFromList(List<PromotedGame> list, string gameid) =>
        list.RemoveAll(game => game.game_id == gameid);

    /// <summary>
    /// Gives the first match or -1. The plain loop needs no closure, which matters because the
    /// random pick calls it on the per-frame path.
    /// </summary>
    public static int FindGameInfoListIndex(List<PromotedGame> list, string gameId)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].game_id == gameId)
                return i;
        }

        return -1;
    }

    public void SetCullInstallFlag(bool cullFlag) => cullInstalledGames = cullFlag;

    /// <summary>
    /// Promoted games win over the others. A replacement still waiting for its resources is in
    /// neither list, so it is not found here.
    /// </summary>
    public PromotedGame? GetGameInfoFromAllGameList(string gameId) =>
        promotGames.Concat(unPromotGames).FirstOrDefault(game => game.game_id == gameId);

    public bool IsInstalled(PromotResponseGameInfo gameInfo) => IsInstalled(gameInfo.url);

    public bool IsInstalled(string gameUrl) =>
        PromotPlatform.IsInstalled(platform, gameUrl, simulateInstallInEditor ? simulateInstallPercent : 0);

    /// <summary>Drops the games installed since the lists arrived, and fetches new lists when none is left.</summary>
    public void CheckAndRemoveInstallGames()
    {
        nowLoadScene = Stage.Active.Name;
        CullInstallBroadcastGame();
        if (!cullInstalledGames)
            return;
        if (!hasLoadPromotGameList)
        {
            PromotDebug.PrintMessage(
                $"CheckAndRemoveInstallGameCount :  enablePromot -> {enablePromot} "
                + $"-> promotGames count -> {promotGames.Count}");
            return;
        }

        // A separate list, so the loop below can remove from promotGames while walking it. It has
        // to be filled before the simulation is switched off.
        List<PromotedGame> installed = promotGames.FindAll(IsInstalled);
        simulateInstallInEditor = false;
        PromotDebug.PrintMessage(
            $"CheckAndRemoveInstallGames : promotGames.count:({promotGames.Count}), "
            + $"target Remove Count:({installed.Count})");
        foreach (PromotedGame game in installed)
        {
            // Candidates and ready games must shrink together, because CheckResourceReady takes
            // equal counts to mean that nothing is left to check.
            foreach (List<PromotedGame> list in CandidateLists.Concat(ReadyLists))
                RemoveInstallGameFromList(list, game.game_id);
        }

        if (installed.Count > 0 && promotGames.Count == 0)
        {
            PromotDebug.LogError("CheckAndRemoveInstallGames : Empty Game List -->  Init :");
            Init(forceClearAll: false);
        }
    }

    private void RequestPromotListSuccess(PromotResponseBodyOnPromotGames resultPromotGames)
    {
        promotGamesInfo = resultPromotGames;
        PromotDebug.Guard("Callback Excute Error:", () =>
        {
            promotGames_Installed.Clear();
            promotGames_Addition.Clear();
            int count = resultPromotGames.SetPromotGameList(promotGames);
            PromotDebug.PrintMessage(
                $"RequestPromotListSuccess:{resultPromotGames.ResponeState()}, game count:{count}");
            if (cullInstalledGames)
            {
                promotGames_Installed.AddRange(promotGames.Where(IsInstalled));
                // Goes by membership instead of asking IsInstalled again, so a game ends up in
                // exactly one of the two lists.
                promotGames.RemoveAll(promotGames_Installed.Contains);
            }

            ChooseSurfaceCandidates();
            // Must come before the refresh: an old ready list that happened to be as long as the
            // new candidates would pass for complete.
            Array.ForEach(ReadyLists, list => list.Clear());
            FreshResourceReadyGameList(forceFresh: true);
            RequestUnPromotListFromServer();
        });
    }

    private void ChooseSurfaceCandidates()
    {
        // With 2 of 6 games flagged, each surface starts from those 2; with none flagged, from all
        // 6. Each gets its own copy, since the culls below differ, and a surface whose cull
        // removes both flagged games stays empty.
        List<PromotedGame> flagged = promotGames.FindAll(game => game.interstitial);
        List<PromotedGame> candidates = flagged.Count > 0 ? flagged : promotGames;
        promotInterstitialGames = [.. candidates];
        promotFullScreenInterstitialGames = [.. candidates];
        promotVideoGames = [.. candidates];
        CullUnMatchResourceTypesGameList(promotInterstitialGames, promotInterstitialResourceTypes);
        CullUnMatchResourceTypesGameList(promotFullScreenInterstitialGames, promotFullScreenInterstitialResourceTypes);
        CullUnMatchResourceTypesGameList(promotVideoGames, promotVideoResourceTypes);
    }

    private void ResetGameLists()
    {
        promotGamesInfo = new PromotResponseBodyOnPromotGames();
        Array.ForEach(CandidateLists, list => list.Clear());
        promotGames_Installed.Clear();
        promotGames_Addition.Clear();
        unPromotGames.Clear();
        unPromotGamesCurrentPage = 1;
        unPromotGamesPageElementCount = -1;
        // Left set, it would make RequestUnPromotListFromServer return at once, and page 1 would
        // not be asked for again.
        isPageInFlight = false;
    }
}
