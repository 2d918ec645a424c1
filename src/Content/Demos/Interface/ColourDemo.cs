/*
 * Builds a working colour picker around one ColorSlot, which holds the current colour and receives
 * input from the whole page. Surfaces gives it the square, the strip and their markers, Numbers
 * gives it six text fields and a sample picture, and Results shows its colour on a car and on
 * lettering. Each column both binds events to the picker and fills in its references. The picker
 * joins the page only after all three are built, so it starts with those references set.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Demos;

/// <summary>The scene "ColourDemo": the colour picker, and the tools that write colours as numbers.</summary>
internal static class ColourDemo
{
    /// <summary>
    /// Length of the square's sides and of the strip; the markers' travel is worked out from it, so
    /// drawing and picking stay in step.
    /// </summary>
    private const float Side = 470;

    public static void Build(Scene scene)
    {
        var picker = new ColorSlot { ColorValue = ByteColour.From(Palette.Blue) };
        scene.Add(DemoUi.Page("COLOUR PICKER", Surfaces(picker), Numbers(picker), Results(picker)).With(picker));
    }

    private static SceneObject Surfaces(ColorSlot picker)
    {
        var dot = Ui.Disc("Dot", Colour.White, 24).Holding(Ui.Disc("Pupil", Palette.Ink, 12));
        // The strip is 46 wide, so its edge is 23 from the centre. A 26-wide icon centred at 36
        // begins just there, pointing at the strip from the right.
        var arrow = Ui.Group("Arrow").Holding(Ui.Icon(Icons.Left, 26).Place(Anchor.Centre, 36, 0));
        (picker.svDotTransform, picker.hArrowTransform) = (dot.Frame, arrow.Frame);
        // Positions are measured from the square's centre, so the dot travels from (-235, -235) to
        // (235, 235).
        picker.svDotEndPosition = new Vector3(Side, Side, 0) / 2;
        picker.svDotBeginPositon = -picker.svDotEndPosition;
        (picker.hArrowBeginPositon, picker.hArrowEndPosition) = (Vectors.Down * Side / 2, Vectors.Up * Side / 2);

        var (squareArea, stripArea) = (new DragArea(), new PointerArea());
        squareArea.Moved.Bind(picker.OnUpdateColorTransform);
        // The flag follows the hold itself, so it also clears when the drag ends.
        squareArea.HeldChanged.Bind(isHeld => picker.inChangeColorFlag = isHeld);
        // Raised on press and lowered on release, which marks the time in which the strip is being
        // dragged.
        stripArea.Pressed.Bind(() => picker.inChangeSlotFlag = true);
        stripArea.Released.Bind(() => picker.inChangeSlotFlag = false);
        (picker.colorTextureImage, picker.slotTextureImage) = (new Image(), new Image());
        // The two images start without a sprite and are shared with the picker, which can then put
        // its textures on them.
        var square = Ui.Group("Square").Place(Anchor.Left, 8, 0, Side, Side).With(picker.colorTextureImage, squareArea);
        var strip = Ui.Group("Strip").Place(Anchor.Right, -26, 0, 46, Side).With(picker.slotTextureImage, stripArea);
        var both = Ui.Group("Surfaces").Holding(square.Holding(dot), strip.Holding(arrow));
        return DemoUi.Column("Pick", 2, DemoUi.Row(both, Side + 10));
    }

    /// <summary>
    /// The out arguments store each new field straight in the picker, so typing and picking can
    /// update one another.
    /// </summary>
    private static SceneObject Numbers(ColorSlot picker) => DemoUi.Column(
        "Type",
        Number("Hue", picker.SetH, out picker.hInputField),
        Number("Saturation", picker.SetS, out picker.sInputField),
        Number("Brightness", picker.SetV, out picker.vInputField),
        Number("Red", picker.SetR, out picker.rInputField),
        Number("Green", picker.SetG, out picker.gInputField),
        Number("Blue", picker.SetB, out picker.bInputField),
        Swatches(picker),
        DemoUi.Note("Click anywhere on this picture to take its colour."));

    /// <summary>
    /// Makes a labelled row whose value is applied when editing ends, not at each keystroke, so a
    /// half-typed number is not used.
    /// </summary>
    private static SceneObject Number(string name, Action<TextField> apply, out TextField? input)
    {
        var box = DemoUi.Field(name, "", out var field).Place(Anchor.Right, 0, 0, 96, DemoUi.RowHeight);
        field.EditingEnded.Bind(_ => apply(field));
        // The lambda above uses the local field, because C# does not let a lambda capture an out
        // parameter.
        input = field;
        var title = Ui.Label("Name", name, 19).Aligned(Anchor.Left).Fill(8);
        return DemoUi.Row(Ui.Group($"{name} row").Holding(title, box));
    }

    private static SceneObject Swatches(ColorSlot picker)
    {
        var area = new PointerArea();
        // Reading the pixel is a routine, so the colour arrives later through the callback. The
        // picker runs the routine and then takes the colour as its own.
        area.Pressed.Bind(
            () => picker.StartRoutine(picker.GetPixelColor(taken => picker.SetColorValue(taken, true, true))));
        var picture = new Image { Sprite = Assets.Load<Sprite>("Icon/scene2"), PreserveAspect = true };
        return DemoUi.Row(Ui.Group("Sample").With(picture, area), 116);
    }

    /// <summary>
    /// The car shows the picker's colour through ColorImage, while the lettering changes only when
    /// its button is pressed.
    /// </summary>
    private static SceneObject Results(ColorSlot picker)
    {
        var car = Ui.Icon(Icons.Car, 190);
        picker.ColorImage = car.Require<Image>();
        var text = Ui.Heading("Text", "KERBJUMPER", 32).Fill(8).Into(out var label);
        var show = text.Add(new ColorShow { targetText = label });
        var data = text.Add<GetColorData>();
        return DemoUi.Column(
            "Use",
            DemoUi.Exhibit("Preview", 208, car),
            DemoUi.Exhibit("Lettering", 100, text),
            DemoUi.Action("Paint the lettering", () =>
            {
                // One assignment colours the lettering and stores the same colour in the data
                // script, so the two cannot differ.
                data.nowColor = label.Colour = picker.ColorValue.ToColour();
                // Takes no argument, so nowColor must be set before it.
                data.GetColor();
            }),
            DemoUi.Readout("Now", () => show.currentMax.value),
            DemoUi.Readout("As data", () => data.colordata));
    }
}
