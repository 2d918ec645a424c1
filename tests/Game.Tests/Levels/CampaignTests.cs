/*
 * Plays the whole campaign as a new player would, by clicking through the screens and letting the
 * autopilot drive. Each round goes from the garage, where Arrive clears the bonus and Shop may buy
 * a car, into a level, and Win brings it back out. Level 1 is started from the title and skips the
 * garage. After the last level the game returns to the title, where a free drive checks the pay by
 * score.
 */
using Kerbjumper.Dev.Driving;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Game.Garage;
using Kerbjumper.Game.Tests.Showroom;

namespace Kerbjumper.Game.Tests.Levels;

public sealed class CampaignTests : GarageVisit
{
    private const int LastLevel = 40;

    [Fact]
    public void ANewPlayerBuysEveryCarOnTheWayThroughAllFortyLevelsAndThenDrivesFree()
    {
        Rig.Launch();
        Rig.UntilScene("Cover");
        Rig.ClickWhenReady("Play");
        Win(level: 1);
        for (var level = 2; level <= LastLevel; level++)
        {
            Arrive();
            Shop();
            // The level buttons count from zero, so level 2 is behind Level_1.
            Click("Play", $"Level_{level - 1}");
            Win(level);
        }

        Assert.All(GameDataExtensions.GetDataList<CarData>(), car => Assert.True(car.isunlcok, car.Key));
        Rig.UntilScene("Cover");
        Rig.ClickWhenReady("Free drive");
        Arrive();
        Click("Play");

        var before = Money;
        var result = Drive();
        Rig.ClickWhenReady("FreeModeComplete/Card/Exits/Menu");
        // Free driving pays ten coins a point, with room for 50 points beyond the reported score:
        // a score of 200 must bring 2,000 to 2,500 coins.
        Assert.InRange(Money - before, 10 * result.Score, 10 * (result.Score + 50));
        Assert.InRange(Money - before, 1_000, 10_000);
    }

    private void Arrive()
    {
        Rig.UntilScene("Garage");
        Rig.Wait(3);
        // The bonus panel does not have to be there on each visit, so it is closed only when its
        // button can be reached.
        if (GameRig.Reachable("Claim") != null)
            Click("Claim", "Close");
    }

    /// <summary>Buys the next car as soon as the coins are there.</summary>
    private void Shop()
    {
        // Past the last car ElementAtOrDefault gives null and nothing is bought. A price equal to
        // the purse is affordable, and one visit buys one car at most.
        if (Screen.cars.ElementAtOrDefault(Screen.nowCar + 1) is not { } next || next.money > Money)
            return;
        ClickCell(Screen.buyCarScroller, 1);
        Click("Buy car");
    }

    private RunResult Drive()
    {
        Rig.UntilScene("ingame");
        if (GameRig.Reachable("SkipButton") != null)
            Click("SkipButton");
        return new Autopilot(Rig).Play();
    }

    private void Win(int level)
    {
        var result = Drive();
        // Checks the level number as well, so that a wrong level button cannot pass as a win.
        Assert.True(result is { Finished: true, Stars: >= 1 } && result.Level == level, result.ToJson());

        Rig.Until(() => Rig.Find<CarParkUICtrl>().win.ActiveSelf);
        Rig.Wait(3.5f);
        // An offer may lie over the result, and it has to be declined before Next can be clicked.
        if (GameRig.Reachable("No") != null)
            Click("No");
        Rig.ClickWhenReady("Buttons/Next");
    }
}
