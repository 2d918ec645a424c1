/*
 * Covers the arithmetic and the dragging behind scroll bars, scrolled content and a car pager. The
 * sizing and position tests call ScrollRectAdjust directly, while the dragging tests build an
 * element, put it on a canvas through Show and then move the pointer over it. Show must come
 * before the drag, as it opens the scene that holds the element.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Garage;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Tests.UI;

public sealed class ScrollHelperTests : RigTests
{
    /// <summary>
    /// The handle can travel 160 pixels to either side of the middle, so 80 pixels shift the value
    /// by 0.25 from 0.5, upwards or downwards by direction. A drag of 300 stops at the end.
    /// </summary>
    [Theory]
    [InlineData(Direction.LeftToRight, 80, 0.75f)]
    [InlineData(Direction.RightToLeft, 80, 0.25f)]
    [InlineData(Direction.LeftToRight, 300, 1)]
    public void ASidewaysBarFollowsItsHandleAsFarAsItsEnds(Direction direction, float pixels, float value)
    {
        var handle = Ui.Box("Handle", Palette.Muted).Fill();
        var track = Ui.Box("Bar", Palette.Ink).Place(Anchor.Centre, 0, 0, 400, 20).Holding(handle);
        var bar = track.Add(new ScrollBar { Handle = handle.Frame, Direction = direction });
        // The test builds only the bar and its handle; ExpandScrollArea, which it drags, comes
        // with the adjuster.
        var adjust = track.Add<ScrollbarAdjust>();
        adjust.Reset();
        Show(track);

        game.Drag("ExpandScrollArea", new Vector2(pixels, 0));
        game.Step();
        Assert.Equal(value, bar.Value, 0.01f);
        Assert.Equal(Math.Min(pixels, 160), adjust.targetCloneHandle!.AnchoredPosition.X, 1f);
    }

    /// <summary>
    /// Ten rows need 10 * 50 + 9 * 10 + 16 of padding + 6 extra = 612. Two need 132 and are raised
    /// to the view's 300. Without vertical scrolling the result is 0 and the content keeps its
    /// height of 100.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 612, 612)]
    [InlineData(true, 2, 300, 300)]
    [InlineData(false, 10, 0, 100)]
    public void ContentIsSizedForItsRowsButNeverSmallerThanItsView(bool scrolls, int rows, float result, float height)
    {
        var content = new SceneObject("Rows", new Frame());
        var layout = content.Add(new ColumnLayout { Spacing = 10, Padding = new Insets(0, 8) });
        var view = new SceneObject("View", new Frame { Height = 300 }).Holding(content)
            .Add(new ScrollView { Content = content.Frame, Horizontal = false, Vertical = scrolls });
        var row = new LayoutItem { MinSize = new Vector2(200, 50) };
        Assert.Equal(result, ScrollRectAdjust.CaculateLayoutSize(rows, layout, row, view, 6));
        Assert.Equal(height, content.Frame.Height);
    }

    [Theory]
    [InlineData(0, 10, 1, 0)]
    [InlineData(4, 10, 1, 0.5f)]
    [InlineData(9, 10, 1, 1)]
    [InlineData(3, 18, 3, 1 / 6f)]
    [InlineData(0, 0, 0, 0)]
    public void EarlyLinesAreReachedByTheirStartAndLateOnesByTheirEnd(int index, int total, int perLine, float place) =>
        Assert.Equal(place, ScrollRectAdjust.CacualteNormalizedPosition(index, total, perLine), 0.001f);

    /// <summary>
    /// A page is 200 pixels, so -150 falls back to page 0 and -250 reaches page 1. There is no page
    /// before the first, so dragging up by 200 returns to 0.
    /// </summary>
    [Theory]
    [InlineData(-150, 0)]
    [InlineData(-250, 1)]
    [InlineData(200, 0)]
    public void AVerticalCarPagerTurnsAfterAWholePage(float pixels, int page)
    {
        var cars = Ui.Box("Cars", Palette.Raised).Clickable().Place(Anchor.Centre, 40, 0, 200, 200);
        var pager = cars.Add(new CarButtonDrag { rectTransfrom = cars.Frame, moveX = false, moveY = true });
        (pager.pageDistance, pager.moveScale, pager.fixLimit) = (200, 1.6f, true);
        Show(cars);

        // The 30 pixels sideways must have no effect, since moveX is off and the pager has to end
        // at its X of 40.
        game.Drag("Cars", new Vector2(30, pixels), 1);
        game.Wait(2);
        Assert.Equal(page, pager.nowPage);
        Assert.Equal(0, Vector2.Distance(new Vector2(40, -200 * page), cars.Frame.AnchoredPosition), 0.1f);
    }

    private void Show(SceneObject element)
    {
        Stage.Register("Bench", scene => scene.Add(Ui.Canvas("Canvas", element)));
        game.Open("Bench");
        game.Step();
    }
}
