using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Kit;

public static partial class Ui
{
    private const float ButtonSwell = 0.04f;
    private const float ButtonIconSize = 34;
    private const float LargeScale = 1.7f;

    /// <summary>The height of the dark lip under a button's face.</summary>
    private const float ButtonLip = 6;

    private const float PrimaryOutline = 1.8f;
    private static readonly Colour DeepAmber = Colour.Hex(0xB85C00);

    /// <summary>A blue button, 240 by 68 until it is given another size.</summary>
    public static SceneObject Button(string name, string text, Sprite? icon, Action? action)
    {
        var label = Heading("Text", text, 28).Fill(new Insets(icon == null ? 14 : 54, 2, 14, ButtonLip));
        label.Require<Label>().Wraps = false;
        var button = ButtonFace(name, action).Sized(240, 68).Holding(label);
        return icon == null ? button : button.Holding(Icon(icon, ButtonIconSize).Place(Anchor.Left, 18, ButtonLip / 2));
    }

    public static SceneObject IconButton(string name, Sprite icon, Action? action) => ButtonFace(name, action)
        .Sized(64, 64)
        .Holding(Icon(icon, ButtonIconSize).Place(Anchor.Centre, 0, ButtonLip / 2));

    /// <summary>An on-off switch.</summary>
    public static SceneObject Toggle(string name)
    {
        var toggle = new Toggle
        {
            OnLook = SwitchLook("On", Palette.Green, Anchor.Right, -5),
            OffLook = SwitchLook("Off", Palette.Ink, Anchor.Left, 5),
        };
        return Group(name).Sized(96, 48)
            .With(new Image { Colour = Colour.Clear }, Reacting(toggle))
            .Holding(toggle.OffLook, toggle.OnLook);
    }

    /// <summary>A card with an icon, a title, and a switch that is named after the title.</summary>
    public static SceneObject SwitchRow(string title, Sprite icon) => Box($"{title} row", Palette.Raised).Holding(
        Icon(icon, 40).Place(Anchor.Left, 22, 0),
        Label("Title", title, 28).Aligned(Anchor.Left).Place(Anchor.Left, 80, 0, 200, 40),
        Toggle(title).Place(Anchor.Right, -22, 0));

    /// <summary>A switch in the shape of an icon button, whose icon is struck through while it is off.</summary>
    public static SceneObject IconToggle(string name, Sprite icon)
    {
        var toggle = new Toggle
        {
            IsOn = true,
            OffLook = Picture("Off", Art("strike")).Place(Anchor.Centre, 0, ButtonLip / 2, 48, 48),
        };
        return Group(name).Sized(64, 64)
            .With(new Image { Sprite = Art("button"), Colour = Palette.Raised }, Reacting(toggle))
            .Holding(Shine(), Icon(icon, ButtonIconSize).Place(Anchor.Centre, 0, ButtonLip / 2), toggle.OffLook);
    }

    /// <summary>Makes a button the screen's main action: amber, and pressed by Enter.</summary>
    public static SceneObject Primary(this SceneObject button)
    {
        // White alone is hard to read on amber.
        if (button.Child("Text")?.Get<Label>() is { } text)
            (text.OutlineWidth, text.OutlineColour, text.ShadowColour) = (PrimaryOutline, DeepAmber, DeepAmber);
        return button.Tinted(Palette.Amber).OnKey(Key.Enter);
    }

    public static SceneObject Positive(this SceneObject button) => button.Tinted(Palette.Green);

    public static SceneObject Danger(this SceneObject button) => button.Tinted(Palette.Red);

    /// <summary>Makes a button one of second rank.</summary>
    public static SceneObject Quiet(this SceneObject button) => button.Tinted(Palette.Raised);

    /// <summary>Gives a tall button a text and an icon to match.</summary>
    public static SceneObject Large(this SceneObject button)
    {
        var text = button.GetBelow<Label>()!;
        text.FontSize *= LargeScale;
        text.ShadowOffset *= LargeScale;
        text.OutlineWidth *= LargeScale;
        button.Child("Icon")?.Frame.Size *= LargeScale;
        return button;
    }

    /// <summary>Lets a key press the button whenever the pointer could.</summary>
    public static SceneObject OnKey(this SceneObject button, Key key)
    {
        var control = button.Require<Button>();
        control.Shortcuts = [.. control.Shortcuts, key];
        return button;
    }

    /// <summary>Lets a key press the button whenever the pointer could, but only while the condition holds.</summary>
    public static SceneObject OnKey(this SceneObject button, Key key, Func<bool> onlyWhile)
    {
        button.OnKey(key).Require<Button>().ShortcutsApply = onlyWhile;
        return button;
    }

    /// <summary>Turns a panel, box or picture into a button that reacts and sounds like the others.</summary>
    public static SceneObject Clickable(this SceneObject element, Action? action = null)
    {
        element.Require<Graphic>().BlocksPointer = true;
        var button = element.Add(Reacting(new Button()));
        if (action != null)
            button.Clicked.Bind(action);
        return element;
    }

    private static SceneObject ButtonFace(string name, Action? action) =>
        Picture(name, Art("button")).Tinted(Palette.Blue).Clickable(action).Holding(Shine());

    /// <summary>The light on a button, which its tint must not colour.</summary>
    private static SceneObject Shine() => Picture("Shine", Art("shine")).Fill();

    private static SceneObject SwitchLook(string name, Colour colour, Anchor knobSide, float knobInset) =>
        Picture(name, Art("pill")).Tinted(colour).Fill()
            .Holding(Disc("Knob", Colour.White, 38).Place(knobSide, knobInset, 0));

    private static T Reacting<T>(T control)
        where T : Control
    {
        (control.Swell, control.HoverSound, control.ClickSound) = (ButtonSwell, "Hover", "Click");
        return control;
    }
}
