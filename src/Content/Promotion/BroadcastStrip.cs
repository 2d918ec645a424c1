/*
 * Builds the news strip as one tree of objects and hands its parts to a Plexar broadcast script,
 * which drives them from then on. The picture, video and text are wired first, then the countdown
 * and the close button, and last the root that holds them. The root starts inactive, while the
 * object that carries the script is left active around it.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Platform.Interface;
using Plexar;
using static Plexar.PromotResourceType;

namespace Kerbjumper.Content.Promotion;

/// <summary>The strip that shows the publisher's news.</summary>
internal static class BroadcastStrip
{
    public static SceneObject Build()
    {
        var strip = new PromotBroadcast
        {
            requireTypes = [PromotBroadcastType.None],
            updateTimeInterval = 20,
            firstCloseButtonDelay = 5,
            normalCloseButtonDelay = 3,
            closeWaitForShowDuration = 600,
        };
        var media = GameCards.Well().Place(Anchor.Left, 12, 0, 128, 72).Holding(
            Ui.Icon(Icons.Info, 36).Tinted(Palette.Muted),
            CardParts.Artwork(strip.imageInfos, BroadcastImage).Fill(),
            CardParts.Video(strip.videoInfos, BroadcastVideo, mute: true));
        strip.textInfoRoot = CardParts.ServerText(Ui.Label("Text", "", 19), out strip.m_textInfo)
            .Fill(new Insets(154, 10, 52, 10));
        // The countdown takes the same corner, offset and size as the close button below, so the
        // two are meant to be seen in turn.
        strip.closeDelayRoot = Ui.Disc("Countdown", Palette.Ink, 32).Place(Anchor.TopRight, -10, -10)
            .Holding(Ui.Caption("Seconds", "", 16).Fill());
        // The label is looked up among the disc's children, so the caption has to be held before
        // this line.
        strip.m_txtCloseDelayLeft = strip.closeDelayRoot.GetBelow<Label>();
        var close = Ui.Disc("Close news", Palette.Raised, 32).Place(Anchor.TopRight, -10, -10).Clickable()
            .Holding(Ui.Icon(Icons.Close, 18));
        strip.closeButton = close.Require<Button>();

        var panel = Ui.Panel("News").Fill().Clickable(strip.OnClickBroadcast).Holding(media, strip.textInfoRoot);
        panel.Require<Button>().Swell = 0;
        strip.itemRoot = Ui.Group("Root").Fill().Inactive().Holding(panel, strip.closeDelayRoot, close);
        return Ui.Group("Broadcasts").Sized(480, 96).With(strip).Holding(strip.itemRoot);
    }
}
