using Kerbjumper.Platform.Services;

namespace Plexar;

// When the popup has enough to show.
public sealed partial class PromotMoreGamesList
{
    /// <summary>Whether pictures must have arrived too; otherwise promoted games suffice.</summary>
    public bool requireResourceReady;
    public List<ResourceReadyConfig> landscapeResourceReadyConfig = [];
    public List<ResourceReadyConfig> portraitResourceReadyConfig = [];

    /// <summary>A popup has been ready in this run, so the next one is ready at once.</summary>
    private static bool cachePreReadyToShow;

    /// <summary>Real seconds still to pass before a query computes readiness.</summary>
    private static float minWaitForInit = 2;

    private bool _readyToShow;

    public bool readyToShow
    {
        get
        {
            if (!PlexarManagers.Instance().hasLoadPromotGameList)
                _readyToShow = false;
            else if (!_readyToShow && !CheckWaitTime())
                CheckGameListReadyToShow();
            return _readyToShow;
        }
    }

    /// <summary>Counts the wait down by a frame's time at every call, and says whether it was still running.</summary>
    private static bool CheckWaitTime()
    {
        bool isWaiting = minWaitForInit >= 0;
        if (isWaiting)
            minWaitForInit -= Clock.RealDelta;
        return isWaiting;
    }

    private void CheckGameListReadyToShow()
    {
        _readyToShow = PlexarManagers.Instance().hasLoadPromotGameList
            && (cachePreReadyToShow || CheckGameResouceReadyCondition());
        cachePreReadyToShow = _readyToShow;
    }

    private bool CheckGameResouceReadyCondition()
    {
        if (!requireResourceReady)
            return true;
        PlexarManagers manager = PlexarManagers.Instance();
        bool isPortrait = PromotOrientationManager.screenDirection == ScreenTurn.Portrait;
        foreach (ResourceReadyConfig rule in isPortrait ? portraitResourceReadyConfig : landscapeResourceReadyConfig)
        {
            int count = Math.Min(rule.gameCount, manager.promotGamesCount);
            if (count > 0 && rule.resourceTypes.Length > 0 && !manager.IsPromotResourceReady(count, rule.resourceTypes))
                return false;
        }

        return true;
    }

    /// <summary>So many promoted games must have these pictures.</summary>
    public sealed class ResourceReadyConfig
    {
        public int gameCount;
        public PromotResourceType[] resourceTypes = [];
    }
}
