/*
 * Builds the three carousels of the garage. For each, a cell is made and dressed by Cell, given as
 * cellViewPrefab to a control that supplies the records, and Row then builds the scrolling view
 * around that control. The control and the scroller are also stored on the Garage, so these
 * methods both return an object and fill in its fields. Cars use BuyCarItemView, while paints and
 * wheels share CarItemsView and differ by its type.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>The carousels of cars, paints and wheels: five cells in view, the chosen one in the middle.</summary>
internal static class Carousels
{
    private const int CellsInView = 5;
    private const float CellWidth = 113;
    private const float CellHeight = 108;
    private const float Gap = 7;
    /// <summary>
    /// The row is laid out at 5 * 113 = 565 wide and then scaled to 706.25. Sizes in this class are
    /// those before scaling.
    /// </summary>
    private const float Magnification = 1.25f;
    private const float CarIconScale = 0.51f;

    public static SceneObject Cars(Garage garage)
    {
        var cell = new BuyCarItemView();
        Cell(cell, Ui.Picture("View"), cell.OnClick, car => car.money);
        // Cell sets the view, so the scale can be applied only after that call. It shrinks the
        // picture and leaves its 68 by 68 frame as it is.
        cell.view.Transform.LocalScale = new Vector3(CarIconScale);
        garage.CarControl = new BuyCarControl { garage = garage, cellViewPrefab = cell };
        return Row("Cars", garage.CarControl, out garage.buyCarScroller);
    }

    public static SceneObject Paints(Garage garage)
    {
        var cell = new CarItemsView { type = CarItemsView.ItemType.paint };
        // The shine is a child of the blob, and Cell takes the blob's own Image as the view, so a
        // change of the view's colour leaves the shine's Image alone.
        var blob = Ui.Picture("View", Assets.Load<Sprite>("garage/paint-blob"))
            .Holding(Ui.Picture("Shine", Assets.Load<Sprite>("garage/paint-shine")).Fill());
        Cell(cell, blob, cell.OnClick_Jump, item => item.money);
        garage.paintItemControl = new PaintItemControl { garage = garage, cellViewPrefab = cell };
        return Row("Paints", garage.paintItemControl, out garage.paintScroller);
    }

    public static SceneObject Wheels(Garage garage)
    {
        var cell = new CarItemsView { type = CarItemsView.ItemType.wheel };
        Cell(cell, Ui.Picture("View"), cell.OnClick_Jump, item => item.money);
        garage.wheelControl = new WheelItemControl { garage = garage, cellViewPrefab = cell };
        return Row("Wheels", garage.wheelControl, out garage.wheelScroller);
    }

    /// <summary>
    /// Gives the same scroller to the source, to the wheel stepper and, through the out parameter,
    /// to the caller's field; the three must not drift apart. The snap offset, 0.5 / 5 = 0.1, is
    /// half a cell as a share of the view.
    /// </summary>
    private static SceneObject Row<T>(string name, CarouselSource<T> source, out RecyclingScroller scroller)
        where T : class
    {
        source.scroller = scroller = new RecyclingScroller
        {
            scrollDirection = RecyclingScroller.ScrollDirection.Horizontal,
            loop = true,
            snapping = true,
            snapVelocityThreshold = 260,
            snapWatchOffset = 0.5f / CellsInView,
            snapTweenType = ScrollTweenType.easeOutCubic,
            snapTweenTime = 0.22f,
        };
        // The width starts at zero because the content has no cells yet; the height is fixed at
        // 108 + 2 * 7 = 122, like the row's.
        var content = Ui.Group("Content").Place(Anchor.TopLeft, 0, 0, 0, CellHeight + 2 * Gap);
        // A wheel step of zero keeps the view from scrolling by the wheel itself, which is left to
        // the CarouselWheel on the same row.
        var view = new ScrollView
        {
            Content = content.Frame,
            Vertical = false,
            Limit = ScrollLimit.Unrestricted,
            Deceleration = 0.01f,
            WheelStep = 0,
        };
        // The outline belongs to the row and not to the content, so it stays in the middle while
        // cells glide beneath it.
        var row = Ui.Group(name).Place(Anchor.Centre, 0, 0, CellsInView * CellWidth, CellHeight + 2 * Gap)
            .With(new Image { Colour = Colour.Clear }, new Mask(), view, scroller, source)
            .With(new CarouselWheel { scroller = scroller, cellsInView = CellsInView })
            .Holding(content, Ui.Outline("Choice", Palette.Amber).Sized(CellWidth, CellHeight + Gap));
        row.Transform.LocalScale = new Vector3(Magnification);
        return row;
    }

    /// <summary>
    /// Dresses a cell for any kind of record. The caller supplies the tap and the way to read a
    /// price, since T is known here only as a class; the price text is rewritten whenever the cell
    /// is refreshed with a record.
    /// </summary>
    private static void Cell<T>(CarouselCell<T> cell, SceneObject picture, Action tap, Func<T, int> priceOf)
        where T : class
    {
        var price = Ui.Label("Price", "", 15).Place(Anchor.Right, -6, 0, 58, 20);
        var priceLabel = price.Require<Label>();
        cell.refreshed.Bind(record => priceLabel.Text = priceOf(record).ToString());
        cell.view = picture.Place(Anchor.Centre, 0, 12, 68, 68).Require<Image>();
        cell.lockObj = Ui.Group("Lock").Fill().Holding(
            Ui.Box("Tag", Palette.Ink).Place(Anchor.Bottom, 0, 5, 90, 23)
                .Holding(Ui.Icon(Icons.Coin, 17).Place(Anchor.Left, 8, 0), price),
            Ui.Disc("Badge", Palette.Red, 24).Place(Anchor.TopRight, -4, -4).Holding(Ui.Icon(Icons.Lock, 15)));
        // The check mark, from 6 to 26 above the bottom, lies behind the price tag, from 5 to 28.
        // The lock group comes last, so hiding it is what reveals the check.
        var card = Ui.Box("Card", Palette.Raised).Place(Anchor.Centre, 0, 0, CellWidth - Gap, CellHeight)
            .Clickable(tap)
            .Holding(picture, Ui.Icon(Icons.Check, 20).Tinted(Palette.Green).Place(Anchor.Bottom, 0, 6), cell.lockObj);
        // Nothing is returned: callers reach the finished object through the cell component
        // attached here.
        Ui.Group("Cell").With(cell).Holding(card);
    }
}
