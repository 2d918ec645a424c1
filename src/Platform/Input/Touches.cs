namespace Kerbjumper.Platform.Input;

/// <summary>The fingers on the screen. The mouse counts as one, from its press through its release.</summary>
public static class Touches
{
    public static int Count => Pointer.IsHeld || Pointer.WasReleased ? 1 : 0;
}
