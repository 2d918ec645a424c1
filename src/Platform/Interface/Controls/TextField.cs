using Kerbjumper.Platform.Input;

namespace Kerbjumper.Platform.Interface;

/// <summary>A line of typed text. A click begins editing; Enter or a click elsewhere ends it.</summary>
public sealed class TextField : Control
{
    private const char Backspace = '\b';
    private const string Caret = "|";
    private const float BlinkSeconds = 0.5f;

    [Authored]
    private string text = "";

    /// <summary>Shows the text; put it under a mask, since a long text slides out to the left.</summary>
    public Label? Label { get; set; }

    /// <summary>Active while the field is empty and not being edited.</summary>
    public SceneObject? Placeholder { get; set; }

    public int MaxLength { get; set; } = 256;

    public Signal<string> Changed { get; } = new();

    public Signal<string> EditingEnded { get; } = new();

    /// <summary>Setting it to something new raises <see cref="Changed"/>, once the field is in a scene.</summary>
    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;
            text = value;
            ShowText();
            if (IsAwake)
                Changed.Raise(text);
        }
    }

    public bool IsEditing => IsRunning && Engine.Service<KeyRouter>().Focused == this;

    public override void OnPress(PointerEvent pointer)
    {
        if (!AcceptsInput || IsEditing)
            return;
        Engine.Service<KeyRouter>().Focused?.EndEditing();
        Engine.Service<KeyRouter>().Focused = this;
    }

    internal void TakeKeys()
    {
        if (Keyboard.WasPressed(Key.Backspace))
            Type(Backspace);
        foreach (var letter in Keyboard.Typed)
            Type(letter);

        if (Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.Escape) || (Pointer.WasPressed && !IsHovered))
            EndEditing();
        ShowText();
    }

    protected override void OnEnabled() => ShowText();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Engine.Service<KeyRouter>().Focused == this)
            EndEditing();
    }

    private void Type(char letter)
    {
        if (letter == Backspace && text.Length > 0)
            Text = text[..^1];
        else if (!char.IsControl(letter) && text.Length < MaxLength)
            Text = text + letter;
    }

    private void EndEditing()
    {
        Engine.Service<KeyRouter>().Focused = null;
        ShowText();
        EditingEnded.Raise(text);
    }

    private void ShowText()
    {
        Placeholder?.SetActive(text.Length == 0 && !IsEditing);
        if (Label == null)
            return;

        (Label.Text, Label.Wraps, Label.ReadsTags) = (text + (IsEditing ? Caret : ""), false, false);
        Label.Alignment = IsEditing && Label.PreferredWidth > Label.Frame.Width ? Anchor.Right : Anchor.Left;
        if (Label.Alignment == Anchor.Left && Scalar.Wrap(Clock.RealTime, 2f * BlinkSeconds) > BlinkSeconds)
            Label.Text = text;
    }
}
