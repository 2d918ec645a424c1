namespace Kerbjumper.Platform.Interface;

/// <summary>The pointer as a handler sees it, in pixels from the window's lower left corner.</summary>
/// <param name="Delta">The movement since the last frame.</param>
/// <param name="Wheel">Notches turned in this frame; positive is away from the player.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, bool IsDragging, float Wheel);
