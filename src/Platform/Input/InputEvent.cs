namespace Kerbjumper.Platform.Input;

/// <summary>One thing that a device reported; only the field that goes with its kind has a meaning.</summary>
internal readonly record struct InputEvent(
    InputEventKind Kind, Key Key = Key.None, Vector2 Value = default, char Letter = '\0');
