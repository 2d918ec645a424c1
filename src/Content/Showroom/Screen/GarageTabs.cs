/*
 * Joins the garage's scripts to their screen controls. One half makes the tab buttons and hands
 * them and their red badges to Garage and GarageUnlockCheck; the other stacks the tabs' banners in
 * a single panel. Neither half refers to the other, and the buttons get no click action here: the
 * banners come and go by the tween names that Garage defines, through Switches.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Garage;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>The garage's four tab buttons, and the banner that each of them brings up.</summary>
internal static class GarageTabs
{
    public const float BannerWidth = 730;
    public const float BannerHeight = 160;

    private const float TabSize = 100;
    private const float TabStep = 110;

    public static SceneObject Buttons(Garage garage, GarageUnlockCheck badges)
    {
        // Each assignment fills a garage field and the array at once, so the order here is also
        // the order down the screen: with a step of 110, the wheel tab in row 2 sits 220 below the
        // group's top.
        ThreeStateButton[] tabs =
        [
            garage.buyCarButton = Tab("Cars", Icons.Car),
            garage.paintButton = Tab("Paint", Icons.Paint),
            garage.wheelButton = Tab("Wheels", Icons.Wheel),
            garage.upgredeButton = Tab("Upgrade", Icons.Wrench),
        ];
        badges.buyCarAvailable = garage.buyCarButton.redPoint!.Object;
        badges.paintUnlockAvailable = garage.paintButton.redPoint!.Object;
        badges.tyreUnlockAvailable = garage.wheelButton.redPoint!.Object;
        badges.upgradeAvailable = garage.upgredeButton.redPoint!.Object;
        return Ui.Group("Tabs").Place(Anchor.TopLeft, 24, -TopBar.Height, TabSize, tabs.Length * TabStep).Holding(
            tabs.Select((tab, row) => tab.Object.Place(Anchor.Top, 0, -row * TabStep, TabSize, TabSize)));
    }

    /// <summary>
    /// The banners share one panel, so their switches must keep them apart. While LockTween is
    /// shown, the paint, wheel and upgrade banners are gone whatever their own tweens say, and the
    /// locked notice stands in for them. The car banner lies outside that lock and suppresses the
    /// notice while it is shown.
    /// </summary>
    public static SceneObject Banners(Garage garage) =>
        Ui.Panel("Banner").Place(Anchor.Bottom, 0, 24, BannerWidth, BannerHeight).Holding(
            Switches.RisingWhile(Garage.CarBanner, Carousels.Cars(garage)),
            Switches.Unless(
                Garage.LockTween,
                Switches.RisingWhile(Garage.PaintBanner, Carousels.Paints(garage)),
                Switches.RisingWhile(Garage.WheelBanner, Carousels.Wheels(garage)),
                Switches.RisingWhile(Garage.UpgradeBanner, UpgradeBanner.Build(garage))),
            Switches.While(Garage.LockTween, Switches.Unless(Garage.CarBanner, LockedNotice())));

    private static ThreeStateButton Tab(string title, Sprite icon) => MarkedButton.Make(
        $"{title} tab",
        Ui.Icon(icon, 48).Place(Anchor.Centre, 0, 12),
        Ui.Label("Title", title.ToUpperInvariant(), 16).Place(Anchor.Bottom, 0, 12, TabSize, 22));

    private static SceneObject LockedNotice() => Ui.Group("Locked notice").Fill().Holding(
        Ui.Icon(Icons.Lock, 52).Tinted(Palette.Red).Place(Anchor.Centre, 0, 26),
        Ui.Label("Text", "Unlock this car to make it your own", 26).Place(Anchor.Centre, 0, -32, BannerWidth, 36));
}
