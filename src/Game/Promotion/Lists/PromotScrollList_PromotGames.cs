namespace Plexar;

/// <summary>Shows the whole promoted list at once.</summary>
public sealed class PromotScrollList_PromotGames : PromotScrollList
{
    public override void Init()
    {
        base.Init();
        if (CheckIdle())
            request = PlexarManagers.Instance().GetPromotGameInfos(Object, SetInfos);
    }
}
