/*
 * Shows helper components at work in four columns: coins, daily bonus, time and screen. Each
 * column method creates its components, points buttons and readouts at them, and attaches them to
 * the elements it returns, so that they live in the scene. Tip and Keepsake are not part of the
 * page: ComponentDemos registers them as templates, and buttons here spawn them by name. The
 * changes to Main.Player rely on DemoScenes having switched to scratch preferences before Build
 * runs.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Game.Garage;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Content.Demos;

/// <summary>The scene "HelpersDemo": coin labels, the self-paying daily panel, pauses and screen helpers.</summary>
internal static class HelpersDemo
{
    public const string TipTemplate = "Demos/Tip";
    public const string KeepsakeTemplate = "Demos/Keepsake";

    private const int Earnings = 25;
    /// <summary>
    /// Must stay above the sort order of 20 that DemoScenes gives the switcher, or the switcher
    /// could cover the tip and the kept button.
    /// </summary>
    private const int OverTheSwitcher = 40;

    public static void Build(Scene scene)
    {
        // Set before the columns are built, so that the first level hint and the level label start
        // from level 1.
        Main.Player.nowlevel = 1;
        scene.Add(DemoUi.Page("HELPERS", Purse(), Daily(), Pauses(), Display()));
    }

    public static SceneObject Tip() => OnTop(Ui.Modal(
        "Tip", "TIP", new Vector2(520, 200),
        Ui.Label("Text", "The game waits. Click when you have read this.", 22).Place(Anchor.Centre, 0, -24, 460, 70)))
        .With(new Tip());

    /// <summary>A button that stays through scene changes, until a click on it clears it away by its name.</summary>
    public static SceneObject Keepsake()
    {
        // Created ahead of the canvas because the button needs its sas method, and attached to the
        // canvas at the end.
        var keeper = new Dontde();
        var canvas = OnTop(
            Ui.Button("Let go", "LET GO", Icons.Pin, keeper.sas).Positive().Place(Anchor.TopRight, -16, -8));
        // Has to follow OnTop, which names the canvas after its content and would leave it with
        // the button's name.
        canvas.Name = "Tree";
        return canvas.With(keeper);
    }

    private static SceneObject OnTop(SceneObject content)
    {
        var canvas = Ui.Canvas(content.Name, content);
        canvas.Require<Canvas>().SortOrder = OverTheSwitcher;
        return canvas;
    }

    private static SceneObject Purse()
    {
        var total = Ui.Heading("Total", "", 40).Place(Anchor.Centre, 28, 0, 160, 56).Into(out var label);
        var coin = Ui.Icon(Icons.Coin, 56).Place(Anchor.Centre, -76, 0).With(new FinalPosition());
        var gain = Ui.Heading("Gain", $"+{Earnings}", 32).Tinted(Palette.Amber).Inactive();
        var flight = new FlyingMoney { targetText = gain.Transform };
        var level = Ui.Heading("Level", "", 32).Fill(8).With(new LevelText { ftx = "LEVEL " }, new FixedLevel());
        // Starts hidden; TopToSell gets it as its obj and sits on the exhibit around it, which
        // stays active.
        var hint = Ui.Caption("Hint", "This hint shows on the first level only.", 16).Fill(8).Inactive();
        return DemoUi.Column(
            "Coins",
            DemoUi.Exhibit("Purse", 120, coin, total).With(new Coins { text = label }),
            DemoUi.Row(Ui.Group("Flight"), 110).With(flight).Holding(gain),
            DemoUi.Action("Earn coins", () =>
            {
                // The money is added before the flight starts, so the sum does not depend on the
                // animation running to its end.
                Main.Player.money += Earnings;
                flight.PlayAnim();
            }),
            DemoUi.Exhibit("Current level", 110, level),
            DemoUi.Exhibit("First level hint", 70, hint).With(new TopToSell { obj = hint }));
    }

    private static SceneObject Daily()
    {
        // Both buttons act on this one object, which is also attached to the column.
        var example = new DailyBonusExample();
        return DemoUi.Column(
            "Daily bonus",
            DemoUi.Exhibit("Calendar", 200, Ui.Icon(Icons.Calendar, 120)),
            DemoUi.Action("Open the panel", example.OnOpen),
            DemoUi.Action("Wind the calendar", example.OneDayLater),
            DemoUi.Note("The second winding makes it tomorrow; a third breaks the streak."),
            DemoUi.Readout("Paid today", () => DailyBonusCtrl.IsGot() ? "yes" : "no")).With(example);
    }

    private static SceneObject Pauses()
    {
        // The keyword is part of this scene's name, HelpersDemo. The freezer starts inactive to
        // match a switch that is off, and the switch then passes its state straight to SetActive.
        var freezer = Ui.Group("Freezer").With(new TimeFreezer { freezeTimeSceneKeywords = ["Demo"] }).Inactive();
        return DemoUi.Column(
            "Time",
            DemoUi.Exhibit("Clock", 200, Ui.Icon(Icons.Clock, 120), freezer),
            DemoUi.Switch("Freeze", freezer.SetActive, out _),
            DemoUi.Action("Show a tip", () => Assets.Spawn(TipTemplate)),
            DemoUi.Readout("Game time", () => $"{Clock.Time:f1} s"),
            DemoUi.Readout("Real time", () => $"{Clock.RealTime:f1} s"));
    }

    private static SceneObject Display()
    {
        // With autoSet off, the call to Set is left to the button.
        var screen = new SetScreen { autoSet = false };
        var shape = new ModNumbers();
        return DemoUi.Column(
            "Screen",
            DemoUi.Exhibit("Window", 200, Ui.Icon(Icons.Window, 120)),
            DemoUi.Action("Fit a large display", screen.Set),
            DemoUi.Action("Keep a button on screen", () => Assets.Spawn(KeepsakeTemplate)),
            DemoUi.Readout("Size", () => $"{Screen.Width} × {Screen.Height}"),
            DemoUi.Readout("Shape", () =>
            {
                (shape.numerator, shape.denominator) = (Screen.Width, Screen.Height);
                // Read only after the present size has been written to shape, at each refresh, so
                // the ratio follows a window that changes size.
                return $"{shape.resultNumerator} : {shape.resultDenominator}";
            })).With(screen, new SetScreenResolution(), shape);
    }
}
