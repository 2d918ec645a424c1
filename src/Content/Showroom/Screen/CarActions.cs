/*
 * Builds the corner that holds the main action. Play with its hint and the unlock panel occupy the
 * same group, and Garage.LockTween switches between them: the unlock panel shows while it holds,
 * the other two while it does not. Button actions go to the Garage or to the UnlockTypePanel,
 * which UnlockPanel creates and stores on the Garage.
 */
using Kerbjumper.Content.Advertising;
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Garage;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Content.Showroom;

/// <summary>The corner with the main action: Play for an owned car, the ways to unlock a locked one.</summary>
internal static class CarActions
{
    private const float Width = 224;

    public static SceneObject Build(Garage garage) =>
        Ui.Group("Actions").Place(Anchor.Bottom, 504, 24, Width, GarageTabs.BannerHeight).Holding(
            Switches.Unless(
                Garage.LockTween,
                PlayButton(garage).Place(Anchor.Centre, 0, 0, Width, 104),
                NextLevelHint()),
            Switches.While(Garage.LockTween, UnlockPanel(garage)));

    private static SceneObject PlayButton(Garage garage)
    {
        var play = Ui.Button("Play", "PLAY", Icons.Play, garage.Play).Primary();
        play.GetBelow<Label>()!.FontSize = 46;
        return play;
    }

    /// <summary>Pops up over the play button for a player who comes here from the very first level.</summary>
    private static SceneObject NextLevelHint()
    {
        // The tween starts out marked as hidden and is known by the name in
        // BGMStayCtrl.NextLevelHint, so whoever plays it must use that same constant. Once
        // started, it waits a second before it grows.
        var popUp = new UITween
        {
            tweenType = UITween.UITweenType.uiScale,
            tweenName = BGMStayCtrl.NextLevelHint,
            showTargetScale = Vector3.One,
            showDelayTime = 1,
            showTime = 0.35f,
            showEase = Ease.OutBack,
            isHide = true,
        };
        // The box's lower edge is 112 - 24 = 88 above the centre and Play's upper edge is at 52.
        // The arrow, 30 high, hangs in that gap and ends 6 above the button.
        var hint = Ui.Box("Next level hint", Palette.Green).Place(Anchor.Centre, 0, 112, Width, 48).With(popUp).Holding(
            Ui.Icon(Icons.Down, 30).Tinted(Palette.Green).Place(Anchor.Bottom, 0, -30),
            Ui.Heading("Text", "More levels here!", 22).Fill(8));
        // Matches isHide: without the zero scale the hint would stand at full size before its
        // tween first runs.
        hint.Transform.LocalScale = Vector3.Zero;
        return hint;
    }

    private static SceneObject UnlockPanel(Garage garage)
    {
        // The panel must exist before its buttons, which call its methods. Its roots and price
        // label are then filled in from the objects made here, so it can switch each way of
        // unlocking by itself.
        var panel = garage.UnlockTypePanel = new UnlockTypePanel();
        panel.coinUnlockRoot = PriceButton.Make("Buy car", panel.UnLockByCashBuy, out var price)
            .Place(Anchor.Bottom, 0, 14, Width - 28, 64);
        panel.coinPriceText = price;
        panel.watchUnlockRoot = VideoOffers.Button("Unlock by video", "FREE", panel.UnLockByWatchAd)
            .Place(Anchor.Top, 0, -14, Width - 28, 60);
        panel.unlockTypesRoot = Ui.Panel("Ways").Fill().Holding(
            Ui.Icon(Icons.Lock, 32).Tinted(Palette.Red).Place(Anchor.Top, -62, -27),
            Ui.Heading("Locked", "LOCKED", 28).Place(Anchor.Top, 20, -24, 130, 40),
            panel.watchUnlockRoot,
            panel.coinUnlockRoot);
        return Ui.Group("Unlock panel").Fill().With(panel).Holding(panel.unlockTypesRoot);
    }
}
