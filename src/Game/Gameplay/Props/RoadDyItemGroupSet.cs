using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A stack of props that comes loose as the player draws near, and falls together when one is hit.</summary>
public sealed class RoadDyItemGroupSet : Script
{
    public bool forceSleepInit = true;
    public List<RoadDyItem> groupItems = [];

    /// <summary>For level building: takes every prop below this object into the group.</summary>
    public void GetItems()
    {
        groupItems = Object.GetAllBelow<RoadDyItem>(includeInactive: true);
        foreach (var item in groupItems)
            item.itemGroup = this;
    }

    public void InitKinematic()
    {
        foreach (var item in groupItems)
        {
            if (!item.IsLive() || !item.Rigid.IsKinematic)
                continue;

            item.Rigid.IsKinematic = false;
            if (forceSleepInit)
            {
                item.Rigid.Sleep();
            }
            else
            {
                item.forceSleepBeforeCollisionPlayer = false;
                item.Rigid.WakeUp();
            }
        }
    }

    public void ClearForceSleep()
    {
        foreach (var item in groupItems)
        {
            if (!item.IsLive() || !item.forceSleepBeforeCollisionPlayer)
                continue;
            item.Rigid.IsKinematic = false;
            item.forceSleepBeforeCollisionPlayer = false;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Root.HasTag(SRTags.Player))
            InitKinematic();
    }
}
