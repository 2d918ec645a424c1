/*
 * Builds the card about the car on show and keeps it current through garage.carShown: handlers
 * bound here rewrite the name, the bonus and the driver's details for each car. The two bars work
 * differently: their sliders are handed out to fields of the Garage, which then holds them. Build
 * therefore has to run before the Garage uses those sliders.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>The card that describes the car on show: its name, its two bars, its score bonus and its driver.</summary>
internal static class CarCard
{
    public const float Width = 264;

    private const float Margin = 18;
    private const float Inner = Width - 2 * Margin;
    private const float PortraitSize = 72;

    public static SceneObject Build(Garage garage)
    {
        var name = Ui.Heading("Name", "", 26).Aligned(Anchor.Left).Place(Anchor.Top, 0, -12, Inner, 36);
        var bonus = Ui.Label("Bonus", "", 16).Aligned(Anchor.Right).Tinted(Palette.Amber).Fill();
        // Both labels are empty until the event brings a car. The bonus has two decimals, so 1.5
        // reads as ×1.50.
        garage.carShown.Bind(car =>
        {
            name.Require<Label>().Text = car.showName.ToUpperInvariant();
            bonus.Require<Label>().Text = $"×{car.scoreAd:0.00}";
        });
        // The stats start every 48, at 54, 102 and 150, and the last row ends at 172. The driver
        // takes the lowest 72 above a margin of 14, so it starts at 272 - 86 = 186, and 14 stay
        // free between them.
        return Ui.Panel("Car card").Place(Anchor.TopRight, -24, -TopBar.Height, Width, 272).Holding(
            name,
            Stat("SPEED", Icons.Gauge, 54).Holding(Bar(out garage.speedLevel, out garage.speedMaxLevel)),
            Stat("HANDLING", Icons.Steering, 102).Holding(Bar(out garage.handlLevel, out garage.handlMaxLevel)),
            Stat("STUNT SCORE", Icons.Ramp, 150).Holding(bonus),
            Driver(garage).Place(Anchor.Bottom, 0, 14, Inner, PortraitSize));
    }

    /// <summary>
    /// The top is given as a positive distance and negated here. The row is 22 high; a bar hung in
    /// it lies 3 below the row and ends 39 from its top, within the step of 48.
    /// </summary>
    private static SceneObject Stat(string title, Sprite icon, float top) =>
        Ui.Group(title).Place(Anchor.Top, 0, -top, Inner, 22).Holding(
            Ui.Icon(icon, 20).Tinted(Palette.Muted).Place(Anchor.Left, 0, 0),
            Ui.Caption("Title", title, 15).Aligned(Anchor.Left).Place(Anchor.Left, 28, 0, 150, 22));

    /// <summary>What the car has now, over what it would have fully upgraded.</summary>
    private static SceneObject Bar(out Slider now, out Slider most) =>
        Ui.Box("Bar", Palette.Ink).Place(Anchor.Top, 0, -25, Inner, 14)
            .Holding(Gauge("Most", Palette.Green.WithAlpha(0.3f), out most), Gauge("Now", Palette.Green, out now));

    /// <summary>
    /// The slider has no handle or input of its own here, just a fill that covers the group and is
    /// driven through the slider.
    /// </summary>
    private static SceneObject Gauge(string name, Colour colour, out Slider slider)
    {
        var fill = Ui.Box("Fill", colour).Fill();
        slider = new Slider { Fill = fill.Frame };
        return Ui.Group(name).Fill().With(slider).Holding(fill);
    }

    private static SceneObject Driver(Garage garage)
    {
        var portrait = Ui.Picture("Portrait");
        var card = new PlayerInfoWindows
        {
            head = portrait.Require<Image>(),
            playerName = Line("Name", 1),
            comeFrom = Line("From", 0),
            age = Line("Age", -1),
        };
        garage.carShown.Bind(card.LoadData);
        // The portrait is not given a size through Place; this sets it to 72 by 72 for each car,
        // and is bound after LoadData, which receives the picture.
        garage.carShown.Bind(_ => portrait.Frame.Size = new Vector2(PortraitSize));
        return Ui.Group("Driver").With(card).Holding(
            Ui.Box("Frame", Palette.Raised).Place(Anchor.Left, 0, 0, PortraitSize, PortraitSize).Holding(portrait),
            card.playerName.Object,
            card.comeFrom.Object,
            card.age.Object);

        // Rows 1, 0 and -1 lie 22 above, on and 22 below the middle: 66 in all, within the
        // portrait's 72. The width is 228 - 72 - 10 = 146.
        static Label Line(string name, int row) => Ui.Caption(name, "", 15).Aligned(Anchor.Left)
            .Place(Anchor.Right, 0, row * 22, Inner - PortraitSize - 10, 22).Require<Label>();
    }
}
