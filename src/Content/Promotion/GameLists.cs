/*
 * Builds a scrolling list of games round a Plexar list script, which gets a template row, a parent
 * for its rows, a scroll view and a message for when it is empty. A list of the
 * PromotScrollList_UnPromotGames type also gets a footer, which loads further pages by a button or
 * when the player scrolls near the end. Footer listens to the scroll view, so Build must assign
 * that first. IdleBar watches the bar by itself each frame.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Platform.Interface;
using Plexar;

namespace Kerbjumper.Content.Promotion;

/// <summary>Builds a list of game rows that scrolls down, in as many columns as fit.</summary>
internal static class GameLists
{
    private const float Gap = 12;
    private const float FooterHeight = 76;
    private const float BarRoom = 14;

    /// <summary>The share of the scrolling range, from the end, within which the next page is fetched.</summary>
    private const float LoadMoreZone = 0.05f;

    /// <summary>
    /// The row function is called once, for the template, and fills the fields of the list's
    /// itemPrefab. Callers may use list.itemParent only after this returns, since it is set here.
    /// </summary>
    public static SceneObject Build(string name, PromotScrollList list, Func<PromotDetailFillItem, SceneObject> row)
    {
        list.itemPrefab = new PromotDetailFillItem();
        var grid = new GridLayout { Spacing = new Vector2(Gap), Padding = 6, Alignment = Anchor.Top };
        var cards = Ui.Group("Cards").Fill().With(grid).Holding(row(list.itemPrefab).Inactive());
        var content = Ui.Group("Content").Holding(cards);
        // The content hangs from the window's top edge and spans its width: the anchors end up at
        // (0, 1) and (1, 1), with no extra size.
        content.Frame.AnchorAt(new Vector2(0.5f, 1));
        (content.Frame.AnchorMin, content.Frame.AnchorMax) = (Vector2.UnitY, Vector2.One);
        content.Frame.ExtraSize = Vector2.Zero;
        list.itemParent = cards.Frame;

        var bar = Ui.VerticalBar().Object.With(new FadeGroup(), new IdleBar());
        list.scrollRect = new ScrollView
        {
            Content = content.Frame,
            Horizontal = false,
            VerticalBar = bar.Require<ScrollBar>(),
        };
        // The return line takes this label back by index 0, so the list must arrive with no empty
        // flags of its own.
        list.emptyItemFlags.Add(Ui.Caption("Empty", "No games to show right now.", 26).Fill());
        if (list is PromotScrollList_UnPromotGames)
            content.Holding(Footer(list));
        var window = Ui.Group("List").Fill(new Insets(BarRoom, 0))
            .With(new Image { Colour = Colour.Clear }, new Mask(), list.scrollRect, list)
            .Holding(content);
        return Ui.Group(name).Fill().Holding(window, bar, list.emptyItemFlags[0]);
    }

    /// <summary>
    /// The button, the loading text and the end text share one place. Each goes into a different
    /// list of flags, by which the script can show the one that fits its state.
    /// </summary>
    private static SceneObject Footer(PromotScrollList list)
    {
        var more = Ui.Button("Load more", "SHOW MORE", Icons.Down, list.LoadNextPage).Sized(260, 56);
        var loading = Ui.Caption("Loading", "Loading...", 22).Fill();
        var end = Ui.Caption("End", "That is all of them!", 22).Fill();
        list.dragToLoadMoreContentFlags.Add(more);
        list.loadingMoreContentFlags.Add(loading);
        list.hasLoadAllContentFlags.Add(end);
        list.scrollRect!.Scrolled.Bind(position =>
        {
            // The position is 0 at the end of the list, so 0.04 loads a page and 0.06 does not.
            // Scrolling raises this event again and again, and the isDone test keeps it from
            // asking for another page while one is on its way.
            if (position.Y < LoadMoreZone && list.request.isDone && !list.hasLoadAllContent)
                list.LoadNextPage();
        });

        var footer = Ui.Group("Footer").Place(Anchor.Bottom, 0, 0, 400, FooterHeight).Holding(more, loading, end);
        list.additionElements.Add(footer.Add<LayoutItem>());
        list.hasItemsFlags.Add(footer);
        return footer;
    }

    /// <summary>Hides the scroll bar on its object while the whole list is in view.</summary>
    private sealed class IdleBar : Script
    {
        /// <summary>
        /// The handle's size is the share of the list in view. Stopping just short of 1 lets a
        /// rounding error still count as all of it.
        /// </summary>
        private const float NearlyAll = 0.99f;

        /// <summary>
        /// The bar is made transparent and not inactive, because this script sits on the same
        /// object and must keep running to bring it back.
        /// </summary>
        protected override void OnLateFrame() =>
            Object.Require<FadeGroup>().Alpha = Object.Require<ScrollBar>().HandleSize < NearlyAll ? 1 : 0;
    }
}
