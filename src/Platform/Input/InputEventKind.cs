namespace Kerbjumper.Platform.Input;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
internal enum InputEventKind
{
    Press,
    Release,
    Letter,
    PointerMove,
    Wheel,
    Stick,
}
