/*
 * Builds the result panel in parts that appear one after another, each by its own tween id: "win"
 * for the panel, Star1 to Star3, "winOver" for the coins and "winOverButton" for the buttons. The
 * labels for stars, time and total are written into the controller as they are made.
 */
using Kerbjumper.Content.Advertising;
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Ingame;

/// <summary>The result of a finished level: first the stars, then the coins, then the ways on.</summary>
public static class WinPanel
{
    private const float Width = 520;

    public static SceneObject Build(CarParkGameRule rule, CarParkUICtrl ui)
    {
        // Must be built before the buttons, because DoubleReward takes the total label that this
        // fills in.
        var bonuses = Ui.Group("Bonuses").Place(Anchor.Top, 0, -236, Width, 196).PopsIn("winOver").Holding(
            Bonus("New stars", Icons.Star, 0, out ui.starInfo, out ui.starBonue),
            Bonus("Seconds left", Icons.Clock, -58, out ui.timeInfo, out ui.timeBonus),
            Ui.Box("Total", Palette.Ink).Place(Anchor.TopLeft, 0, -124, 288, 68).Holding(
                Ui.Icon(Icons.Coin, 44).Place(Anchor.Left, 16, 0),
                Ui.Heading("Coins", "", 42).Tinted(Palette.Amber).Fill(new Insets(64, 0, 20, 0))
                    .Into(out ui.totalBonus)));
        // Starts at the same height as the Total box, 236 + 124 = 360, so the video offer sits
        // beside it: 288 and 220 leave a gap of 12 in the width of 520. In the lower row the icon
        // buttons end at 236 and Next starts at 248.
        var buttons = Ui.Group("Buttons").Place(Anchor.Top, 0, -360, Width, 160).PopsIn("winOverButton").Holding(
            VideoOffers.DoubleReward(ui.totalBonus).Place(Anchor.TopRight, 0, 0, 220, 68),
            Ui.IconButton("Menu", Icons.Home, rule.OnMenu).Place(Anchor.BottomLeft, 0, 0, 72, 72),
            Ui.IconButton("Garage", Icons.Garage, rule.OnLevelSelect).Place(Anchor.BottomLeft, 82, 0, 72, 72),
            Ui.IconButton("Restart", Icons.Restart, rule.OnReset).Place(Anchor.BottomLeft, 164, 0, 72, 72),
            Ui.Button("Next", "NEXT", Icons.Next, rule.OnNextLevel).Primary().Place(Anchor.BottomRight, 0, 0, 272, 72));
        return Ui.Modal("Win", "LEVEL COMPLETE!", new Vector2(600, 552),
            Ui.Picture("Rays", HudParts.Art("rays")).Place(Anchor.Top, 0, -60, 480, 190),
            Star(1, x: -128, y: -112, size: 104),
            Star(2, x: 0, y: -80, size: 132),
            Star(3, x: 128, y: -112, size: 104),
            bonuses,
            buttons).OpensBy("win");
    }

    /// <summary>
    /// The empty star is always there and the full one pops in over it. Delays are 0.5, 0.8 and 1.1
    /// seconds for stars 1 to 3, so stars set off together still arrive in turn. The sound belongs
    /// to the full star, so one that is not earned stays silent.
    /// </summary>
    private static SceneObject Star(int number, float x, float y, float size) =>
        Ui.Icon(Icons.StarEmpty, size).Place(Anchor.Top, x, y).Holding(Ui.Icon(Icons.Star, size)
            .PopsIn($"Star{number}", delay: 0.2f + 0.3f * number)
            .With(new EventSounds { ShowSound = "StarAward" }));

    /// <summary>
    /// The coins label ends 48 from the right edge, which clears the icon that takes up 14 to 40.
    /// </summary>
    private static SceneObject Bonus(string name, Sprite icon, float y, out Label sum, out Label coins) =>
        Ui.Box(name, Palette.Raised).Place(Anchor.Top, 0, y, Width, 50).Holding(
            Ui.Icon(icon, 30).Place(Anchor.Left, 14, 0),
            Ui.Label("Name", name, 22).Aligned(Anchor.Left).Place(Anchor.Left, 56, 0, 170, 40),
            Ui.Caption("Sum", "", 22).Place(Anchor.Left, 226, 0, 150, 40).Into(out sum),
            Ui.Heading("Coins", "", 26).Aligned(Anchor.Right).Place(Anchor.Right, -48, 0, 100, 40).Into(out coins),
            Ui.Icon(Icons.Coin, 26).Place(Anchor.Right, -14, 0));
}
