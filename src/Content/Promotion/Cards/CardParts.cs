/*
 * Makes the parts of a game card and stores each in the field of the Plexar card script that will
 * fill it. Artwork and Video take a list of entries instead of a card, so the news strip can use
 * them too. Picture, Fitting and ServerText are the steps that the others share: an image entry
 * that fades in, an area that crops, and a guarded label. Making the same part twice for one card
 * replaces the first label or adds a second entry.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Video;
using Plexar;
using static Plexar.PromotDetailFillItem;
using static Plexar.PromotVideoAspectAdjust;

namespace Kerbjumper.Content.Promotion;

/// <summary>The pieces of a game card. Each is wired to the card that it is made for.</summary>
internal static class CardParts
{
    private const float CardSwell = 0.012f;
    private const float VideoVolume = 0.6f;

    /// <summary>Makes an element the card's body: a tap anywhere on it opens the game's store page.</summary>
    public static SceneObject AsCard(this SceneObject body, PromotDetailFillItem card)
    {
        // Clickable supplies the button that Require then finds, and the two handlers bound below
        // join the same click.
        var button = body.Clickable(card.SendClickPromotEvent).Require<Button>();
        button.Clicked.Bind(card.OpenPromotItem);
        button.Clicked.Bind(card.InvokeClickEvent);
        // A surface that wants no swelling sets this to 0 after calling AsCard, as the full-screen
        // ad does; set earlier, it would be overwritten here.
        button.Swell = CardSwell;

        // Just inside the corners, since a point on the screen's very edge counts as outside.
        SceneObject[] corners =
        [
            Ui.Group("Corner").Place(Anchor.BottomLeft, 4, 4, 0, 0),
            Ui.Group("Corner").Place(Anchor.TopRight, -4, -4, 0, 0),
        ];
        // Two opposite corners stand for the whole rectangle, so the checker needs no more points
        // than these.
        card.inScreenChecker = new PromotInScreenChecker
        {
            checkPointList = [.. corners.Select(each => each.Transform)],
        };
        return body.With(card, card.inScreenChecker).Holding(corners);
    }

    /// <summary>
    /// The glyph lies behind the picture at half the size, 42 for an icon of 84. It shows until the
    /// picture arrives, because the picture starts out transparent.
    /// </summary>
    public static SceneObject Icon(this PromotDetailFillItem card, float size) =>
        Ui.Group("Game icon").Sized(size, size)
        .Holding(
            Ui.Icon(Icons.Games, size / 2).Tinted(Palette.Muted.WithAlpha(0.4f)),
            Picture(card.imageInfos, PromotResourceType.Icon).Fill());

    /// <summary>A downloaded picture that covers its area, cropped if their proportions differ.</summary>
    public static SceneObject Artwork(
        List<ImageInfo> entries, PromotResourceType type, AspectAdjustType fit = AspectAdjustType.FitOutside)
    {
        // Fitting only reads the picture's image component and does not take the picture in, so it
        // still has to be held by the area.
        var picture = Picture(entries, type);
        return Fitting("Artwork", fit, picture).Holding(picture);
    }

    /// <summary>Plays the entry's video over whatever lies behind, and shows nothing while none plays.</summary>
    public static SceneObject Video(List<VideoInfo> entries, PromotResourceType type, bool mute = false)
    {
        // The frames let the pointer through, so that a tap on the video still reaches the card or
        // panel beneath it.
        var frames = Ui.Group("Frames").With(new TextureImage { BlocksPointer = false });
        var curtain = Ui.Picture("Curtain").Fill();
        // The curtain lies over the frames and goes once from solid ink to clear in 0.7 seconds,
        // so a video emerges from the dark instead of popping in.
        var opening = new ColorAnimation
        {
            item = curtain.Require<Image>(),
            colorGradient = new Gradient((0, Palette.Ink), (1, Palette.Ink.WithAlpha(0))),
            endValue = 1,
            duration = 0.7f,
            loopCount = 1,
        };
        // The screen starts inactive and is listed in the player's states below, which is how the
        // player comes to show it. Until then the artwork behind stays in view.
        var screen = Fitting("Screen", AspectAdjustType.FitOutside, frames).Fill().Holding(frames, curtain).Inactive();
        var states = new PromotVideoPlayerStates { availableItems = [screen] };
        var sound = new SoundSource { Volume = VideoVolume };
        var player = new PromotVideoPlayer
        {
            videoRawImage = frames.Require<TextureImage>(),
            empty_VideoTexture = new Texture(1, 1, name: "Clear"),
            loadFaceAnimation = opening,
            playerState = [states],
            _mute = mute,
        };

        // The entry is the link between card and player: a change of its state passes the video's
        // path on. It is bound before it joins the list, so no change can come ahead of the
        // handler.
        var entry = new VideoInfo { resourceType = type };
        entry.stateChangeEvent.Bind(player.SetVideoFilePath);
        entries.Add(entry);
        var video = Ui.Group("Video").Fill().With(sound, new VideoPlayer(), states, opening, player).Holding(screen);
        // A muted video has no sound to put under the player's sound setting. One with sound must
        // not fall silent in a time freeze, because the interstitial that plays it carries a level
        // freezer itself.
        return mute ? video : video.With(new SoundSetting_AudioSource { items = [sound], muteInTimeFreeze = false });
    }

    public static SceneObject Title(this PromotDetailFillItem card, float size) =>
        ServerText(Ui.Heading("Name", "", size), out card.gameName);

    /// <summary>Five stars filled to the rating, and the number of ratings.</summary>
    public static SceneObject Rating(this PromotDetailFillItem card)
    {
        // The same sprite is used twice, an amber copy exactly over an ink one. The amber copy is
        // cut off from the right, so a fill of 0.8 colours four of the five stars.
        var stars = Assets.Load<Sprite>("promotion/stars");
        var filled = Ui.Picture("Filled", stars).Tinted(Palette.Amber).Fill();
        card.rating_value = filled.Require<Image>();
        card.rating_value.Fill = FillShape.FromLeft;
        return Ui.Group("Rating").Sized(190, 20).Holding(
            Ui.Picture("Stars", stars).Tinted(Palette.Ink).Place(Anchor.Left, 0, 0, 100, 20).Holding(filled),
            ServerText(Ui.Caption("Count", "", 16), out card.rating_Count).Fill(new Insets(106, 0, 0, 0)));
    }

    /// <summary>
    /// The count begins at 24, clear of the icon, which is 18 wide.
    /// </summary>
    public static SceneObject Installs(this PromotDetailFillItem card) => Ui.Group("Installs").Sized(190, 20).Holding(
        Ui.Icon(Icons.Download, 18).Tinted(Palette.Muted).Place(Anchor.Left, 0, 0),
        ServerText(Ui.Caption("Count", "", 16), out card.install).Fill(new Insets(24, 0, 0, 0)));

    /// <summary>Green for a free game, blue with its price for another.</summary>
    public static SceneObject GetButton(this PromotDetailFillItem card, float width, float height)
    {
        // Both looks fill the same area and the paid one starts inactive, so a card reads FREE
        // until the script chooses between the two lists.
        var free = ButtonLook("Free", "FREE", height).Positive();
        var paid = ButtonLook("Paid", "", height).Inactive();
        // ServerText aligns its label to the left, so the centring has to follow it.
        ServerText(paid.Child("Text")!, out card.price).Aligned(Anchor.Centre);
        card.freeDownLoadButtons.Add(free);
        card.payforDownLoadButtons.Add(paid);
        return Ui.Group("Get").Sized(width, height).Holding(free, paid);
    }

    /// <summary>Makes a label safe for a server's text: no markup, and nothing outside its rectangle.</summary>
    public static SceneObject ServerText(SceneObject text, out Label label)
    {
        // Long text may shrink to 14, but a label that is already smaller keeps its own size as
        // the least: 24 gives 14, and 12 gives 12. The font size must therefore be set before this
        // call, as ButtonLook does.
        label = text.Require<Label>();
        label.ReadsTags = false;
        label.MinFontSize = Math.Min(label.FontSize, 14);
        return text.Aligned(Anchor.Left).With(new Mask());
    }

    // The whole card is the button, so this one only looks like it.
    private static SceneObject ButtonLook(string name, string text, float height)
    {
        var look = Ui.Button(name, text, null, null).Fill();
        look.Require<Button>().Enabled = false;
        look.Child("Text")!.Require<Label>().FontSize = height * 0.42f;
        return look;
    }

    private static SceneObject Picture(List<ImageInfo> entries, PromotResourceType type)
    {
        // The picture starts with no alpha because PictureFade acts late in the frame and raises
        // it only once there is a sprite. An opaque start could show a white block first.
        var picture = Ui.Picture("Picture").Tinted(Colour.White.WithAlpha(0)).With(new PictureFade());
        entries.Add(new ImageInfo { resourceType = type, image = picture.Require<Image>() });
        return picture;
    }

    /// <summary>
    /// A picture has an Image and a video has a TextureImage. Get is used for both, not Require,
    /// since one of the two is missing in either case.
    /// </summary>
    private static SceneObject Fitting(string name, AspectAdjustType fit, SceneObject fitted)
    {
        var area = Ui.Group(name);
        return area.With(new Mask(), new PromotVideoAspectAdjust
        {
            adjustType = fit,
            limitAreaRect = area.Frame,
            videoImage = fitted.Get<TextureImage>(),
            spriteImage = fitted.Get<Image>(),
        });
    }
}
