/*
 * Builds a strip with a question, a coin price and a video button, and wires it to a
 * WatchAdToUnlockItem, which receives the labels, the image and the two icons as fields. A UITween
 * carrying that script's TweenName scales the strip, so it is shown and hidden by name.
 */
using Kerbjumper.Content.Advertising;
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>The strip above the carousel that offers a locked paint or wheel set beside its preview.</summary>
internal static class ItemOffer
{
    public static SceneObject Build()
    {
        var offer = new WatchAdToUnlockItem();
        var question = Ui.Label("Question", "", 22).Aligned(Anchor.Left).Place(Anchor.Left, 24, 0, 340, 56);
        var buy = PriceButton.Make("Buy", offer.OnBuy, out var price).Place(Anchor.Right, -182, 0, 160, 58);
        var video = VideoOffers.Button("Watch", "FREE", offer.OnWatchAd).Place(Anchor.Right, -12, 0, 160, 58);
        (offer.info, offer.itembuyText) = (question.Require<Label>(), price);
        offer.buttonimage = video.Child("Icon")!.Get<Image>();
        (offer.havead, offer.noad) = (Icons.Video, Icons.VideoOff);

        var tween = new UITween
        {
            tweenType = UITween.UITweenType.uiScale,
            tweenName = WatchAdToUnlockItem.TweenName,
            showTargetScale = Vector3.One,
            hideTime = 0.12f,
            isHide = true,
        };
        var strip = Ui.Panel("Item offer").Fill().With(offer, tween).Holding(question, buy, video);
        // Matches isHide: without it the strip would stand at full scale before its tween first
        // runs.
        strip.Transform.LocalScale = Vector3.Zero;
        // The banner below ends at 24 + 160 = 184, so 192 leaves a gap of 8.
        return Ui.Group("Offer place").Place(Anchor.Bottom, 0, 192, GarageTabs.BannerWidth, 74).Holding(strip);
    }
}
