using Kerbjumper.Game.Core;
using Kerbjumper.Game.Garage;
using Varnix.Widget;

namespace Kerbjumper.Game.Tests.Showroom;

public sealed class TopBarTests : GarageVisit
{
    private TopBarW Bar => Rig.Find<TopBarW>();

    /// <summary>The panel on top of the stack, and which of the bar's two buttons are marked.</summary>
    private (WidgetName? Top, bool Daily, bool Settings) State =>
        (WidgetManager.Instance?.GetTopWidget()?.Id, Bar.dailyButton.choosed, Bar.settingButton.choosed);

    [Fact]
    public void EachButtonOpensItsPanelAndASecondClickOrTheCloseButtonPutsItAway()
    {
        Enter();
        Click("Daily");
        Assert.Equal((WidgetName.DailyPanel, true, false), State);
        Click("Daily");
        Assert.Equal((null, false, false), State);

        Click("Daily", "Settings");
        Assert.Equal((WidgetName.SettingPanel, false, true), State);
        Click("Settings");
        Rig.Wait(0.5f);
        Assert.False(Bar.settingButton.choosed);

        // Closed from inside, the panel leaves no mark that would make the next click close it again.
        WidgetManager.Instance!.PopAllWidgets();
        Click("Daily", "Close");
        Rig.Wait(0.5f);
        Click("Daily");
        Assert.Equal((WidgetName.DailyPanel, true, false), State);
    }

    [Fact]
    public void TheCoinCounterCatchesUpWhileTheGameIsStopped()
    {
        const int Gain = 500;
        Enter(coins: 100);
        TimeManager.scale = 0;
        Main.Player.money += Gain;
        Rig.Wait(1.7f);
        Assert.Equal($"{100 + Gain}", Rig.Find<moneyShow>().text.Text);
    }
}
