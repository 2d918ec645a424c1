using System.Runtime.InteropServices;

namespace Kerbjumper.Platform.Input;

/// <summary>
/// The keys and buttons in this frame. While the clock is held, the keys belong to whatever covers the game, and
/// scripts hear only the pointer's button.
/// </summary>
public static class Keyboard
{
    /// <summary>The characters typed in this frame, in order.</summary>
    public static ReadOnlySpan<char> Typed => CollectionsMarshal.AsSpan(InputState.Current.Typed);

    public static bool IsHeld(Key key) => IsHeard(key) && InputState.Current.IsHeld(key);

    public static bool WasPressed(Key key) => IsHeard(key) && WasPressedUnderCover(key);

    public static bool WasReleased(Key key) => IsHeard(key) && InputState.Current.HasChanged(key) && !IsHeld(key);

    /// <summary>-1, 0 or 1, from a pair of opposite keys.</summary>
    public static float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1f : 0f) - (IsHeld(negative) ? 1f : 0f);

    /// <summary>For the window's own keys and for buttons' shortcuts, which a cover takes away by itself.</summary>
    public static bool WasPressedUnderCover(Key key) =>
        InputState.Current.HasChanged(key) && InputState.Current.IsHeld(key);

    private static bool IsHeard(Key key) => !Clock.IsHeld || key == Key.MouseLeft;
}
