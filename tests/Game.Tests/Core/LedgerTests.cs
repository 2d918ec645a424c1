/*
 * Changes the player's money or progress, steps the game by one frame, and checks whether the
 * ledger lets the change pass. The constructor sets 100,000 coins and runs a frame with the ledger
 * in place before a case makes its change. A complaint leaves the second step as a RigException,
 * whose message must contain the expected text; a null text means that nothing may be thrown.
 */
using Kerbjumper.Dev.Monkeying;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Tests.Core;

/// <summary>The monkey's ledger, which alone tells it that coins went astray.</summary>
public sealed class LedgerTests : RigTests
{
    public LedgerTests()
    {
        Main.Player.money = 100_000;
        game.Engine.Add(new Ledger(journal: null));
        game.Step();
    }

    [Theory]
    [InlineData("a car at its price", null)]
    [InlineData("nothing", "coins went in one frame, for nothing")]
    [InlineData("a car for a coin less", "coins went in one frame, for (car2")]
    [InlineData("stars and their coins", null)]
    [InlineData("stars alone", "Stars came without their coins")]
    [InlineData("a daily bonus alone", "A daily bonus was marked as taken without its coins")]
    public void OneFramesChangeIsReportedUnlessItsCoinsAddUp(string change, string? fault)
    {
        var car = GameDataExtensions.TryGetCustom<CarData>("car2")!;
        var level = Main.Sington().GetNowLevelData(1)!;
        switch (change)
        {
            case "a car at its price" or "a car for a coin less":
                // One coin below the price is enough to fail, since the unlocked car2 no longer
                // accounts for what was paid.
                Main.Player.money -= change == "a car at its price" ? car.money : car.money - 1;
                car.isunlcok = true;
                break;
            case "nothing":
                Main.Player.money -= 10;
                break;
            case "stars and their coins" or "stars alone":
                // The star is set in both cases, so the 10 coins alone decide the outcome.
                Main.Player.money += change == "stars alone" ? 0 : 10;
                level.nowStars = 1;
                break;
            case "a daily bonus alone":
                Preferences.SetInt("HasGotReward", 1);
                break;
        }

        var thrown = Record.Exception(() => game.Step());
        if (fault == null)
            Assert.Null(thrown);
        else
            Assert.Contains(fault, Assert.IsType<RigException>(thrown).Message);
    }
}
