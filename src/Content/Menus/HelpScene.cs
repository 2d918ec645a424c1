/*
 * Lays out the help screen as two panels side by side, the goals on the left and the keys on the
 * right, with a button to start playing below them. Build makes one HelpCtrl, binds its methods to
 * the back and play buttons, and attaches it to the finished page. Both panels are a titled
 * section holding a column of rows, and small helpers make the rows.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Menus;

/// <summary>The scene "Help": what the game asks of the player, and the keys to do it with.</summary>
internal static class HelpScene
{
    private const float PanelHeight = 500;
    /// <summary>
    /// The section's title ends 52 below the panel's top, so a list that starts at 58 clears it by
    /// 6.
    /// </summary>
    private static readonly Insets BelowTitle = new(22, 58, 22, 20);

    public static void Build(Scene scene)
    {
        var help = new HelpCtrl();
        // The panels span -606 to 74 and 98 to 606, which centres the pair with a gap of 24. A
        // change to one width means moving both. The keys pop in 0.1 after the goals.
        var page = MenuPage.Build(
            "HOW TO PLAY",
            help.OnBack,
            Goals().Place(Anchor.Centre, -266, 4, 680, PanelHeight).PopsIn(HelpCtrl.EntranceTween),
            Keys().Place(Anchor.Centre, 352, 4, 508, PanelHeight).PopsIn(HelpCtrl.EntranceTween, delay: 0.1f),
            Ui.Button("Play", "LET'S DRIVE", Icons.Play, help.OnPlay).Primary().Place(Anchor.Centre, 0, -304, 340, 76));
        scene.Add(page.With(help));
    }

    private static SceneObject Goals() => MenuPage.Section("Goals", "THE GAME").Holding(
        Ui.Group("List").Fill(BelowTitle).With(new ColumnLayout { Spacing = 10, StretchesAcross = true }).Holding(
            Goal(Icons.Flag, Palette.Blue, "Beat the clock", "Finish in time. Every second to spare pays coins."),
            Goal(Icons.Ramp, Palette.Red, "Show off", "Stunts and pickups add score, for up to three stars."),
            Goal(Icons.Parking, Palette.Green, "Do the job", "Park in the bays, carry people and deliver goods."),
            Goal(Icons.Wrench, Palette.Amber, "Build your garage", "Spend coins on cars, upgrades, paint and maps.")));

    /// <summary>
    /// Equal Growth lets the goals share the column's height: 500 less the insets is 422, and less
    /// three gaps of 10 leaves 98 for each of the four, enough for the tile of 72.
    /// </summary>
    private static SceneObject Goal(Sprite icon, Colour colour, string title, string text) =>
        Ui.Box(title, Palette.Raised).With(new LayoutItem { Growth = Vector2.One }).Holding(
            Ui.Box("Tile", colour).Place(Anchor.Left, 12, 0, 72, 72).Holding(Ui.Icon(icon, 48)),
            Ui.Heading("Title", title, 27).Aligned(Anchor.Left).Place(Anchor.Left, 102, 17, 520, 36),
            Ui.Caption("Text", text, 20).Aligned(Anchor.Left).Place(Anchor.Left, 102, -17, 528, 28));

    private static SceneObject Keys() => MenuPage.Section("Keys", "THE KEYS").Holding(
        Ui.Group("List").Fill(BelowTitle).With(new ColumnLayout { StretchesAcross = true }).Holding(
            Action(Icons.Pedal, "Drive, brake", Pairs(Icons.Up, Icons.Down, "W", "S")),
            Action(Icons.Steering, "Steer", Pairs(Icons.Left, Icons.Right, "A", "D")),
            Action(Icons.Boost, "Boost", Ui.KeyCap("Shift")),
            Action(Icons.Handbrake, "Handbrake", Ui.KeyCap("Space")),
            Action(Icons.Reset, "Back on the road", Ui.KeyCap("R")),
            Action(Icons.Camera, "Change camera", Ui.KeyCap("Tab")),
            Action(Icons.Photo, "Photo, gallery", Ui.KeyCap("P"), Ui.KeyCap("G")),
            Action(Icons.Pause, "Pause, go back", Ui.KeyCap("Esc")),
            Action(Icons.Expand, "Full screen", Ui.KeyCap("F11"))));

    /// <summary>
    /// The group of caps fills the whole row and aligns to the right, so one cap or five end at the
    /// same edge. The title reaches 238 of the row's 464, which leaves 226 for the caps.
    /// </summary>
    private static SceneObject Action(Sprite icon, string title, params SceneObject[] keys) =>
        Ui.Group(title).With(new LayoutItem { Growth = Vector2.One }).Holding(
            Ui.Icon(icon, 30).Tinted(Palette.Muted).Place(Anchor.Left, 4, 0),
            Ui.Label("Title", title, 22).Aligned(Anchor.Left).Place(Anchor.Left, 48, 0, 190, 32),
            Ui.Group("Caps").Fill().With(new RowLayout { Spacing = 6, Alignment = Anchor.Right }).Holding(keys));

    /// <summary>
    /// Both pairs follow the order of the words in the row's title: for "Drive, brake", up and W
    /// come before down and S.
    /// </summary>
    private static SceneObject[] Pairs(Sprite firstArrow, Sprite secondArrow, string firstKey, string secondKey) =>
    [
        Ui.KeyCap(firstArrow),
        Ui.KeyCap(secondArrow),
        Ui.Caption("Or", "or", 17).With(new LayoutItem { MinSize = new Vector2(26, 0) }),
        Ui.KeyCap(firstKey),
        Ui.KeyCap(secondKey),
    ];
}
