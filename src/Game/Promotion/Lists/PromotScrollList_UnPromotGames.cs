namespace Plexar;

/// <summary>Shows the games that are not promoted, page by page.</summary>
public sealed class PromotScrollList_UnPromotGames : PromotScrollList
{
    /// <summary>Where the next page begins. Culled games count, or they would make the pages overlap.</summary>
    private int receivedCount;

    public override void Init()
    {
        base.Init();
        if (!CheckIdle())
            return;
        infos.Clear();
        receivedCount = 0;
        RequestPage();
    }

    public override void LoadNextPage()
    {
        if (!hasLoadAllContent && CheckIdle())
            RequestPage();
        base.LoadNextPage();
    }

    private void RequestPage() =>
        request = PlexarManagers.Instance().GetUnPromotGameInfos(Object, OnPage, receivedCount);

    private void OnPage(List<PromotedGame>? page)
    {
        receivedCount += page?.Count ?? 0;
        AddInfos(page);
    }
}
