using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Garage;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Content.Showroom;

/// <summary>The garage's top bar. It lies over every panel, so that its buttons can close what they opened.</summary>
internal static class TopBar
{
    public const float Height = 100;
    public const float ButtonSize = 64;

    private const float Margin = 24;
    private const float Step = ButtonSize + 12;
    private const float Top = -18;

    public static SceneObject Build()
    {
        var coins = CoinCounter().Clickable().Holding(
            Ui.Disc("More", Palette.Green, 36).Place(Anchor.Right, -14, 0).Holding(Ui.Icon(Icons.Plus, 22)));
        var bar = new TopBarW
        {
            dailyButton = MarkedButton.Make("Daily", Ui.Icon(Icons.Gift, 38)),
            settingButton = MarkedButton.Make("Settings", Ui.Icon(Icons.Settings, 38).With(GearTurn())),
            cashButton = coins.Require<Button>(),
        };
        return Ui.Group("Top bar").Fill().With(bar).Holding(
            BackButton(null).With(new MainBackButton { clickMinInterval = 0.4f }).OnKey(Key.Escape, HasSomethingToClose),
            coins.Place(Anchor.TopRight, -Margin - 2 * Step, Top),
            bar.dailyButton.Object.Place(Anchor.TopRight, -Margin - Step, Top, ButtonSize, ButtonSize),
            bar.settingButton.Object.Place(Anchor.TopRight, -Margin, Top, ButtonSize, ButtonSize));
    }

    public static SceneObject BackButton(Action? action) => Ui.Panel("Back")
        .Place(Anchor.TopLeft, Margin, Top, 100, ButtonSize)
        .Clickable(action)
        .Holding(Ui.Icon(Icons.Back, 36));

    /// <summary>The player's coins, counting to each new amount.</summary>
    public static SceneObject CoinCounter()
    {
        var amount = Ui.Heading("Amount", "", 28).Place(Anchor.Centre, 0, 0, 124, 40);
        amount.Add(new moneyShow { text = amount.Require<Label>() });
        return Ui.Panel("Coins").Place(Anchor.TopRight, -Margin, Top, 236, ButtonSize)
            .Holding(Ui.Icon(Icons.Coin, 42).Place(Anchor.Left, 12, 0), amount);
    }

    /// <summary>
    /// Escape closes the open panels one by one, as the back button does. With none left it leaves the button alone,
    /// so that the key asks whether to quit instead of leaving the garage.
    /// </summary>
    private static bool HasSomethingToClose() => MainBackButton.NeedBackButton(backSceneName: "");

    private static UITween GearTurn() => new()
    {
        tweenType = UITween.UITweenType.uiRotate,
        tweenName = TopBarW.SettingsTween,
        showTargetAngle = new Vector3(0, 0, -90),
        showEase = Ease.OutBack,
        hideEase = Ease.OutBack,
    };
}
