namespace Kerbjumper.Platform.Input;

/// <summary>The fingers on the screen. The mouse counts as one, from its press through its release.</summary>
public static class Touches
{
    public static int Count => Pointer.IsHeld || Pointer.WasReleased ? 1 : 0;

    private static TouchStage MouseStage =>
        Pointer.WasPressed ? TouchStage.Landed
        : Pointer.WasReleased ? TouchStage.Lifted
        : Pointer.Delta == Vector2.Zero ? TouchStage.Rested
        : TouchStage.Moved;

    public static Touch Get(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count);
        return new Touch(Pointer.Position, Pointer.Delta, MouseStage);
    }
}
