/*
 * Drives message boxes, a drop-down list and the log text as a player meets them. The constructor
 * opens the SDKDemo scene, so a test starts with that screen up, sends clicks or keys through the
 * rig and reads the result from callbacks or from objects on the stage. The waits between inputs
 * give a box or list time to open or fold. Asker receives dialog answers by method name, and Gear
 * is an enumeration whose values run in a different order from its names.
 */
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Input;

namespace Kerbjumper.Game.Tests.UI;

public sealed class DialogTests : RigTests
{
    public DialogTests() => game.Open("SDKDemo");

    /// <summary>
    /// Enter gives "yes" on a plain dialog but "no" on a tip, so the same key leads to a different
    /// callback depending on isTip.
    /// </summary>
    [Theory]
    [InlineData(false, Key.Enter, "yes")]
    [InlineData(false, Key.Escape, "no")]
    [InlineData(true, Key.Enter, "no")]
    public void OnlyTheLatestDialogAnswersAndItBlocksTheScreen(bool isTip, Key key, string expected)
    {
        var asker = SceneObject.Spawn("Asker").Add<Asker>();
        InfoWindowsCtrl.AddInfo(asker.Object, "First?", nameof(Asker.Yes), false, nameof(Asker.No));
        InfoWindowsCtrl.AddInfo(asker.Object, "Second?", nameof(Asker.Yes), isTip, nameof(Asker.No));
        game.Wait(0.3f);
        // The rig refuses a click that another object would catch, and its message shows that the
        // dialog covers the Freeze button.
        Assert.Contains("would land on", Assert.Throws<RigException>(() => game.Click("Freeze")).Message);

        game.Tap(key);
        // Two questions were asked but one answer arrives and no dialog is left, so the second
        // must have taken the place of the first.
        Assert.Equal([expected], asker.Answers);
        Assert.Null(Stage.Find<InfoWindowsCtrl>());
    }

    [Fact]
    public void ABoxStaysOpenAfterACallbackButClosesWithoutOne()
    {
        // The first option's callback shows a tip in the same box, which would be lost if the box
        // closed after running a callback.
        MessageBox.ShowOptions("Which?", "This", () => MessageBox.ShowTip("Good"), "That", null, () => { });
        game.Wait(0.3f);
        game.Click("Yes");
        Assert.Equal("Good", MessageBox.Instance().messageText!.Text);
        Assert.Null(Stage.Find("Close"));
        game.Click("OK");
        Assert.Null(Stage.Find<MessageBox>());
    }

    [Fact]
    public void ADropDownUnfoldsOverTheScreenAndReportsTheRowChosen()
    {
        var list = game.Find<DropDownItem>();
        // The parent is noted before the list unfolds, because choosing a row must bring the list
        // back under it with its buttons folded to a height of 0.
        var home = list.Transform.Parent;
        game.Click("Position");
        game.Wait(0.6f);
        game.Click("GameFail");
        game.Wait(0.6f);
        Assert.Equal(Plexar.InterstitialAdPosition.GameFail, game.Find<SDKDemoScene>().adPosition);
        Assert.Equal((home, 0f), (list.Transform.Parent, list.itemButtonRoot.LocalScale.Y));

        list.Init(["one", "two"]);
        Assert.Equal(("one", 2), (list.Value, list.itemButtons.Count));
        // A value missing from the list is logged and leaves the empty string, not the earlier
        // "one".
        list.Value = "three";
        Assert.True(game.HasLogged("Position didn't have a selection of Value(three)"));
        Assert.Equal("", list.Value);
    }

    [Fact]
    public void ADropDownListsAnEnumerationAsItIsDeclared() =>
        Assert.Equal(["Forward", "Reverse", "Neutral"], DropDownItem.GetEnumStringList<Gear>());

    /// <summary>
    /// Enum.TryParse would accept both "-1" and "Reverse, Forward" as Reverse, since -1 | 1 is -1,
    /// so the list has to be stricter. A failed read leaves the default, Neutral.
    /// </summary>
    [Theory]
    [InlineData("Reverse", true)]
    [InlineData("reverse", false)]
    [InlineData("-1", false)]
    [InlineData("Reverse, Forward", false)]
    public void ADropDownReadsBackOnlyTheNamesOfItsEnumeration(string value, bool parses)
    {
        var list = game.Find<DropDownItem>();
        list.Init([value], value);
        Assert.Equal(parses, list.TryGetEnumValue<Gear>(out var gear));
        Assert.Equal(parses ? Gear.Reverse : default, gear);
        Assert.Equal(!parses, game.HasLogged($"Parse Value({value}) to  EnumType(Gear) Exception :"));
    }

    [Fact]
    public void TheLogViewBreaksIndentsAndColoursItsLines()
    {
        // With a limit of 10, the 13 letters break into ten and an indented "klm". Trailing blanks
        // and the empty line are dropped.
        var view = new ScrollableText { widthCharLimit = 10 };
        Assert.Equal(
            ["<color=#0080FFFF>abcdefghij</color>", "<color=#0080FFFF>    klm</color>", "<color=#0080FFFF>z</color>"],
            view.splitMessage("abcdefghijklm  \n\nz", new ByteColour(0, 128, 255)));
    }

    /// <summary>
    /// Enum.GetNames sorts by unsigned value and would give Neutral, Forward, Reverse, so these
    /// values expose a list that is not in declared order.
    /// </summary>
    private enum Gear
    {
        Forward = 1,
        Reverse = -1,
        Neutral = 0,
    }

    private sealed class Asker : Script
    {
        public List<string> Answers { get; } = [];

        public void Yes() => Answers.Add("yes");

        public void No() => Answers.Add("no");
    }
}
