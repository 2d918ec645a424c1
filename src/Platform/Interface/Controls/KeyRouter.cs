using Kerbjumper.Platform.Input;

namespace Kerbjumper.Platform.Interface;

/// <summary>Gives the keyboard to the text field being edited, or else clicks one button for a shortcut key.</summary>
internal sealed class KeyRouter : EngineService
{
    private readonly List<Button> buttons = [];

    public TextField? Focused { get; set; }

    // After the pointer, which may have moved the focus.
    protected internal override int Order => 102;

    public void Add(Button button) => buttons.Add(button);

    public void Remove(Button button) => buttons.Remove(button);

    protected internal override void BeginFrame()
    {
        if (Focused != null)
            Focused.TakeKeys();
        else if (buttons.FindLast(IsCalledFor) is { } button)
            Press(button);
    }

    /// <summary>The press is used up: an Escape that closes a dialog must not also act on the screen below.</summary>
    private static void Press(Button button)
    {
        foreach (var key in button.Shortcuts)
            InputState.Current.UseUpPress(key);
        button.Click();
    }

    private static bool IsCalledFor(Button button) =>
        Array.Exists(button.Shortcuts, Keyboard.WasPressedUnderCover)
        && (button.ShortcutsApply?.Invoke() ?? true)
        && button.AcceptsInput
        && PointerRouter.CanReach(button.Object);
}
