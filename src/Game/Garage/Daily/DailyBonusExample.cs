using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Garage;

/// <summary>Tries out the older daily bonus panel by opening it and pretending that days go by.</summary>
public sealed class DailyBonusExample : Script
{
    private int daysPassed;

    public void OnOpen() => Assets.Spawn("DailyBonusCanvas");

    public void OneDayLater()
    {
        Preferences.SetInt(nameof(DailyBonusControl.HasGotReward), 0);
        Preferences.SetInt(DailyBonusCtrl.LastDayKey, Calendar.Now.AddDays(-daysPassed).DayOfYear);
        daysPassed++;
        Log.Info(nameof(OneDayLater));
    }
}
