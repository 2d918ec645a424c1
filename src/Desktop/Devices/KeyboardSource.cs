using Raylib_cs;

namespace Kerbjumper.Desktop.Devices;

/// <summary>What the keyboard feed reads of the window in one frame.</summary>
internal interface IKeyboardSource
{
    /// <summary>The next key pressed since the last frame, in order; none once all are taken.</summary>
    KeyboardKey NextPress();

    bool IsDown(KeyboardKey key);

    bool IsBackspaceRepeated();

    /// <summary>The next letter typed since the last frame, in order; 0 once all are taken.</summary>
    int NextLetter();
}

/// <summary>The window's own keyboard.</summary>
internal sealed class WindowKeyboard : IKeyboardSource
{
    public KeyboardKey NextPress() => (KeyboardKey)Raylib.GetKeyPressed();

    public bool IsDown(KeyboardKey key) => Raylib.IsKeyDown(key);

    public bool IsBackspaceRepeated() => Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace);

    public int NextLetter() => Raylib.GetCharPressed();
}
