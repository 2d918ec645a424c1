/*
 * Plays whole visits to the garage: buying and dressing cars, spinning carousels, choosing a map
 * and level, and backing out by button or Escape. A test enters, often with a set purse, clicks by
 * object name or by distance from a carousel's middle cell, and then compares the records, the
 * purse and the open panels. Click waits half a second after each press, so tests that need a
 * glide or a double click in progress call the rig directly.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Game.Garage;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;
using Varnix.Widget;

namespace Kerbjumper.Game.Tests.Showroom;

public sealed class GarageTests : GarageVisit
{
    [Fact]
    public void EverythingBoughtIsChargedOnceTakenIntoTheLevelAndThereAfterARestart()
    {
        const int Purse = 50_000;
        Enter(Purse);
        ClickCell(Screen.buyCarScroller, 1);
        Click("Buy car", "Paint tab");
        ClickCell(Screen.paintScroller, 2);
        Click("Item offer/Buy", "Wheels tab");
        // The carousel runs round, so one cell left of the first wheel is index 4, as the check
        // after the restart shows.
        ClickCell(Screen.wheelScroller, -1);
        Click("Item offer/Buy", "Upgrade tab", "Upgrade", "Play", "Map_2", "Unlock scene3", "Yes", "Level_0");
        Rig.UntilScene("ingame");
        Rig.Until(() => Stage.Find<Merrow>() != null);
        // Paint textures are numbered from one, so the paint at index 2 is Paint3.
        Assert.Same(Assets.Load<Texture>("CarTex/car2_Paint3"), Rig.Find<Merrow>().body!.MainTexture);

        Rig.Restart();
        Enter();
        // Records are fetched again after the restart, so the checks below read what was saved
        // rather than objects kept from the first visit.
        var (car, map) = (Screen.GetNowCar(), Record<SceneData>(Main.Player.nowScene));
        Assert.Equal(("car2", 1, "scene3"), (car.Key, car.nowLevel, map.Key));
        Assert.Equal((car.paint_list[2], car.wheel_list[4]), (car.nowpaint, car.nowwheel));
        Assert.True(car.isunlcok && car.nowpaint!.isunlcok && car.nowwheel!.isunlcok && map.isunlcok);
        Assert.Equal(car.money + car.nowpaint.money + car.nowwheel.money + car.upDateMoney + map.money, Purse - Money);
    }

    [Fact]
    public void OneCoinShortLeadsToTheShopAndTheExactPriceIsEnough()
    {
        var car = Record<CarData>("car2");
        // One coin less than the price must lead to the shop; the coin added below makes the price
        // exact and leaves 0.
        Enter(car.money - 1);
        ClickCell(Screen.buyCarScroller, 1);
        Click("Buy car", "Yes");
        Assert.True(WidgetManager.Instance!.CheckTopWidget(WidgetName.ShopPanle));
        Assert.False(car.isunlcok);

        Main.Player.money++;
        Click("Back", "Buy car");
        Assert.Equal((true, 0), (car.isunlcok, Money));
    }

    [Fact]
    public void ALockedCarCannotBeDrivenDressedOrUpgraded()
    {
        Enter(50_000);
        // Ends a drag on car 3, which is locked, without waiting for the carousel to move.
        Screen.BuyCarDragEnd(3);
        AssertOutOfReach("Play");
        Click("Upgrade tab");
        AssertOutOfReach("Upgrade");
        Click("Paint tab");
        AssertOutOfReach("Paints");
    }

    [Fact]
    public void TapsThatComeTooLateBuyNothing()
    {
        var car = Record<CarData>("car1");
        // One level is left, so of three upgrade calls just the first may charge.
        car.nowLevel = CarData.MaxLevel - 1;
        Enter(50_000);
        Click("Paint tab");
        ClickCell(Screen.paintScroller, 1);
        // Index 2 is the middle cell. Kept from before the loop, it offers the same paint through
        // BuyYes as the panel does through UnLockByCashBuy: six attempts, one charge.
        var cell = (CarItemsView)Screen.paintScroller.ActiveCells[2];
        for (var tap = 0; tap < 3; tap++)
        {
            Screen.OnClickUpdate();
            Screen.BuyCar();
            Screen.UnlockTypePanel.UnLockByCashBuy();
            cell.BuyYes();
        }

        Assert.Equal((CarData.MaxLevel, 50_000 - car.upDateMoney - cell._data.money), (car.nowLevel, Money));
    }

    [Fact]
    public void PlayTakesOffAPreviewButKeepsWhatWasJustBought()
    {
        var car = Record<CarData>("car1");
        // The purse covers the paint exactly, so the wheel cannot be paid for and stays a preview
        // when the shop is declined.
        Enter(car.paint_list[1].money);
        Click("Paint tab");
        ClickCell(Screen.paintScroller, 1);
        Click("Item offer/Buy", "Wheels tab");
        ClickCell(Screen.wheelScroller, 1);
        Click("Item offer/Buy", "No");
        Assert.Same(car.wheel_list[1], car.nowwheel);

        Click("Play");
        Assert.Equal((car.paint_list[1], car.wheel_list[0], 0), (car.nowpaint, car.nowwheel, Money));
    }

    [Fact]
    public void HoweverFarItIsFlungTheCarouselChoosesTheCarInItsMiddleAndMakesNoNewCells()
    {
        Enter();
        var carousel = Screen.buyCarScroller;
        var chosen = new HashSet<int>();
        foreach (var distance in new[] { 330, 330, 300, -150, -330, -330, -330, -330, -330, -330, -330, -270 })
        {
            Rig.Drag("Cars", new Vector2(distance, 0), 0.1f);
            // The choice is compared once the glide has ended, as before that the middle cell is
            // still on its way.
            Rig.Until(() => !carousel.IsMoving);
            var middle = (BuyCarItemView)carousel.ActiveCells[2];
            Assert.Equal(carousel.Frame.WorldRect.Centre.X, middle.Frame.WorldRect.Centre.X, 1f);
            Assert.Same(middle._data, Screen.GetNowCar());
            chosen.Add(Screen.nowCar);
        }

        Assert.True(chosen.Count > 2);
        Assert.InRange(carousel.Object.GetAllBelow<BuyCarItemView>(includeInactive: true).Count, 5, 7);
    }

    [Fact]
    public void EachNotchOfTheWheelStepsTheCarouselByOneCar()
    {
        Enter();
        var carousel = Screen.buyCarScroller;
        var first = Screen.nowCar;
        var visited = new List<int>();
        foreach (var notches in new[] { -1, -1, 1, 1, 1 })
        {
            Rig.Scroll("Cars", notches);
            Rig.Until(() => !carousel.IsMoving);
            visited.Add(Screen.nowCar);
        }

        // Notches that come during a glide wait for it.
        Rig.Scroll("Cars", -1);
        Rig.Scroll("Cars", -1);
        Rig.Wait(1);
        visited.Add(Screen.nowCar);

        // A fast spin goes as far as it turned, a few cells a glide, and never more than once round.
        var count = Screen.cars.Count;
        Rig.Scroll("Cars", -5);
        Rig.Wait(3);
        visited.Add(Screen.nowCar);
        // Five rounds back are cut to one step short of a single round. With 8 cars that is 7 back
        // from first + 6, or first - 1, the same car as first + 7.
        Rig.Scroll("Cars", 5 * count);
        Rig.Wait(6);
        visited.Add(Screen.nowCar);

        int[] expected = [first + 1, first + 2, first + 1, first, first - 1, first + 1, first + 6, first + 7];
        // Adding count first keeps the remainder from being negative: first - 1 is -1 when first
        // is 0, and becomes count - 1.
        Assert.Equal(expected.Select(car => (car + count) % count), visited);
    }

    [Fact]
    public void ADragBesideTheCarTurnsTheViewButNeverBelowTheFloor()
    {
        Enter();
        var orbit = Rig.Find<CameraTouchCtrl>();
        var yaw = orbit.angle.Y;
        Rig.Drag("Orbit area", new Vector2(200, 200));
        Assert.InRange(orbit.angle.Y - yaw, 60, 85);
        Assert.Equal(2, orbit.angle.X);
    }

    [Fact]
    public void OverlappingFlightsOfCoinsAllArriveAndGo()
    {
        Enter();
        var marker = Rig.Find("Coins").Add<FinalPosition>();
        var children = marker.Transform.ChildCount;
        var flight = Rig.Find("Banner").Add(new FlyingMoney { targetText = Rig.Find("Bonus").Transform });
        flight.PlayAnim();
        Rig.Wait(0.3f);
        flight.PlayAnim();
        Rig.Wait(1.2f);
        // Two flights, begun 1.5 and 1.2 seconds ago, account for two extra children here; a
        // second later both must be gone.
        Assert.Equal(children + 2, marker.Transform.ChildCount);
        Rig.Wait(1);
        Assert.Equal(children, marker.Transform.ChildCount);
    }

    [Fact]
    public void LeavingTheCarTabInMidGlideChangesNoCar()
    {
        Enter();
        Rig.Drag("Cars", new Vector2(-300, 0), 0.1f);
        // The tab changes before the glide ends, so the car it was heading for must not be taken.
        Click("Paint tab");
        Rig.Wait(3);
        Assert.Equal("car1", Screen.GetNowCar().Key);
    }

    [Fact]
    public void TheLevelPagesRunThroughFourDifficultiesAndOnlyOpenLevelsOnOwnedMapsStart()
    {
        Enter();
        Click("Play", "Map_1");
        AssertOutOfReach("Level_0");
        // Level_1 is not open yet, so the click must start nothing and leave the test in the
        // garage.
        Click("Map_0", "Level_1");
        Assert.Null(Stage.Find("Previous page"));
        foreach (var difficulty in new[] { "hard", "nightmare", "hell" })
        {
            Rig.Drag("Level pages", new Vector2(-350, 0), 0.2f);
            Rig.Wait(1);
            Assert.Equal(difficulty, Rig.Find<LevelEasyHard>().text.Text);
        }

        Assert.Null(Stage.Find("Next page"));

        // Each page has its ground, drawn beneath every button.
        var pager = Rig.Find<SelectType1>();
        var pieces = Rig.Find("Pages").Transform.Children.Select(child => child.Object).ToList();
        // Siblings are drawn in order, so the grounds must come first. TakeWhile stops at the
        // first other piece, and a ground found later fails the name check below.
        var grounds = pieces.TakeWhile(piece => piece.Name.StartsWith("Page_")).ToList();
        var pages = grounds.Select(ground => ground.Frame.AnchoredPosition.X / pager.pageDistance);
        Assert.Equal([0, 1, 2, 3], pages.Order());
        Assert.All(pieces.Skip(grounds.Count), piece => Assert.StartsWith("Level_", piece.Name));

        Click("Previous page");
        Assert.Equal(2, pager.nowPage);
        Rig.Scroll("Level pages", 1);
        Assert.Equal(1, pager.nowPage);
        Rig.Scroll("Level pages", -1);
        Assert.Equal(2, pager.nowPage);
        Click("Back");
        Assert.Equal(("Garage", false), (Stage.Active.Name, LevelAndScenePanelControl.instance!.isShow));
    }

    [Fact]
    public void FreeModeStartsAtOnceButNeverOnALockedMap()
    {
        Enter();
        Preferences.SetInt("FristTime_Set", 1);
        Preferences.SetInt("IsFreeMode", 1);
        // Free mode skips the map choice, so a locked map left chosen has to be swapped for scene1
        // on the way.
        Main.Player.nowScene = "scene4";
        Click("Play");
        Rig.Until(() => Stage.Active.Name != "Garage");
        Assert.Equal("scene1", Main.Player.nowScene);
    }

    [Fact]
    public void TheBackKeyAsksOnceBeforeQuitting()
    {
        Enter();
        Rig.Find<CheckExitGame>().showAdaBeforeDialog = false;
        Rig.Tap(Key.Escape);
        Rig.Tap(Key.Escape);
        // Stay can be clicked only if the second press left the dialog up, and one click clears it
        // only if no second dialog opened.
        Click("Stay");
        Assert.Null(Stage.Find<ExitGame>());

        Rig.Tap(Key.Escape);
        Rig.Click("Quit");
        Assert.True(Application.IsQuitting);
    }

    [Fact]
    public void AHastySecondBackClickIsIgnoredAndALaterOneLeavesTheGarage()
    {
        Enter();
        Click("Play");
        Rig.Click("Back");
        // The first click closes the level panel. If the second, 0.1 seconds later, also counted,
        // it would leave the garage.
        Rig.Wait(0.1f);
        Rig.Click("Back");
        Rig.Wait(1.5f);
        Assert.Equal(("Garage", false), (Stage.Active.Name, LevelAndScenePanelControl.instance!.isShow));
        Assert.True(Rig.HasLogged("Ignore Double Click"));

        Rig.Click("Back");
        Rig.UntilScene("Cover");
    }

    [Fact]
    public void TheBackKeyThatAnswersADialogDoesNotAskToQuitAsWell()
    {
        Enter(coins: 0);
        Click("Upgrade tab", "Upgrade");
        Assert.True(InfoWindowsCtrl.sington.IsLive());
        Rig.Tap(Key.Escape);
        Assert.False(InfoWindowsCtrl.sington.IsLive());
        Assert.Null(Stage.Find<ExitGame>());
    }

    [Fact]
    public void TheBackKeyClosesWhatIsOpenBeforeItAsksToQuit()
    {
        Enter();
        Rig.Find<CheckExitGame>().showAdaBeforeDialog = false;
        // The daily panel opens over the level panel, so Escape must close them in that order, one
        // for each press.
        Click("Play", "Daily");
        static bool PanelIsOpen() => WidgetManager.Instance!.nowStackSize > 0;
        static bool LevelsAreOpen() => LevelAndScenePanelControl.instance!.isShow;
        foreach (var isOpen in new Func<bool>[] { PanelIsOpen, LevelsAreOpen })
        {
            Assert.True(isOpen());
            Rig.Tap(Key.Escape);
            Rig.Wait(0.5f);
            Assert.False(isOpen());
            Assert.Null(Stage.Find<ExitGame>());
        }

        Rig.Tap(Key.Escape);
        Assert.Equal("Garage", Stage.Active.Name);
        Assert.NotNull(Stage.Find<ExitGame>());
    }

    [Fact]
    public void TooFewCoinsForAMapLeadToTheShopSceneAndBack()
    {
        Enter(0);
        // The first Yes confirms the unlock; the second accepts the way to the shop, as the purse
        // is empty.
        Click("Play", "Map_1", "Unlock scene2", "Yes", "Yes");
        Rig.UntilScene("Shop");
        Click("Back");
        Rig.UntilScene("Garage");
        Assert.False(Record<SceneData>("scene2").isunlcok);
    }
}
