using Kerbjumper.Platform.Input;

namespace Kerbjumper.Platform.Interface;

/// <summary>A control that is clicked, or held like a pedal.</summary>
public sealed class Button : Control, ITapHandler
{
    public Signal Clicked { get; } = new();

    public Signal Pressed { get; } = new();

    /// <summary>Follows every <see cref="Pressed"/>, also when the button goes away while it is held.</summary>
    public Signal Released { get; } = new();

    /// <summary>Keys that click it, as long as the pointer could: a dialog on top of it takes them away.</summary>
    public Key[] Shortcuts { get; set; } = [];

    /// <summary>Whether the shortcuts count just now; null for always.</summary>
    public Func<bool>? ShortcutsApply { get; set; }

    /// <summary>Does what a click does, if it accepts input.</summary>
    public void Click()
    {
        if (!AcceptsInput)
            return;
        Acknowledge();
        Clicked.Raise();
    }

    public void OnTap(PointerEvent pointer) => Click();

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (IsPressed)
            Pressed.Raise();
    }

    public override void OnRelease(PointerEvent pointer) => LetGo();

    protected override void OnEnabled() => Engine.Service<KeyRouter>().Add(this);

    protected override void OnDisabled()
    {
        LetGo();
        base.OnDisabled();
        Engine.Service<KeyRouter>().Remove(this);
    }

    private void LetGo()
    {
        if (!IsPressed)
            return;
        base.OnRelease(default);
        Released.Raise();
    }
}
