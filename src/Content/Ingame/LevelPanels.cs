/*
 * Builds the pause, out-of-time and free-mode result panels from one shared card. Each public
 * method lists its rows and Stack lays them in a column under a title, and the name it is given is
 * also the tween id that opens the panel. Buttons call the rule directly, and text that is known
 * only later goes into labels handed out to the controller or the rule.
 */
using Kerbjumper.Content.Advertising;
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Ingame;

/// <summary>The panels that interrupt a level or end it without a win.</summary>
public static class LevelPanels
{
    private const float RowHeight = 68;
    /// <summary>
    /// The card is 480 wide with 40 of padding on each side, which leaves 400 for a row: two halves
    /// of 194 with a gap of 12.
    /// </summary>
    private const float HalfRow = 194;

    /// <summary>
    /// Resume answers to the same keys as the pause button of the display, so one key both opens
    /// and closes the panel.
    /// </summary>
    public static SceneObject Pause(CarParkGameRule rule) => Stack("Pause", "PAUSED",
        Ui.Button("Resume", "RESUME", Icons.Play, rule.HidePause).Primary().OnKey(Key.Escape).OnKey(Key.PadStart),
        Ui.Button("Restart", "RESTART", Icons.Restart, rule.OnReset),
        Exits(rule),
        SkipOffer(VideoOffers.SkipLevelWhileReady()));

    public static SceneObject Fail(CarParkGameRule rule, CarParkUICtrl ui) => Stack("Fail", "OUT OF TIME",
        Ui.Group("Badge").Sized(0, 104).Holding(Ui.Disc("Disc", Palette.Red, 104), Ui.Icon(Icons.Clock, 64)),
        Ui.Caption("Reason", "", 24).Into(out ui.failText),
        Ui.Button("Restart", "TRY AGAIN", Icons.Restart, rule.OnReset).Primary(),
        Exits(rule),
        SkipOffer(VideoOffers.SkipLevel()));

    public static SceneObject FreeModeResult(CarParkGameRule rule) => Stack("FreeModeComplete", "WHAT A SHOW!",
        Ui.Caption("Rate", $"{rule.freeModeScoreMoney} coins for every point", 22),
        Ui.Box("Reward", Palette.Ink).Sized(0, 92).Holding(
            Ui.Icon(Icons.Coin, 56).Place(Anchor.Left, 24, 0),
            Ui.Heading("Coins", "", 52).Tinted(Palette.Amber).Fill(new Insets(88, 0)).Into(out rule.totalMoney)),
        Ui.Button("Restart", "DRIVE AGAIN", Icons.Restart, rule.OnReset).Primary(),
        Exits(rule));

    /// <summary>A card as tall as its rows, opened by the tween of its name.</summary>
    private static SceneObject Stack(string name, string title, params SceneObject[] rows)
    {
        var card = Ui.Panel("Card").Sized(480, 0)
            .With(new ColumnLayout { Padding = new Insets(40, 24, 40, 36), Spacing = 14, StretchesAcross = true })
            .With(new FitToContent { FitsHeight = true });
        // The panel's own children are only its backing, and the column would otherwise give them
        // places as rows. This must run before the rows are added, or they would be ignored as
        // well.
        foreach (var decoration in card.Transform.Children)
            decoration.Object.Add(new LayoutItem { IsIgnored = true });
        return Ui.Shade(name).Holding(card.Holding([Ui.Heading("Title", title, 42), .. rows])).OpensBy(name);
    }

    private static SceneObject Exits(CarParkGameRule rule) => Ui.Group("Exits").Sized(0, RowHeight).Holding(
        Ui.Button("Garage", "GARAGE", Icons.Garage, rule.OnLevelSelect).Place(Anchor.Left, 0, 0, HalfRow, RowHeight),
        Ui.Button("Menu", "MENU", Icons.Home, rule.OnMenu).Place(Anchor.Right, 0, 0, HalfRow, RowHeight));

    /// <summary>Offered only while skipping would unlock something.</summary>
    private static SceneObject SkipOffer(SceneObject button) =>
        Ui.Group("Skip offer").Sized(0, RowHeight).With(new NextLevelIsUnlock()).Holding(
            Ui.Caption("No video note", "No video to skip this level right now", 20).Fill(10),
            button.Positive().Fill());
}
