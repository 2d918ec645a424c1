/*
 * Clicks random reachable buttons in the garage for 400 turns and checks after each that the coins
 * spent equal the rise in value of what is owned, so a double charge or an unpaid unlock shows up
 * at once.
 */
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Tests.Showroom;

public sealed class FranticPlayerTests : GarageVisit
{
    private const int Purse = 12_000;

    /// <summary>Buttons that leave the garage or bring in coins.</summary>
    private static readonly string[] Avoided = ["Play", "Daily", "Back"];

    [Fact]
    public void HoweverFastThePlayerClicksTheCoinsMatchWhatIsOwned()
    {
        // A video could unlock things for no coins, which would upset the sum.
        Settings.Override("ads:fill", "none");
        Enter(Purse);
        var worthAtStart = WorthOfBelongings();
        var dice = new Random(1);
        for (var turn = 0; turn < 400; turn++)
        {
            var buttons = Stage.FindAll<Button>()
                .FindAll(each => !Avoided.Any(each.Name.StartsWith))
                .FindAll(each => GameRig.Reachable(each.Object.Path) == each.Object);
            var button = buttons[dice.Next(buttons.Count)].Object;
            // A tap may hide or cover the button, so its reach is tested again before each further
            // one.
            for (var taps = dice.Next(1, 4); taps > 0 && GameRig.Reachable(button.Path) == button; taps--)
                Rig.Click(button);
            Rig.Wait(dice.NextSingle() / 4);
            Assert.Equal(Purse - Money, WorthOfBelongings() - worthAtStart);
        }

        Assert.True(Money < Purse / 2, $"Too little was bought to tell: {Money} coins are left.");
    }

    /// <summary>
    /// Upgrades count as value too: a car priced 1,000 at level 2 with steps of 300 is worth 1,600.
    /// </summary>
    private static int WorthOfBelongings() =>
        GameDataExtensions.GetDataList<CarData>().Where(car => car.isunlcok)
            .Sum(car => car.money + car.nowLevel * car.upDateMoney)
        + GameDataExtensions.GetDataList<ItemData>().Where(item => item.isunlcok).Sum(item => item.money);
}
