/*
 * Puts four columns of controls on one page, with a single MessageBoxDemo behind the message
 * buttons and the list rows. Build creates that object, passes it to the helpers and attaches it
 * to the page. Gauge works on its own: its switches and its slider write to one shared picture.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Demos;

/// <summary>The scene "ControlsDemo": the message box in all its forms, the rarer controls and two lists.</summary>
public static class ControlsDemo
{
    private const int ListLength = 30;

    public static void Register() => DemoScenes.Register("ControlsDemo", Build);

    private static void Build(Scene scene)
    {
        var demo = new MessageBoxDemo();
        var rows = Enumerable.Range(1, ListLength)
            .Select(number => DemoUi.Action($"Row {number}", () => demo.ShowMessage($"You click row {number}")));
        var list = DemoUi.Column("List", DemoUi.Row(Ui.ScrollList("Scroller", rows), height: 480));
        scene.Add(DemoUi.Page("CONTROLS", Boxes(demo), Gauge(), list, RecycledLevels.Column()).With(demo));
    }

    private static SceneObject Boxes(MessageBoxDemo demo) => DemoUi.Column(
        "Message box",
        DemoUi.Action("Tip", demo.ShowOkTip),
        DemoUi.Action("Yes or no", demo.ShowYesNo),
        DemoUi.Action("Options", demo.ShowOption),
        DemoUi.Field("Own text", "Hello", out var field),
        DemoUi.Action("Show this text", () => demo.ShowMessage(field.Text)));

    /// <summary>A slider fills a picture, in the shape that a group of switches picks.</summary>
    private static SceneObject Gauge()
    {
        var picture = Ui.Icon(Icons.Coin, 180).Require<Image>();
        var group = new ToggleGroup();
        // Select is lazy: the switches are made once, by the spread in the return statement.
        // Enumerating it twice would put a second set of toggles into the group.
        var switches = Enum.GetValues<FillShape>().Select(shape =>
        {
            // A toggle going off writes the present fill back, so only the one going on changes
            // the shape, whichever reports first.
            var row = DemoUi.Switch($"{shape}", isOn => picture.Fill = isOn ? shape : picture.Fill, out var toggle);
            (toggle.Group, toggle.IsOn) = (group, shape == picture.Fill);
            return row;
        });
        var slider = Ui.Slider("Amount", amount => picture.FillAmount = amount);
        slider.Require<Slider>().Value = picture.FillAmount;
        var stage = DemoUi.Row(Ui.Group("Picture").Holding(picture.Object), height: 200);
        return DemoUi.Column("Fill", [.. switches, slider, stage]).With(group);
    }
}
