/*
 * Builds the page, the columns and the rows from which the demo scenes put their screens together.
 * A control is made by Action, Switch, Field, Readout or the like, which pass it through Row to
 * fix its height; Column then stacks such rows, and Page sets the columns side by side. Controls
 * that a demo must read or change later come back through out parameters. Nothing is kept here
 * between calls: state lives in the components attached to the elements.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Demos;

/// <summary>The furniture of the developers' desks: columns of plain controls on a dark page.</summary>
public static class DemoUi
{
    public const float RowHeight = 46;

    private const float RowGap = 8;
    public const float ColumnWidth = 292;
    private const float ColumnHeight = 560;
    private const float ColumnGap = 14;
    private const float TextSize = 19;

    /// <summary>A titled page with its columns side by side.</summary>
    public static SceneObject Page(string title, params SceneObject[] columns) => Ui.Canvas(
        "Canvas",
        Ui.Group("Backdrop").Fill().With(new Image { Colour = Palette.Ink }),
        Ui.Heading("Title", title.ToUpperInvariant(), 34).Place(Anchor.Top, 0, -18, 1200, 48),
        Ui.Group("Columns").Place(Anchor.Centre, 0, -4, 1240, ColumnHeight)
            .With(new RowLayout { Spacing = ColumnGap, Alignment = Anchor.Centre })
            .Holding(columns),
        Ui.Group("FWindow").Fill());

    public static SceneObject Column(string title, params SceneObject[] rows) => Column(title, 1, rows);

    /// <summary>A panel as wide as <paramref name="span"/> columns, with its rows from the top down.</summary>
    public static SceneObject Column(string title, int span, params SceneObject[] rows)
    {
        // The width includes the gaps that the span bridges: a span of 2 gives 2 × (292 + 14) − 14
        // = 598, which is two columns and the gap between them.
        var column =
            Ui.Panel(title).Place(Anchor.Centre, 0, 0, span * (ColumnWidth + ColumnGap) - ColumnGap, ColumnHeight);
        // Offsets run downwards from the top edge: the title row, 46 high, stands at -8, and the
        // next row at -8 - (46 + 8) = -62.
        var top = -RowGap;
        foreach (var row in rows.Prepend(Row(Ui.Heading("Title", title.ToUpperInvariant(), 22))))
        {
            // The height is read back from the frame, so a row needs its final height before it
            // comes here. Placing it again keeps that height but sets the width to the column's
            // less 28, which is 264 for a single column.
            var height = row.Frame.Height;
            column.Holding(row.Place(Anchor.Top, 0, top, column.Frame.Width - 28, height));
            top -= height + RowGap;
        }

        return column;
    }

    public static SceneObject Action(string text, Action? action) =>
        Row(Ui.Box(text, Palette.Blue).Clickable(action).Holding(Text("Text", text, Anchor.Centre)));

    public static SceneObject Switch(string text, Action<bool>? changed, out Toggle toggle)
    {
        var control = Ui.Toggle(text).Place(Anchor.Right, 0, 0);
        toggle = control.Require<Toggle>();
        // Without a listener the toggle still works, and the caller can reach it through the out
        // parameter.
        if (changed != null)
            toggle.Changed.Bind(changed);
        return Row(Ui.Group($"{text} row").Holding(Text("Text", text, Anchor.Left), control));
    }

    public static SceneObject Field(string name, string text, out TextField field)
    {
        var label = Text("Text", "", Anchor.Left).Require<Label>();
        field = new TextField { Label = label, Text = text };
        return Row(Well(name).With(field).Holding(label.Object));
    }

    /// <summary>A name on the left and a changing value on the right.</summary>
    public static SceneObject Readout(string name, out Label value)
    {
        value = Text("Value", "", Anchor.Right).Tinted(Palette.Amber).Require<Label>();
        return Row(Ui.Group(name).Holding(Text("Name", name, Anchor.Left), value.Object));
    }

    /// <summary>A readout that keeps itself up to date.</summary>
    public static SceneObject Readout(string name, Func<string> read) =>
        Readout(name, out var value).With(new LiveText { Label = value, Read = read });

    /// <summary>A dark well in which something is shown off.</summary>
    public static SceneObject Exhibit(string name, float height, params SceneObject[] content) =>
        Row(Ui.Box(name, Palette.Ink).Holding(content), height);

    /// <summary>A line or two that say what to do or what to look at.</summary>
    public static SceneObject Note(string text) => Row(Ui.Caption("Note", text, 16), 42);

    public static SceneObject DropDown(string name, out DropDownItem dropDown)
    {
        // A lambda may not capture an out parameter, so the handlers below use this local, which
        // refers to the same object.
        var list = dropDown = new DropDownItem { foldArrowRotation = new Vector3(0, 0, 90) };
        list.foldArrowFlag = Ui.Icon(Icons.Down, 22).Place(Anchor.Centre, 0, 0).Frame;
        list.selectValue = Choice("Header", Palette.Raised, _ => list.ToggleFold());
        list.selectValue.Object.Fill()
            .Holding(Ui.Group("Arrow").Place(Anchor.Right, -8, 0, 30, 30).Holding(list.foldArrowFlag.Object));

        // The clicked row is reported first; then comes ToggleFold(true), the same call that a
        // click on the shade outside makes.
        list.itemPrefab = Choice("Row", Palette.Blue, row =>
        {
            list.OnElementToggle(row);
            list.ToggleFold(true);
        });
        var check = Ui.Icon(Icons.Check, 22).Place(Anchor.Right, -12, 0);
        list.itemPrefab.checkImage = check.Require<Image>();
        // The template hangs among the rows but is inactive, so it does not appear as a choice
        // itself.
        list.itemPrefab.Object.Holding(check).Inactive();
        list.itemButtonRoot = Ui.Group("Rows").With(new FadeGroup()).Holding(list.itemPrefab.Object).Frame;

        var outside = new PointerArea();
        outside.Clicked.Bind(() => list.ToggleFold(true));
        list.menuBgMask =
            Ui.Group("Shade").With(new Image { Colour = Palette.Ink.WithAlpha(0.6f) }, outside).Inactive().Frame;

        // The list keeps a place of its own, to which it comes back after it has been lifted.
        var menu = Row(Ui.Group(name)).Place(Anchor.Centre, 0, 0, ColumnWidth - 28, RowHeight).With(list)
            .Holding(list.menuBgMask.Object, list.itemButtonRoot.Object, list.selectValue.Object);
        return Row(Ui.Group($"{name} place").Holding(menu));
    }

    /// <summary>A log that can be dragged and wheeled.</summary>
    public static SceneObject Console(float height, out ScrollableText console)
    {
        var label = Ui.Label("Lines", "", 14).Aligned(Anchor.TopLeft).Require<Label>();
        (label.Wraps, label.ShrinksToFit) = (false, false);
        label.Frame.AnchorAt(new Vector2(0.5f, 1));
        (label.Frame.AnchorMin, label.Frame.AnchorMax) = (Vector2.UnitY, Vector2.One);
        // The anchors now run from (0, 1) to (1, 1), the whole top edge. The width therefore
        // follows the well, less 20, while the height is the fixed one given here.
        label.Frame.ExtraSize = new Vector2(-20, height);
        console = new ScrollableText { textCompoment = label, fontSizeScale = new Vector2(0.56f, 1.25f) };
        var view = new ScrollView { Content = label.Frame, Horizontal = false };
        return Row(Well("Console").With(new Mask(), view, console).Holding(label.Object), height);
    }

    /// <summary>Gives an element the height that its column will keep for it.</summary>
    public static SceneObject Row(SceneObject element, float height = RowHeight) =>
        element.Place(Anchor.Centre, 0, 0, ColumnWidth, height);

    /// <summary>A dark box that takes the pointer.</summary>
    private static SceneObject Well(string name)
    {
        var box = Ui.Box(name, Palette.Ink);
        box.Require<Image>().BlocksPointer = true;
        return box;
    }

    private static DropDownItemElement Choice(string name, Colour colour, Action<DropDownItemElement> clicked)
    {
        // Made before its box, because the click handler has to pass this very element on.
        var row = new DropDownItemElement { elementText = Text("Text", "", Anchor.Left).Require<Label>() };
        // The finished box is not kept in a variable: With ties it to the element, and callers
        // reach it through the element's Object.
        Row(Ui.Box(name, colour)).Clickable(() => clicked(row)).With(row).Holding(row.elementText.Object);
        return row;
    }

    private static SceneObject Text(string name, string text, Anchor alignment)
    {
        var element = Ui.Label(name, text, TextSize).Aligned(alignment);
        // The label fills whatever holds it, less the insets, so it takes its size from its holder
        // and needs no Row of its own.
        element.Frame.Stretch(new Insets(12, 4));
        element.Require<Label>().ShrinksToFit = true;
        return element;
    }
}
