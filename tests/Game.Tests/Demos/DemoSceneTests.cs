/*
 * Plays through the demo scenes with clicks, drags, held keys and typing, and checks the helpers
 * and widgets that they show. A test opens its scene first and then acts through the shared rig.
 * Waits are set against the timing under test, such as 0.8 s and then 0.4 s around a hold of one
 * second. LockedButton picks an item that is not yet unlocked for the picker tests.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Garage;
using Kerbjumper.Game.Tests.Ads;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Tests.Demos;

public sealed class DemoSceneTests : RigTests
{
    [Fact]
    public void TheSwitcherHoldsALoadForASecondOfRealTime()
    {
        game.Open("HelpersDemo");
        game.Click("Freeze");
        game.Click("Scenes");
        game.ClickWhenReady("TiltDemo");
        game.Wait(0.8f);
        // At 0.8 s the old scene is still open and the display stands at 90.00%, because the load
        // is held back until a full second has passed.
        Assert.Equal(("HelpersDemo", "90.00%"), (Stage.Active.Name, game.Find("Percent").Require<Label>().Text));

        game.Wait(0.4f);
        Assert.Equal(("TiltDemo", 1f), (Stage.Active.Name, Clock.Scale));
        game.Hold(Key.Right);
        game.Until(() => game.Find("Status").Require<Label>().Text == "Mission complete");
    }

    [Fact]
    public void AnEmptyNameLoadsTheFirstSceneAtOnceWhenThereIsNoProgressDisplay()
    {
        game.Open("HelpersDemo");
        // This switcher is given no progress root, so one step is enough and no hold applies.
        SceneObject.Spawn("Plain switcher").Add<SceneLoading>().LoadScene("");
        game.Step();
        Assert.Equal(Stage.SceneNames[0], Stage.Active.Name);
    }

    [Fact]
    public void APickerGivesAnItemForAVideoButSendsAnEmptyPurseToTheShop()
    {
        game.WithAds("rewarded").Open("PickerDemo");
        game.Wait(0.5f);
        Main.Player.money = 0;
        var wheels = LockedButton("wheel row");
        game.Click(wheels.Object);
        game.WatchVideo("Item offer/Watch");
        Assert.Equal((true, 0), (wheels.data.isunlcok, Main.Player.money));

        var board = LockedButton("board row");
        game.Click(board.Object);
        Assert.Equal("Do you wanna buy this breast board?", game.Find<InfoWindowsCtrl>().info!.Text);
        game.ClickWhenReady("Yes");
        Assert.Equal(Wallet.NotEnoughForItem, game.Find<InfoWindowsCtrl>().info!.Text);
        Assert.Equal((false, 0), (board.data.isunlcok, Main.Player.money));
        game.ClickWhenReady("Yes");
        game.UntilScene("Shop");
        // The wheels earned in the demo are locked again once the demo is left.
        Assert.False(wheels.data.isunlcok);
    }

    [Fact]
    public void APickerChargesOnceAndLeavesRealProgressAlone()
    {
        game.Open("Cover");
        var realMoney = Main.Player.money;
        game.Open("PickerDemo");
        game.Wait(0.5f);
        var button = LockedButton("paint row");
        var (item, left) = (button.data, Main.Player.money - button.data.money);

        game.Click(button.Object);
        game.ClickWhenReady("Item offer/Buy");
        // Confirms once more without the window, as a second click might; the price must not be
        // taken twice.
        button.BuyYes();
        Assert.Equal((left, item), (Main.Player.money, game.Find<Garage.Garage>().GetNowCar().nowpaint));

        game.Open("Cover");
        Assert.Equal((realMoney, false), (Main.Player.money, item.isunlcok));
    }

    /// <summary>
    /// In half a second, 260 pixels change the car and 60 do not. The third row covers 110 pixels
    /// in 0.03 s, a flick of about 3,700 pixels a second, and changes it too.
    /// </summary>
    [Theory]
    [InlineData(-260, 0.5f, 1)]
    [InlineData(-60, 0.5f, 0)]
    [InlineData(-110, 0.03f, 1)]
    public void TheGarageTakesTheCarOnWhichADragOrFlickEnds(float pixels, float seconds, int car)
    {
        game.Open("PickerDemo");
        game.Wait(0.5f);
        game.Drag("Car_0", new Vector2(pixels, 0), seconds);
        Assert.Equal((car, car), (game.Find<CarButtonDrag>().nowPage, game.Find<Garage.Garage>().nowCar));
    }

    [Fact]
    public void AVerticalRecycledListLoopsRoundTheLevelsAndChoosesTheRowInItsMiddle()
    {
        const int MostRows = 7;
        game.Open("ControlsDemo");
        game.Wait(0.5f);
        var list = game.Find("Level rows");
        var rows = list.Child("Content")!;
        var scroller = list.Require<RecyclingScroller>();
        var centred = "";
        // Records the row that the scroller reports, to be compared with the row that really lies
        // nearest the middle.
        scroller.DragEndEvent.AddListener(index => centred = $"Row_{index}");

        // Back past the first level lies the last.
        game.Drag("Level rows", new Vector2(0, -150), 0.3f);
        game.Wait(2);
        Assert.Equal(("Row_39", "Row_39"), (centred, RowInTheMiddle()));

        // After each fast flick the report must match the layout. The content may hold at most
        // seven children although row numbers run up to 39, which shows that rows are reused
        // rather than added.
        for (var flick = 0; flick < 6; flick++)
        {
            game.Drag("Level rows", new Vector2(0, 400), 0.15f);
            game.Wait(2);
            Assert.Equal(centred, RowInTheMiddle());
            Assert.InRange(rows.Transform.ChildCount, 1, MostRows);
        }

        game.Click("Back to the top, in a second");
        game.Wait(1.5f);
        // With the top of the list in view the third row is in the middle, hence Row_2 and not
        // Row_0.
        Assert.Equal(("Row_2", "Row_2"), (centred, RowInTheMiddle()));

        string RowInTheMiddle() => rows.Transform.Children
            .Where(row => row.Object.IsActive)
            .MinBy(row => Vector3.Distance(row.Position, list.Child("Middle")!.Transform.Position))!
            .Object.Name;
    }

    [Fact]
    public void AListGrowsOnceForEachLongPullPastItsEnd()
    {
        game.Open("AnimationDemo");
        var adjust = game.Find<ScrollRectAdjust>();
        var requests = 0;
        adjust.requestMoreContensEvent.AddListener(() => requests++);
        game.Drag("Lap 2", new Vector2(0, -200), 1.5f);
        game.Wait(1);
        Assert.Equal(0, requests);

        // The pull lasts 2 s but may send just one request, and the new rows must be there as soon
        // as it ends, with no wait.
        game.Drag("Lap 7", new Vector2(0, 420), 2);
        Assert.Equal((1, 20), (requests, adjust.contentRectTransform.ChildCount));
        game.Wait(8);
        Assert.Equal(0, adjust.autoHideScrollbarCanvasGroup!.Alpha);

        game.Drag("ExpandScrollArea", new Vector2(0, -300));
        Assert.Equal(0, adjust.scrollRect!.VerticalPosition, 0.01f);
    }

    [Fact]
    public void TweensHideInReverseAndSkipAnInactiveGroup()
    {
        game.Open("AnimationDemo");
        var list = game.Find<Varnix.Widget.UITweenList>();
        var stars = list.elementList.ConvertAll(group => group.items[0].Transform);
        // The inactive middle star must stay at scale 1 and add no time: the 0.6 s cover the other
        // two. At 0.25 s the last star is gone and the first still full, which shows the reverse
        // order.
        stars[1].Object.SetActive(false);
        Assert.Equal(0.6f, list.HideTweens(setInitState: true), 0.001f);
        game.Wait(0.25f);
        Assert.Equal([1, 1, 0], stars.Select(star => star.LocalScale.X));
        game.Wait(0.35f);
        Assert.Equal([0, 1, 0], stars.Select(star => star.LocalScale.X));
    }

    [Fact]
    public void AHeldButtonPlaysItsTweensAndLettingGoPlaysThemBack()
    {
        game.Open("AnimationDemo");
        var cup = Stage.FindAll<Varnix.Widget.UITween>().Single(tween => tween.tweenName == "Badge").Transform;
        var swelling = game.Find("Swell while pressed").Transform;

        game.Press("Hold to hide the cup");
        game.Wait(0.5f);
        Assert.Equal(0, cup.LocalScale.X, 0.01f);
        game.Release();
        game.Wait(0.6f);
        Assert.Equal(1, cup.LocalScale.X, 0.01f);

        game.Press("Swell while pressed");
        game.Wait(0.5f);
        Assert.Equal(1.1f, swelling.LocalScale.X, 0.01f);

        // A quick press and release starts the shrink while the swell still runs; the shrink wins.
        game.Release();
        game.Press("Swell while pressed");
        game.Step();
        game.Release();
        game.Wait(0.5f);
        Assert.Equal(1, swelling.LocalScale.X, 0.01f);
    }

    [Fact]
    public void LoopsAndMarqueesRunInAPauseWhileHintsWait()
    {
        game.Open("AnimationDemo");
        // Time stops before the hint index is read, so a pause that works leaves that index
        // unchanged through the whole wait.
        TimeManager.scale = 0;
        var (hints, marquee) = (game.Find<ChangeText>(), game.Find<ContentScrollAnimation>());
        var hint = hints.nowIndex;
        game.Wait(7.25f);
        Assert.Equal(hint, hints.nowIndex);
        Assert.Equal(270, game.Find<RotationAnimation>().item.LocalAngles.Z, 15f);
        Assert.InRange(marquee.content.AnchoredPosition.X, 1, marquee.moveRange.Y);
    }

    [Fact]
    public void HoldingTheHueArrowDoesNotDarkenTheColour()
    {
        game.Open("ColourDemo");
        var picker = game.Find<ColorSlot>();
        game.Click("Square");
        var brightness = picker.v;
        game.Press("Strip");
        game.Wait(0.5f);
        // At most one unit of brightness may be lost while the hue goes to about half of 360.
        Assert.InRange(picker.v, brightness - 1, brightness);
        Assert.InRange(picker.h, 177, 181);
    }

    /// <summary>
    /// For 255, 0, 128 the hue is 360 - 60 * 128 / 255 = 329.88, shown as 329, so the fraction is
    /// cut off. Grey 128 gives a brightness of 128 / 255, or 50.2%, shown as 50.
    /// </summary>
    [Theory]
    [InlineData(255, 0, 128, "329 100 100")]
    [InlineData(0, 255, 0, "120 100 100")]
    [InlineData(0, 0, 255, "240 100 100")]
    [InlineData(128, 128, 128, "0 0 50")]
    public void TypedChannelsGiveHueSaturationAndBrightness(int red, int green, int blue, string expected)
    {
        game.Open("ColourDemo");
        foreach (var (name, value) in new[] { ("Red", red), ("Green", green), ("Blue", blue) })
        {
            // Emptied first, so that the typed digits do not join old ones; Enter ends each entry
            // before the next field is clicked.
            game.Find(name).Require<TextField>().Text = "";
            game.Click(name);
            game.Type($"{value}");
            game.Tap(Key.Enter);
        }

        var picker = game.Find<ColorSlot>();
        Assert.Equal(expected, $"{picker.hInputField!.Text} {picker.sInputField!.Text} {picker.vInputField!.Text}");
    }

    /// <summary>
    /// First throws if the row has no locked item left, so a test that relies on one stops here.
    /// </summary>
    private ItemBuyButton LockedButton(string row) =>
        game.Find(row).GetAllBelow<ItemBuyButton>().First(each => !each.data.isunlcok);
}
