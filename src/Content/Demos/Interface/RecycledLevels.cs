/*
 * Shows the levels in a looping vertical list where a few row objects are reused as the list
 * turns. Column joins the scroller, its scroll view and a LevelRowSource on one object, and hands
 * the source a template from Row. The source then fills cells on request and remembers the level
 * that stops in the middle, which a readout displays.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Demos;

/// <summary>
/// A vertical list that loops through every level with only the rows in view made, and snaps a row to its middle.
/// </summary>
internal static class RecycledLevels
{
    private const int RowsInView = 5;
    private const float RowHeight = 52;
    private const float RowGap = 6;
    private const float Width = DemoUi.ColumnWidth - 28;

    public static SceneObject Column()
    {
        // Both middle settings follow from RowsInView. With five rows the watch offset is 0.5 / 5
        // = 0.1 of the view, which is half a row (26 of 260), and the centre index is 5 / 2 = 2,
        // the third row counting from zero. An even count would have no single middle row.
        var scroller = new RecyclingScroller
        {
            scrollDirection = RecyclingScroller.ScrollDirection.Vertical,
            loop = true,
            snapping = true,
            snapVelocityThreshold = 200,
            snapWatchOffset = 0.5f / RowsInView,
            snapTweenType = ScrollTweenType.easeOutCubic,
            snapTweenTime = 0.22f,
            centerNumber = RowsInView / 2,
            dataNumberMuti = 1,
        };
        var content = Ui.Group("Content").Place(Anchor.TopLeft, 0, 0, Width, 0);
        var view = new ScrollView
        {
            Content = content.Frame,
            Horizontal = false,
            Limit = ScrollLimit.Unrestricted,
            Deceleration = 0.01f,

            // Only the end of a drag starts a snap, so a turn of the wheel would leave a row out of line.
            WheelStep = 0,
        };
        var source = new LevelRowSource { scroller = scroller, rowTemplate = Row(), rowHeight = RowHeight };
        var list = Ui.Group("Level rows")
            .With(new Image { Colour = Colour.Clear }, new Mask(), view, scroller, source)
            .Holding(
                content,
                Ui.Outline("Middle", Palette.Amber).Place(Anchor.Centre, 0, 0, Width, RowHeight));

        // The list is exactly RowsInView rows high, 5 * 52 = 260, which the snapping figures above
        // rely on. The last readout counts the content's children, so it shows how many objects
        // the recycling has made.
        return DemoUi.Column(
            "Recycling",
            DemoUi.Note("Flick the levels round; the row that stops in the middle is chosen."),
            DemoUi.Row(list, RowsInView * RowHeight),
            DemoUi.Action("Back to the top, in a second", scroller.start),
            DemoUi.Readout("In the middle", () => source.Centred?.showName ?? "-"),
            DemoUi.Readout("Rows made", () => $"{content.Frame.ChildCount}"));
    }

    private static LevelRowCell Row()
    {
        var cell = new LevelRowCell();
        cell.number = Ui.Heading("Number", "", 24).Place(Anchor.Left, 10, 0, 44, RowHeight).Require<Label>();
        cell.title = Ui.Label("Title", "", 18).Aligned(Anchor.Left).Fill(new Insets(62, 0, 40, 0)).Require<Label>();
        cell.lockMark = Ui.Icon(Icons.Lock, 22).Tinted(Palette.Muted).Place(Anchor.Right, -12, 0);
        // The card is RowGap shorter than its row, 52 - 6 = 46, and centred in it, so neighbouring
        // cards stand 6 apart while the scroller still works with whole rows of 52.
        var card = Ui.Box("Card", Palette.Raised).Place(Anchor.Centre, 0, 0, Width, RowHeight - RowGap)
            .Holding(cell.number.Object, cell.title.Object, cell.lockMark);
        // The group isn't returned, but the cell is attached to it here, so the caller reaches the
        // whole row through the cell.
        Ui.Group("Row").Sized(Width, RowHeight).With(cell).Holding(card);
        return cell;
    }
}
