/*
 * The values index InputState's arrays, whose length is the number of names here, so they must run
 * from 0 without gaps: None is 0, A is 1.
 */
namespace Kerbjumper.Platform.Input;

/// <summary>Everything that can be held down: keys, mouse buttons and pad buttons.</summary>
public enum Key
{
    /// <summary>
    /// InputState swallows presses and releases of it, so it never reads as held.
    /// </summary>
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Left, Right, Up, Down,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, PageUp, PageDown,
    Minus, EqualSign,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    MouseLeft, MouseRight,
    PadSouth, PadEast, PadWest, PadNorth, PadStart, PadBack,
    PadLeft, PadRight, PadUp, PadDown,
    PadLeftBumper, PadRightBumper, PadLeftTrigger, PadRightTrigger,
}
