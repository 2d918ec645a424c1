using System.Runtime.InteropServices;

namespace Kerbjumper.Platform.Input;

/// <summary>The keys and buttons in this frame.</summary>
public static class Keyboard
{
    /// <summary>The characters typed in this frame, in order.</summary>
    public static ReadOnlySpan<char> Typed => CollectionsMarshal.AsSpan(InputState.Current.Typed);

    public static bool IsHeld(Key key) => InputState.Current.IsHeld(key);

    public static bool WasPressed(Key key) => InputState.Current.HasChanged(key) && IsHeld(key);

    public static bool WasReleased(Key key) => InputState.Current.HasChanged(key) && !IsHeld(key);

    /// <summary>-1, 0 or 1, from a pair of opposite keys.</summary>
    public static float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1f : 0f) - (IsHeld(negative) ? 1f : 0f);
}
