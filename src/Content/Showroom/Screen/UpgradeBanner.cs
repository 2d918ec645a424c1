/*
 * Lays out the upgrade tab: a title, a row of pips and, on the right, either the two upgrade
 * buttons or a sign that nothing is left to upgrade. Both right-hand parts hang on
 * Garage.UpgradeTween in opposite senses, so one replaces the other. The buttons call straight
 * into Garage, while the pips follow its carShown value.
 */
using Kerbjumper.Content.Advertising;
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>The upgrade tab's banner: how far the car is tuned, and the two ways to take it one step further.</summary>
internal static class UpgradeBanner
{
    private const float PipStep = 52;

    public static SceneObject Build(Garage garage)
    {
        // The out argument stores the button's price label in a garage field, so the "0" it is
        // made with can be replaced from there.
        var byCoins = PriceButton.Make("Upgrade", garage.OnClickUpdate, out garage.upDateNeedMoney);
        return Ui.Group("Upgrades").Fill().Holding(
            Ui.Heading("Title", "TUNE UP", 30).Aligned(Anchor.Left).Place(Anchor.TopLeft, 30, -20, 260, 40),
            Ui.Caption("Hint", "More speed, sharper steering", 18).Aligned(Anchor.Left)
                .Place(Anchor.TopLeft, 30, -60, 280, 26),
            Pips(garage).Place(Anchor.BottomLeft, 30, 26, CarData.MaxLevel * PipStep, 30),
            Switches.While(
                Garage.UpgradeTween,
                byCoins.Place(Anchor.Right, -214, 0, 180, 76),
                VideoOffers.Button("Upgrade by video", "FREE", garage.OnFullUpdate)
                    .Place(Anchor.Right, -26, 0, 172, 76)),
            Switches.Unless(
                Garage.UpgradeTween,
                Ui.Icon(Icons.Trophy, 56).Tinted(Palette.Green).Place(Anchor.Right, -310, 0),
                Ui.Heading("Done", "FULLY TUNED", 34).Tinted(Palette.Green).Place(Anchor.Right, -40, 0, 260, 48)));
    }

    private static SceneObject Pips(Garage garage) =>
        Ui.Group("Pips").Holding(Enumerable.Range(0, CarData.MaxLevel).Select(level =>
        {
            var light = Ui.Box("Light", Palette.Green).Fill();
            // Levels count from zero, so a car with nowLevel 2 lights pips 0 and 1. Each pip binds
            // its own light.
            garage.carShown.Bind(car => light.SetActive(level < car.nowLevel));
            return Ui.Box("Pip", Palette.Ink).Place(Anchor.Left, level * PipStep, 0, PipStep - 8, 28).Holding(light);
        }));
}
