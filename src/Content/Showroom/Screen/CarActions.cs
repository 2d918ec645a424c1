using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>The corner with the main action: Play for an owned car, the ways to unlock a locked one.</summary>
internal static class CarActions
{
    private const float Width = 224;

    public static SceneObject Build(Garage garage) =>
        Ui.Group("Actions").Place(Anchor.Bottom, 504, 24, Width, GarageTabs.BannerHeight).Holding(
            Switches.Unless(
                Garage.LockTween,
                Ui.Button("Play", "PLAY", Icons.Play, garage.Play).Primary().Place(Anchor.Centre, 0, 0, Width, 104)),
            Switches.While(Garage.LockTween, UnlockPanel(garage)));

    private static SceneObject UnlockPanel(Garage garage)
    {
        var panel = garage.UnlockTypePanel = new UnlockTypePanel();
        panel.coinUnlockRoot = PriceButton.Make("Buy car", panel.UnLockByCashBuy, out var price)
            .Place(Anchor.Bottom, 0, 14, Width - 28, 64);
        panel.coinPriceText = price;
        panel.watchUnlockRoot = Ui.Button("Unlock by video", "FREE", Icons.Video, panel.UnLockByWatchAd)
            .Place(Anchor.Top, 0, -14, Width - 28, 60);
        panel.unlockTypesRoot = Ui.Panel("Ways").Fill().Holding(
            Ui.Icon(Icons.Lock, 32).Tinted(Palette.Red).Place(Anchor.Top, -62, -27),
            Ui.Heading("Locked", "LOCKED", 28).Place(Anchor.Top, 20, -24, 130, 40),
            panel.watchUnlockRoot,
            panel.coinUnlockRoot);
        return Ui.Group("Unlock panel").Fill().With(panel).Holding(panel.unlockTypesRoot);
    }
}
