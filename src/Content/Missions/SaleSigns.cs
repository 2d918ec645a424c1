/*
 * Builds the two signs of a sale: a clickable ring with a price card, and a refusal notice. Both
 * pass through Hovering, which sets their size and pivot and adds the SceneUIItem that names the
 * canvas and layer they belong to.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Content.Missions;

/// <summary>What hovers over the cargo while the car stands at a customer.</summary>
public static class SaleSigns
{
    private const float RingSize = 116;

    /// <summary>A ring round the goods, under a card with the price; all of it can be clicked.</summary>
    public static SceneObject Button()
    {
        var price = Ui.Heading("Price", "", 30).Place(Anchor.TopRight, -10, -8, 70, 42);
        var tip = Ui.Panel("Tip").Place(Anchor.Top, 0, 132, 216, 88).Holding(
            Ui.Heading("Sell", "SELL", 30).Tinted(Palette.Amber).Place(Anchor.TopLeft, 12, -8, 84, 42),
            Ui.Icon(Icons.Coin, 34).Place(Anchor.Top, 10, -12),
            price,
            Ui.Caption("Key", "Click or press Enter", 18).Place(Anchor.Bottom, 0, 10, 200, 26));
        // The card's lower edge is 132 - 88 = 44 above the ring, so the 40-unit arrow, spanning 2
        // to 42, fits between them at its normal size.
        var arrows = Ui.Icon(Icons.Down, 40).Tinted(Palette.Amber).Place(Anchor.Top, 0, 42).With(Throb());
        // Created before the ring because the click and the Enter key both bind to this instance's
        // OnBuy.
        var sale = new SellGoodsUICtrl { tip = tip, arrows = arrows, price = price.Require<Label>() };
        return Hovering(Ui.Group(CarParkGameRule.SaleButtonTemplate), new Vector2(RingSize))
            .With(new Image { Sprite = MissionContent.Art("ring") }, sale)
            .Holding(tip, arrows)
            .Clickable(sale.OnBuy)
            .OnKey(Key.Enter);
    }

    public static SceneObject Refusal() =>
        Hovering(Ui.Panel(CarParkGameRule.RefusalTemplate), new Vector2(290, 64)).Holding(
            Ui.Icon(Icons.Warning, 40).Tinted(Palette.Red).Place(Anchor.Left, 16, 0),
            Ui.Heading("Text", "NOT ON BOARD!", 26).Place(Anchor.Right, -12, 0, 218, 44));

    private static SceneObject Hovering(SceneObject element, Vector2 size)
    {
        // The pivot is set after Place so that the sign is centred on its position instead of
        // hanging from its corner.
        element.Place(Anchor.BottomLeft, 0, 0, size.X, size.Y).Frame.Pivot = Anchor.Centre.ToPoint();
        return element.With(new SceneUIItem { TargetCanvas = "Canvas", TargetUILayer = "WorldLayer" });
    }

    /// <summary>
    /// Swings between 0.8 and 1.15 of full size without end; Yoyo plays every second pass
    /// backwards, so the scale doesn't jump.
    /// </summary>
    private static UITween Throb() => new()
    {
        tweenType = UITween.UITweenType.uiScale,
        showStartScale = new Vector3(0.8f),
        showTargetScale = new Vector3(1.15f),
        showEase = Ease.InOutSine,
        showLoopTime = Tween.Forever,
        showLoopType = LoopType.Yoyo,
        autoPlay = true,
    };
}
