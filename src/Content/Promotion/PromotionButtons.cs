using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;
using Plexar;

namespace Kerbjumper.Content.Promotion;

/// <summary>The buttons on the game's screens that lead to the publisher's other games.</summary>
internal static class PromotionButtons
{
    private const float Size = 64;
    private const int SparkleFrames = 4;

    /// <summary>Shows only while there are games to show.</summary>
    public static SceneObject MoreGames(
        string keyword, MoreGameDialogType dialog = MoreGameDialogType.SplashMoreGameList)
    {
        var button = Ui.IconButton("More games", Icons.Games, null).Fill();
        var slot = Ui.Group("More games slot").Sized(Size, Size).Holding(button.Inactive());
        var entry = new MoreGameButton { analyticsKeyWord = keyword, dialogType = dialog, promotStateObject = button };

        // The script sits on the slot, since from the hidden button it could not bring that back.
        button.Require<Button>().Clicked.Bind(() => entry.OnRelease(default));
        slot.Add(entry);
        return dialog == MoreGameDialogType.SplashMoreGameList ? Sparkling(slot, button) : slot;
    }

    /// <summary>Opens the offer wall, or claims its reward; it takes no room in a row while it has neither.</summary>
    public static SceneObject OfferWall()
    {
        var entry = new PromotOfferWallButton { rootLayoutElement = new LayoutItem() };
        var open = Ui.Button("Free coins", "FREE COINS", Icons.Coin, entry.ShowOfferWall).Fill();
        var claim = Ui.Button("Claim coins", "CLAIM!", Icons.Coin, entry.TryClaimOfferWallReward).Positive().Fill();
        entry.notWaitClaimRewardStateItems.Add(open);
        entry.waitCliamRewardStateItems.Add(claim);
        entry.childRootItem = Ui.Group("Buttons").Fill().Holding(open, claim);

        var payout = new OfferWallPayout();
        var register = new PromotOfferWallRewardRegister();
        register.OnOfferWallRewardEvent.Bind(payout.Pay);
        return Ui.Group("Offer wall").Sized(256, Size)
            .With(entry.rootLayoutElement, payout, register, entry)
            .Holding(entry.childRootItem);
    }

    /// <summary>Now and then a sparkle flashes on the button's corner, and its icon gives a shake.</summary>
    private static SceneObject Sparkling(SceneObject slot, SceneObject button)
    {
        var frames = Enumerable.Range(1, SparkleFrames).Select(n => Assets.Load<Sprite>($"promotion/sparkle{n}")!);
        var sparkle = new UiAnimation
        {
            lSprites = [.. frames],
            aotoPlay = false,
            loop = 0,
            fSep = 0.1f,
        };
        var attention = new MoreGameAnimation
        {
            hasObject = Ui.Picture("Sparkle", sparkle.lSprites[0]).Place(Anchor.TopRight, 14, 14, 36, 36).With(sparkle),
            noObject = Ui.Group("No sparkle"),
            iconAnimation = sparkle,
            timeDuration = 4,
        };
        button.Child("Icon")!.Add(new UITween
        {
            tweenName = attention.uitweenname,
            tweenType = UITween.UITweenType.uiRotate,
            showStartAngle = new Vector3(0, 0, 25),
            showEase = Ease.OutElastic,
            showTime = 0.9f,
        });
        return slot.With(attention).Holding(attention.hasObject.Inactive(), attention.noObject);
    }
}
