/*
 * Fills a page with four columns that exercise the animation scripts: looping icons, changing
 * texts, triggered tweens and an endless list. Loops, Texts and Staggering each build one column,
 * using small helpers to frame an exhibit or attach a script. Most scripts need a reference to the
 * very element they animate, so elements are made first and then handed over. Two different types
 * are called UITween here, one in Varnix.Widget and one in Game.UI, so the code writes their names
 * out in full.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;
using Varnix.Widget;
using static Varnix.Widget.UITBtnTrigger.UITweenButtonEventType;

namespace Kerbjumper.Content.Demos;

/// <summary>The scene "AnimationDemo": looping animations, hints, staggered tweens and a list without an end.</summary>
internal static class AnimationDemo
{
    private const float IconSize = 60;
    /// <summary>
    /// Links the badge's tween to the button triggers that act on it; they find it by this name
    /// alone.
    /// </summary>
    private const string BadgeTween = "Badge";

    public static void Build(Scene scene) =>
        scene.Add(DemoUi.Page("ANIMATIONS", Loops(), Texts(), Staggering(), EndlessList.Column()));

    private static SceneObject Loops()
    {
        // A heading of -360 equals the starting one, so the full mode is needed to make a whole
        // turn.
        var spin = new RotationAnimation { endValue = new Vector3(0, 0, -360), rotateMode = RotateMode.Full };
        // 330 is the same heading as -30, so the two ends lie 30 degrees either side of upright.
        var swing = new RotationAnimation { startValue = new Vector3(0, 0, 330), endValue = new Vector3(0, 0, 30) };
        var slide = new AnchorPositionAnimation { startValue = Vectors.Left * 28, endValue = Vectors.Right * 28 };
        var pulse = new ScaleAnimation { startValue = new Vector3(0.75f), endValue = new Vector3(1.15f) };
        // Spin is left out, since running back and forth would unwind it instead of letting it
        // turn on.
        foreach (var each in new FrameAnimation[] { swing, slide, pulse })
            (each.loopType, each.easeType) = (LoopType.Yoyo, Ease.InOutSine);

        // Kept in a variable because the animation must be given the image of the same icon that
        // carries it.
        var paint = Ui.Icon(Icons.Paint, IconSize);
        paint.With(new ColorAnimation
        {
            item = paint.Get<Image>(),
            endValue = 1,
            duration = 3,
            loopType = LoopType.Yoyo,
            colorGradient = new Gradient((0, Palette.Blue), (0.5f, Palette.Green), (1, Palette.Amber)),
        });
        var lamp = Ui.Disc("Lamp", Colour.White, IconSize);
        lamp.With(
            new ColorImageAnimation { item = lamp.Get<Image>(), colors = [Palette.Red, Palette.Amber, Palette.Green] });
        return DemoUi.Column(
            "Loops",
            Pair(Tile("Spin", Moving(Ui.Icon(Icons.Wheel, IconSize), spin)),
                Tile("Swing", Moving(Ui.Icon(Icons.Steering, IconSize), swing))),
            Pair(Tile("Slide", Moving(Ui.Icon(Icons.Car, IconSize), slide)),
                Tile("Pulse", Moving(Ui.Icon(Icons.Star, IconSize), pulse))),
            Pair(Tile("Gradient", paint), Tile("Blink", lamp)),
            Pair(Tile("Film", Film()), Tile("Pictures", Pictures())));
    }

    /// <summary>
    /// The pictures are four arrows in clockwise order, so the film looks like one arrow turning by
    /// quarters. Native size is off to keep the icon at IconSize.
    /// </summary>
    private static SceneObject Film() => Ui.Icon(Icons.Up, IconSize).With(new UiAnimation
    {
        lSprites = [Icons.Up, Icons.Right, Icons.Down, Icons.Left],
        fSep = 0.25f,
        SetNativeSize = false,
    });

    private static SceneObject Pictures()
    {
        var picture = Ui.Icon(Icons.Trophy, IconSize);
        return picture.With(
            new ChangeTips { tipsImage = picture.Require<Image>(), tipsSprite = [Icons.Star, Icons.Gift, Icons.Coin] });
    }

    private static SceneObject Texts()
    {
        const string Typed = "Park between the yellow lines, and keep still until the bay turns green.";
        var typed = Ui.Label("Typed", "", 19).Aligned(Anchor.TopLeft).Fill(14).Into(out var label);
        // The end value is half as much again as the text length, 108 for these 72 characters, so
        // the count runs on past the last one.
        typed.With(new TextAnimation { item = label, tipInfo = Typed, endValue = Typed.Length * 1.5f, duration = 5 });
        var hints = new ChangeText { strs = ["Space is the handbrake.", "Shift boosts.", "Tab changes the camera."] };
        return DemoUi.Column(
            "Texts",
            DemoUi.Exhibit("Typewriter", 116, typed),
            DemoUi.Exhibit("Hints", 116, Ui.Label("Hint", "", 21).Tinted(Palette.Amber).Fill(14).With(hints)),
            Marquee("Forty levels, eight cars, six worlds", new Vector2(470, 36), Direction.RightToLeft),
            Marquee("Stunts\nParking\nPassengers\nDeliveries", new Vector2(240, 140), Direction.BottomToTop));
    }

    /// <summary>
    /// Builds a text that scrolls through a masked window. The mask cuts off what lies outside, and
    /// the script receives both frames to compare the text with the window.
    /// </summary>
    private static SceneObject Marquee(string text, Vector2 size, Direction direction)
    {
        var content = Ui.Heading("Text", text, 26).Sized(size.X, size.Y).Into(out var label);
        // Shrinking would alter the lettering to fit its box, while a marquee is meant to show
        // text at full size.
        label.ShrinksToFit = false;
        var window = DemoUi.Exhibit("Marquee", 116, content);
        return window.With(new Mask(), new ContentScrollAnimation
        {
            showArea = window.Frame,
            content = content.Frame,
            direction = direction,
            moveSpeed = 70,
        });
    }

    private static SceneObject Staggering()
    {
        var list = new UITweenList();
        // Gives places -1, 0 and 1, so the stars stand at -80, 0 and 80. The query is lazy: the
        // tween list fills only when the stars are spread into the exhibit below. It must be
        // walked just once, as a second pass would make new stars and list those too.
        var stars = Enumerable.Range(-1, 3).Select(place =>
        {
            var pop = Popping("", Ui.Icon(Icons.Star, 68).Place(Anchor.Centre, 80 * place, 0));
            // Each star has an element of its own, which lets the list take them in turn; stars
            // sharing an element would form one step.
            list.elementList.Add(new UITweenList.TweenElement { items = [pop] });
            return pop.Object;
        });
        var badge = Popping(BadgeTween, Ui.Icon(Icons.Trophy, 72).Place(Anchor.Centre, -56, 0));
        var gift = Ui.Icon(Icons.Gift, 72).Place(Anchor.Centre, 56, 0).Settles("Gift");
        // Settles must come first, as this looks up the tween on the gift. If none is found the
        // reference is null, and the button's null check makes the press do nothing.
        var saver = new TweenSaver { tween = gift.Get<Game.UI.UITween>() };
        // The cup's button carries two triggers with the same id: pressing hides it, as useShow is
        // false, and releasing uses the default. The list, saver and triggers are scripts on the
        // column's own elements.
        return DemoUi.Column(
            "Tweens",
            DemoUi.Exhibit("Stars", 100, [.. stars]).With(list),
            DemoUi.Action("Show one by one", () => list.ShowTweens(setInitState: true)),
            DemoUi.Action("Hide in reverse", () => list.HideTweens(setInitState: true)),
            DemoUi.Exhibit("Badges", 108, badge.Object, gift),
            DemoUi.Action("Hold to hide the cup", null).With(
                new UITBtnTrigger { type = OnDown, useShow = false, ids = [BadgeTween] },
                new UITBtnTrigger { type = OnUp, ids = [BadgeTween] }),
            DemoUi.Action("Drop the gift", () => saver.tween?.Show()).With(saver),
            DemoUi.Action("Swell while pressed", null).With(new ButtonScaleTween()));
    }

    /// <summary>
    /// Adds a tween that scales the element up to full size, slightly overshooting on the way. It
    /// returns the script and not the object, because the star list needs the script; callers reach
    /// the element through Object.
    /// </summary>
    private static Varnix.Widget.UITween Popping(string name, SceneObject element) => element.Add(
        new Varnix.Widget.UITween
        {
            tweenType = Varnix.Widget.UITween.UITweenType.uiScale,
            tweenName = name,
            showTargetScale = Vector3.One,
            showEase = Ease.OutBack,
            hideTime = 0.2f,
        });

    /// <summary>
    /// Points the animation at this icon and attaches it. The animation passed in is changed, so
    /// each icon needs its own instance.
    /// </summary>
    private static SceneObject Moving(SceneObject icon, FrameAnimation animation)
    {
        animation.item = icon.Frame;
        return icon.With(animation);
    }

    /// <summary>
    /// The icon sits in a stage raised by 12 to make room for the caption, so a sliding icon moves
    /// about the stage's centre and not the tile's.
    /// </summary>
    private static SceneObject Tile(string title, SceneObject shown) =>
        Ui.Box(title, Palette.Ink).Sized(128, 116).Holding(
            Ui.Group("Stage").Place(Anchor.Centre, 0, 12).Holding(shown),
            Ui.Caption("Title", title, 16).Place(Anchor.Bottom, 0, 6, 120, 22));

    /// <summary>
    /// The row takes its height from the left item, so the right one should be no taller. Tiles are
    /// 128 by 116.
    /// </summary>
    private static SceneObject Pair(SceneObject left, SceneObject right) => DemoUi.Row(
        Ui.Group("Pair").Holding(left.Place(Anchor.Left, 0, 0), right.Place(Anchor.Right, 0, 0)), left.Frame.Height);
}
