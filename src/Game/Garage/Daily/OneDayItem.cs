namespace Kerbjumper.Game.Garage;

/// <summary>One day in the daily bonus row. Its events pay; a subclass gives it a look.</summary>
public class OneDayItem : Script
{
    public Signal todayReward = new();
    public Signal watchADsReward = new();

    /// <summary>Sets the item up when its object is created.</summary>
    public virtual void Int()
    {
    }

    /// <summary>Shows the normal reward being taken, then calls back.</summary>
    public virtual void GetNomalReward(Action? callBack) => callBack?.Invoke();

    /// <summary>Shows the video reward being taken, then calls back.</summary>
    public virtual void GetADsReward(Action? callBack) => callBack?.Invoke();

    public virtual void SetGetNomalReward(bool isNomal)
    {
    }

    /// <summary>Shows that the video reward is still to be had.</summary>
    public virtual void SetWatchAds()
    {
    }

    public virtual void SetToHasGet()
    {
    }

    public virtual void SetTodayChoosed()
    {
    }

    public virtual void InvokeRewardEvent(bool nomalReward, bool watchAdsReward)
    {
        if (nomalReward)
            todayReward.Raise();
        if (watchAdsReward)
            watchADsReward.Raise();
    }

    protected override void OnCreated() => Int();
}
