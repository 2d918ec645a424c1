/*
 * Checks a scroll view, its bar and a slider by dragging and wheeling at screen points. The
 * constructor makes content 600 pixels taller than its window, so the offset runs from 0 at the
 * top to 600 at the bottom. The tests read that offset through one property after the bench has
 * run enough frames for movement to end.
 */
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Platform.Tests.Interface;

public sealed class ScrollTests : IDisposable
{
    private static readonly Vector2 Inside = new(200, 300);

    private readonly Bench bench = new();
    private readonly ScrollView view;

    /// <summary>A list 1000 high in a window 400 high, showing its top, with a bar beside it.</summary>
    public ScrollTests()
    {
        var window = bench.Box(100, 100, 200, 400);
        var content = bench.Box(0, 0, 200, 1000, window).Frame;
        content.AnchorAt(Vector2.UnitY);
        var bar = bench.Box(320, 100, 20, 400).Add(new ScrollBar { Direction = Direction.BottomToTop });
        view = window.Add(new ScrollView { Content = content, Horizontal = false, VerticalBar = bar });
        // Runs frames before any test sends input, so the tests start from a view that has been
        // updated.
        bench.Run();
    }

    private float Scrolled => view.Content!.AnchoredPosition.Y;

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(false, 99, 101)]
    [InlineData(true, 200, 400)]
    public void ContentFollowsADragAndCoastsToRestEvenInAPause(bool hasInertia, float least, float most)
    {
        // Scrolling must go on while game time stands still, so the clock stops before the drag.
        Clock.Scale = 0;
        view.HasInertia = hasInertia;
        bench.Drag(Inside, new(40, 100));
        bench.Run(300);
        Assert.InRange(Scrolled, least, most);
        // The drag also moved 40 pixels sideways, which Horizontal = false must discard. The
        // velocity has to be exactly zero, not merely small.
        Assert.Equal((0f, Vector2.Zero), (view.Content!.AnchoredPosition.X, view.Velocity));
    }

    [Theory]
    [InlineData(ScrollLimit.Elastic, -140, -60, 0)]
    [InlineData(ScrollLimit.Clamped, 0, 0, 0)]
    [InlineData(ScrollLimit.Unrestricted, -151, -149, -150)]
    public void APullPastTheEndObeysTheLimit(ScrollLimit limit, float least, float most, float rest)
    {
        (view.Limit, view.HasInertia) = (limit, false);
        // The content starts at its top, so a pull of -150 goes straight past the end. Elastic
        // gives way in part and springs back to 0, Clamped does not move, and Unrestricted stays
        // at -150.
        bench.Drag(Inside, new(0, -150));
        Assert.InRange(Scrolled, least, most);
        bench.Run(60);
        Assert.Equal(rest, Scrolled, tolerance: 0.1f);
    }

    [Fact]
    public void TheWheelTheBarAndThePositionAgree()
    {
        InputQueue.Current.MovePointer(Inside);
        // Scrolls far enough to reach the end at 600, where the bar, which counts from the bottom,
        // reads 0.
        InputQueue.Current.Scroll(-20);
        bench.Run(60);
        Assert.Equal(600, Scrolled, tolerance: 0.1f);
        Assert.Equal(0, view.VerticalBar!.Value, tolerance: 0.001f);

        // Half of the 240 pixels that the handle can travel.
        bench.Drag(new(330, 120), new(0, 120));
        Assert.Equal(0.5f, view.VerticalPosition, tolerance: 0.001f);
        Assert.Equal(300, Scrolled, tolerance: 0.1f);
    }

    [Fact]
    public void ASliderFollowsThePointerInWholeStepsWithinItsEnds()
    {
        var seen = new List<float>();
        var slider = bench.Box(600, 100, 400, 40).Add(new Slider { Min = 1, Max = 5, WholeNumbers = true, Value = 1 });
        slider.Changed.Bind(seen.Add);
        // The start lies 190 of 400 pixels along the track: 1 + 0.475 * 4 = 2.9, which rounds to
        // 3. The drag ends beyond the right edge and is held at 5. A value is reported once, when
        // it changes.
        bench.Drag(new(790, 120), new(400, 200));
        Assert.Equal([3f, 4f, 5f], seen);
    }

    [Fact]
    public void CopiesKeepTheValuesOfTrackControls()
    {
        var template = new SceneObject("Controls")
            .With(new Slider { Max = 10, Value = 7 }, new ScrollBar { Value = 0.25f });
        var copy = Template.Instantiate(template);

        // The values are read straight after copying, with no frame in between.
        Assert.Equal(7, copy.Require<Slider>().Value);
        Assert.Equal(0.25f, copy.Require<ScrollBar>().Value);
    }
}
