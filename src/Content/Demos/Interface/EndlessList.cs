/*
 * Builds a scrolling column of ten lap rows and adds ten more whenever the list's adjuster asks
 * for them. Column binds that request to Extend and restarts the bar's idle countdown on each
 * scroll. The content's child count is the record of how far the list has grown.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Demos;

/// <summary>A list that grows when it is held past its end, with a bar that hides when it is idle.</summary>
internal static class EndlessList
{
    private const int BatchSize = 10;

    public static SceneObject Column()
    {
        var list = Ui.ScrollList("Endless list", Enumerable.Range(1, BatchSize).Select(Row));
        var view = list.Require<ScrollView>();
        var bar = view.VerticalBar!.Object;
        bar.Add(new ScrollbarAdjust { expandScrollBarAreaValue = 3 }).Reset();

        var adjust = list.Add(new ScrollRectAdjust { autoHideScrollbarCanvasGroup = bar.Add<FadeGroup>() });
        adjust.GetItems();
        adjust.requestMoreContensEvent.Bind(() => Extend(view.Content!));
        view.Scrolled.Bind(_ => adjust.ResetAutoHideTimeLeft());
        return DemoUi.Column("Scrolling", DemoUi.Note("Hold the list past its end for more."), DemoUi.Row(list, 438));
    }

    private static void Extend(Frame rows)
    {
        // Numbering carries on from the rows present: with 10 children this yields 11 to 20. The
        // start is worked out once, before the loop adds anything, so the new rows don't shift it.
        foreach (var number in Enumerable.Range(rows.ChildCount + 1, BatchSize))
            Template.Instantiate(Row(number), rows);
    }

    private static SceneObject Row(int number) => DemoUi.Row(Ui.Box($"Lap {number}", Palette.Raised)).Clickable()
        .Holding(
            Ui.Icon(Icons.Flag, 26).Place(Anchor.Left, 14, 0),
            Ui.Label("Text", $"Lap {number}", 19).Aligned(Anchor.Left).Fill(new Insets(54, 4)));
}
