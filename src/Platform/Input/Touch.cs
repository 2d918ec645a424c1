namespace Kerbjumper.Platform.Input;

/// <summary>A finger on the screen, in pixels from the lower left corner.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchStage Stage);
