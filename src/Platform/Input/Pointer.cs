namespace Kerbjumper.Platform.Input;

/// <summary>The mouse and its first button in this frame, in pixels from the window's lower left corner.</summary>
public static class Pointer
{
    public static Vector2 Position => InputState.Current.PointerPosition;

    /// <summary>The movement since the last frame. A press counts as a finger coming down, which has none.</summary>
    public static Vector2 Delta => WasPressed ? Vector2.Zero : InputState.Current.PointerDelta;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => InputState.Current.Wheel;

    public static bool IsHeld => Keyboard.IsHeld(Key.MouseLeft);

    public static bool WasPressed => Keyboard.WasPressed(Key.MouseLeft);

    public static bool WasReleased => Keyboard.WasReleased(Key.MouseLeft);
}
