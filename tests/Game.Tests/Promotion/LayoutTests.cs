/*
 * Checks the arithmetic behind the promotion widgets: blank cells, row and column lengths, video
 * fitting, automatic paging and the window of page dots. Tests that need widgets build them with
 * Element, View and Carousel, which put them on the active stage. They then advance the game
 * inherited from RigTests and read sizes or positions, because the widgets do their work while the
 * game runs.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Services;
using Plexar;
using static Plexar.PromotVideoAspectAdjust;

namespace Kerbjumper.Game.Tests.Promotion;

public sealed class LayoutTests : RigTests
{
    /// <summary>
    /// Ten cards at four to a line leave two places open. The content lacks 300 of the window's
    /// 1000, so three more lines of 110 are added, which is twelve blanks. Together that makes 14,
    /// and the length passed by reference grows to 1030.
    /// </summary>
    [Fact]
    public void Blank_cells_complete_the_last_line_and_fill_the_window()
    {
        var length = 700f;
        var blanks = PromotScrollList.CaculateEmptySpaceElement(new Frame(), 10, 4, ref length, 1000, 110);

        Assert.Equal((14, 1030), (blanks, length));
    }

    /// <summary>
    /// The length is cards, gaps of 5 and a padding of 10 at both ends: 700 + 30 + 20 = 750 for
    /// seven cards. Two cards give 225, short of the window's 300, so one blank brings it to 330.
    /// In a column a blank adds 50 + 5, so 125 needs four to reach 345.
    /// </summary>
    [Theory]
    [InlineData(Frame.Horizontal, 7, 750, 0)]
    [InlineData(Frame.Horizontal, 2, 330, 1)]
    [InlineData(Frame.Vertical, 2, 345, 4)]
    public void A_row_or_column_is_as_long_as_its_cards_and_fills_its_window(
        int axis, int games, float length, int blanks)
    {
        LineLayout layout = axis == Frame.Horizontal ? new RowLayout() : new ColumnLayout();
        (layout.Spacing, layout.Padding) = (5, 10);
        var view = View();
        view.Frame.Size = new Vector2(300);
        view.Content!.Object.Add(layout);
        var card = Element(1, 1).With(new LayoutItem { MinSize = new Vector2(100, 50) });
        var list = view.Object.Add(
            new PromotScrollList
            {
                scrollRect = view,
                itemParent = view.Content,
                itemPrefab = card.Add<PromotDetailFillItem>(),
                limitMinShowAreaSize = true,
                minAreaEmptySpaceItemPrefab = Element(1, 1).Frame,
            });
        list.SetInfos(
            [.. Enumerable.Range(0, games).Select(_ => new PromotResponseGameInfoAndResource { name = "A" })]);
        game.Step();

        Assert.Equal((length, blanks), (view.Content.Size[axis], list.minAreaEmptySpaceItems.Count));
    }

    /// <summary>
    /// For a 16 by 9 picture in a square of 96, fitting inside gives a height of 96 * 9 / 16 = 54,
    /// and fitting outside a width of 170.67, rounded to 171. Without scaling the image takes the
    /// size of the area, not of the texture.
    /// </summary>
    [Theory]
    [InlineData(AspectAdjustType.FitInside, 96, 54)]
    [InlineData(AspectAdjustType.FitOutside, 171, 96)]
    [InlineData(AspectAdjustType.NoScaling, 96, 96)]
    public void A_video_is_fitted_to_its_area(AspectAdjustType fit, float width, float height)
    {
        var area = Element(96, 96);
        var image = Element(1, 1).Add(new TextureImage { Texture = new Texture(1920, 1080) });
        area.Add(new PromotVideoAspectAdjust { adjustType = fit, limitAreaRect = area.Frame, videoImage = image });
        game.Step();

        Assert.Equal(new Vector2(width, height), image.Frame.Size);
    }

    /// <summary>
    /// With five pages and an offset of 1, paging turns at page 3, not 4. The scroll view moves by
    /// its window width of 100, at most (600 - 100) / 2 = 250 from the centre, so the third step is
    /// cut to 50. Restart then jumps to -250, while Yoyo goes back 100 to 150.
    /// </summary>
    [Theory]
    [InlineData(EmptyTouchAutoActionDeal.LoopType.Restart, "1230123", "100 200 250 -250")]
    [InlineData(EmptyTouchAutoActionDeal.LoopType.Yoyo, "1232101", "100 200 250 150")]
    public void Left_alone_a_carousel_steps_and_a_scroll_view_slides(
        EmptyTouchAutoActionDeal.LoopType loop, string pages, string positions)
    {
        var view = View();
        var pager = Element(1, 1).Add(
            new EmptyTouchAutoActionDeal
            {
                pageSelect = Carousel(5),
                scrollRect = view,
                maxPageOffset = 1,
                moveLoopType = loop,
            });
        List<(int Page, float X)> seen = [];
        game.Wait(1.8f);
        while (seen.Count < pages.Length)
        {
            game.Wait(1);
            seen.Add((pager.pageSelect!.nowPage, view.Content!.AnchoredPosition.X));
        }

        Assert.Equal(pages, string.Concat(seen.Select(step => step.Page)));
        Assert.Equal(positions, string.Join(' ', seen.Take(4).Select(step => step.X)));
    }

    /// <summary>
    /// Four of ten dots show, and the window stays inside the list: page 0 gives 0 to 3, page 9
    /// gives 6 to 9. An arrow shows on a side where dots are left out.
    /// </summary>
    [Theory]
    [InlineData(0, "0123 >")]
    [InlineData(5, "< 2345 >")]
    [InlineData(9, "< 6789")]
    public void Only_a_window_of_dots_round_the_current_one_shows(int page, string expected)
    {
        var dots = Element(1, 1).Add(new PromotScrollListPagePoint { scrollPageSelect = Carousel(10) });
        var (low, high) = (Element(1, 1), Element(1, 1));
        (low.Frame.AnchoredPosition, high.Frame.AnchoredPosition) = (new Vector2(-100, 0), new Vector2(100, 0));
        Element(1, 1).Add(
            new PromotScrollListPagePointArea
            {
                pagePoint = dots,
                displayCount = 4,
                minArrowFlag = low,
                maxArrowFlag = high,
            });
        game.Step();
        dots.scrollPageSelect!.SetAndClampNowPageIndex(page);
        game.Step();

        var shown = string.Concat(dots.pointList.Index().Where(dot => dot.Item.Enabled).Select(dot => dot.Index));
        Assert.Equal(expected, (low.ActiveSelf ? "< " : "") + shown + (high.ActiveSelf ? " >" : ""));
    }

    [Fact]
    public void A_window_turns_with_the_screen_and_rotation_is_freed_once_the_device_has_turned()
    {
        PlexarManagers.Instance().OpenPromotMoreGames(isPublisher: false);
        Screen.Size = new Vector2(600, 900);
        game.Wait(0.1f);
        Assert.Equal(new Vector2(720, 1280), game.Find<PromotMoregames>().Get<Canvas>()!.DesignSize);

        // While the screen still measures 600 by 900, Portrait is requested instead of the
        // rotation asked for here. One step after it has become 900 by 600, AutoRotation and the
        // permitted directions take effect.
        PromotOrientationManager.Instance()!.SetOrientationConfig(ScreenTurn.AutoRotation, true, false, true, false);
        game.Step();
        Assert.Equal(ScreenTurn.Portrait, Orientation.Current.Requested);
        Screen.Size = new Vector2(900, 600);
        game.Step();
        Assert.Equal(
            (ScreenTurn.AutoRotation, false), (Orientation.Current.Requested, Orientation.Current.AllowsLandscapeLeft));
    }

    private static SceneObject Element(float width, float height)
    {
        var element = new SceneObject("Element", new Frame { Size = new Vector2(width, height) });
        Stage.Active.Add(element);
        return element;
    }

    /// <summary>
    /// Without inertia or limits the view neither drifts nor pulls its content back, so the
    /// positions a test reads are those the widget under test has set.
    /// </summary>
    private static ScrollView View()
    {
        var content = Element(600, 100);
        return Element(100, 100).Holding(content).Add(
            new ScrollView
            {
                Content = content.Frame,
                Vertical = false,
                HasInertia = false,
                Limit = ScrollLimit.Unrestricted,
            });
    }

    private static PromotScrollListPageSelect Carousel(int pages)
    {
        var view = View();
        return view.Object.Add(new PromotScrollListPageSelect { _scrollRect = view, _maxPage = pages });
    }
}
