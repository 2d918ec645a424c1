using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Garage;

/// <summary>The table of daily rewards. The row shows its amounts and is paid from it, so the two agree.</summary>
public sealed class DayBonusData : Script
{
    public DailyBonusControl? dailyBonusControl;
    public dayData[] datDatas = [];

    /// <summary>Writes each row into the day item of the same position.</summary>
    public void FreshData()
    {
        foreach (var (item, day) in (dailyBonusControl?.dayList ?? []).Cast<CoinItem>().Zip(datDatas))
        {
            item.icon.Sprite = item.icon2.Sprite = day.moneyicon;
            item.icon.SetNativeSize();
            item.icon2.SetNativeSize();
            item.nomalReward.Text = $"+{day.money}";
            item.ADReward.Text = $"+{day.aDMoney}";
            item.dayText.Text = day.dayname;
            item.dayImage.Sprite = day.daySprite;
        }
    }

    public void PayReward(int day) => Main.Player.money += datDatas[day].money;

    public void PayVideoReward(int day) => Main.Player.money += datDatas[day].aDMoney;

    protected override void OnStarted() => dailyBonusControl ??= Stage.Find<DailyBonusControl>();

    /// <summary>One day's name, pictures and two rewards.</summary>
    public sealed class dayData
    {
        public string dayname = "DAY1";
        public Sprite? moneyicon;
        public int money;
        public int aDMoney;
        public Sprite? daySprite;
    }
}
