/*
 * Exercises two generations of tweens, UITween from the game's own UI and WidgetTween from the
 * widget library, along with a running counter and a gauge. Place puts a tween on a new object in
 * the active scene with a show target of 100 on X, so most tests read progress as a position
 * between 0 and 100. Tweens are started directly or by name, and timed waits then catch them
 * halfway, at their end or after a jump.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;
using WidgetTween = Varnix.Widget.UITween;

namespace Kerbjumper.Game.Tests.UI;

public sealed class TweenComponentTests : RigTests
{
    [Fact]
    public void EachGenerationPlaysAndChainsOnlyItsOwnEvenInAPause()
    {
        var first = Place(new UITween { tweenName = "A", useTweenOverCall = true, ShowOverNextIDToPlayer = "B" });
        var next = Place(new UITween { tweenName = "B" });
        // This tween shares the name "A" but belongs to the other generation, so the call by name
        // must leave it at 0.
        var stranger = Place(new WidgetTween { tweenName = "A" });
        Clock.Scale = 0;

        UITween.ShowTween("A");
        game.Wait(0.25f);
        // A quarter of a second is half of the show, hence 50 with some room for the frame length.
        Assert.Equal(50, first.Frame.AnchoredPosition.X, 4f);
        Assert.False(next.isShow);
        game.Wait(1);
        Assert.Equal((100, 0), (next.Frame.AnchoredPosition.X, stranger.Frame.AnchoredPosition.X));
    }

    /// <summary>
    /// Hiding switches off a tween's own object. If that takes the tween out of the list being
    /// walked, the walk skips its neighbour, which three tweens would reveal.
    /// </summary>
    [Fact]
    public void AJumpByNameMissesNoTweenThoughEachSwitchesItselfOff()
    {
        var tweens = Enumerable.Range(0, 3).Select(_ => Place(new WidgetTween { tweenName = "A" })).ToList();
        tweens.ForEach(tween => tween.rootTarget = tween.Object);
        WidgetTween.SetTweenHide("A");
        Assert.All(tweens, tween => Assert.False(tween.Object.IsActive));
    }

    [Fact]
    public void AJumpEndsATweenWithoutItsCallbackWhichWaitsForTheNextEnd()
    {
        var calls = 0;
        var tween = Place(new WidgetTween { tweenName = "A", OverCallBack = () => calls++ });
        tween.Show();
        game.Wait(0.2f);
        // The jump ends the show without calling back, and the show by name that follows must not
        // run again, because the tween already counts as shown.
        tween.SetTarget();
        WidgetTween.ShowTween("A", ingorePreState: false);
        game.Wait(1);
        Assert.Equal(0, calls);

        // The callback is still held after the jump and comes with the hide; the two hides yield
        // one call between them.
        tween.Hide();
        tween.Hide();
        game.Wait(1);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AGradientTweenPassesThroughItsColoursUntilAJumpStopsIt()
    {
        var red = new Colour(1, 0, 0);
        var tween = Place(new WidgetTween
        {
            tweenType = WidgetTween.UITweenType.uiColorGradient,
            colorGradient = new Gradient((0, Colour.Black), (0.5f, red), (1, Colour.White)),
            showTargetColorGradient = 1,
            showTime = 2,
        });
        var image = tween.Object.Add<Image>();
        tween.Show();
        // One second of two is the middle of the gradient, where the colour is red.
        game.Wait(1);
        Assert.True(image.Colour is { R: > 0.9f, G: < 0.1f });

        // The jump returns to the gradient's start, black. The wait is as long as the whole show,
        // so a show still running would have painted over it by then.
        tween.SetHide();
        game.Wait(2);
        Assert.Equal(Colour.Black, image.Colour);
    }

    [Fact]
    public void AFadeWithNothingToFadeStillAnnouncesItsStart()
    {
        var hasStarted = false;
        // The object has no fade group, so there is nothing to animate, yet the tween must count
        // as shown and not stay busy.
        var tween = Place(new WidgetTween { tweenType = WidgetTween.UITweenType.CanvasGroupAlpha });
        tween.TweenStartEvent.AddListener(() => hasStarted = true);
        tween.Show();
        game.Step();
        Assert.True(hasStarted && tween.isShow && !tween.isTweening);
    }

    /// <summary>
    /// The show's end still arrives by 0.55 s and the hide's by 0.8 s. By then the tween's state is
    /// hidden, so both ends start the hide chain, giving two ends and two starts of "B".
    /// </summary>
    [Fact]
    public void AHideDuringAShowPrevailsButBothEndAndEachEndPlaysTheHideChain()
    {
        var ends = 0;
        var tween = Place(new WidgetTween { tweenName = "A", useTweenOverCall = true, HideOverNextIDToPlayer = "B" });
        // Five seconds keep "B" running throughout, so its second start comes while it is still
        // showing.
        var next = Place(new WidgetTween { tweenName = "B", showTime = 5 });
        var nextStarts = 0;
        tween.TweenOverEvent.AddListener(() => ends++);
        next.TweenStartEvent.AddListener(() => nextStarts++);

        tween.Show();
        game.Wait(0.1f);
        WidgetTween.HideTween("A");
        // The hide begins from the full show position, even though the show was only 0.1 s in.
        Assert.Equal(100, tween.Frame.AnchoredPosition.X, 0.5f);
        game.Wait(0.45f);
        Assert.Equal(1, ends);
        game.Wait(0.25f);
        Assert.Equal((2, 2), (ends, nextStarts));
        Assert.Equal(0, tween.Frame.AnchoredPosition.X, 0.5f);
    }

    [Fact]
    public void InAPauseAShowOnGameTimeWaitsButAnnouncesItsStartOnTime()
    {
        var hasStarted = false;
        var tween = Place(new WidgetTween { ignoreTimeScale = false, showDelayTime = 0.5f });
        var ear = tween.Object.Add<Ear>();
        tween.TweenStartEvent.AddListener(() => hasStarted = true);
        TimeManager.scale = 0;

        tween.Show();
        // The start event follows real time and has fired after the 0.5 s delay, while the message
        // and the movement wait for game time.
        game.Wait(0.7f);
        Assert.True(hasStarted);
        Assert.Equal((0, 0f), (ear.shown, tween.Frame.AnchoredPosition.X));

        TimeManager.scale = 1;
        // With game time running again, the wait covers the 0.5 s delay and the show, and the
        // message must arrive exactly once.
        game.Wait(1.2f);
        Assert.Equal((1, 100f), (ear.shown, tween.Frame.AnchoredPosition.X));
    }

    [Fact]
    public void ACopiedSetUpRootsTheCopyAtItsOwnObjectAndLeavesItsGradientAlone()
    {
        var template = Place(new WidgetTween { tweenName = "Template", hideTime = 0.2f });
        template.rootTarget = template.Object;
        var copy = Place(new WidgetTween());
        // The gradient is an object of its own, and the copy must keep the one it had.
        var ownGradient = copy.colorGradient;
        WidgetTween.PaterConfigureFromPrefabTween(copy, template);
        Assert.Equal(("Template", copy.Object), (copy.tweenName, copy.rootTarget));
        Assert.Same(ownGradient, copy.colorGradient);

        // The copy took over the name and the hide time of 0.2 s, so one call hides both, and each
        // switches off its own root.
        WidgetTween.HideTween("Template");
        game.Wait(0.3f);
        Assert.False(template.Object.IsActive || copy.Object.IsActive);

        var elsewhere = SceneObject.Spawn("Elsewhere");
        // A root other than the template's own object is copied as it is.
        template.rootTarget = elsewhere;
        WidgetTween.PaterConfigureFromPrefabTween(copy, template);
        Assert.Same(elsewhere, copy.rootTarget);
    }

    [Fact]
    public void ACountNeverOvershootsAndOutlivesBeingSwitchedOff()
    {
        var counter = SceneObject.Spawn("Counter").Add(new NumberShowWithAnim { text = new Label() });
        counter.FreashCoins(500);
        counter.FreashCoins(600);
        // Steps of 0.09 s are long enough to expose a count that shoots past 600. The limit on
        // frames ends the test if the count never reports that it is done.
        for (var frame = 0; !counter.FreshFlag; frame++)
        {
            Assert.InRange(frame, 0, 20);
            game.Step(0.09f);
            Assert.InRange(int.Parse(counter.text.Text), 500, 600);
        }

        counter.FreashCoins(700);
        // Switching off cuts the count to 700 short, and a later count must still start and reach
        // its end.
        counter.Object.SetActive(false);
        counter.Object.SetActive(true);
        counter.FreashCoins(800);
        game.Wait(1.1f);
        Assert.Equal("800", counter.text.Text);
    }

    /// <summary>
    /// A maximum of 0 gives a share of 0, not a division by zero. The text reads 40 in both cases,
    /// so that number comes from Init's second argument.
    /// </summary>
    [Theory]
    [InlineData(40, 0.3f)]
    [InlineData(0, 0)]
    public void AGaugeFillsToItsShareOfTheMaximum(float maximum, float share)
    {
        var gauge = SceneObject.Spawn("Gauge").Add(new ImageSlot { text = new Label(), currentImage = new Image() });
        gauge.Init(maximum, 40);
        gauge.FreshInfo(12, refreshImmediately: true);
        game.Wait(0.1f);
        Assert.Equal((share, "12/40t"), (gauge.currentPercent, gauge.text!.Text));
    }

    /// <summary>Hears the message that a show sends to its object.</summary>
    private sealed class Ear : Script
    {
        /// <summary>
        /// A count and not a flag, so that a message sent twice is noticed.
        /// </summary>
        public int shown;

        public void DORVUIShow() => shown++;
    }

    private static T Place<T>(T tween)
        where T : ShowHideTween
    {
        tween.showTargetPosition = new Vector3(100, 0, 0);
        Stage.Active.Add(new SceneObject("Tweened", new Frame()).With(tween));
        return tween;
    }
}
