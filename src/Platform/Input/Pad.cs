namespace Kerbjumper.Platform.Input;

/// <summary>The game pad's left stick. Its buttons are read as keys.</summary>
public static class Pad
{
    private const float DeadZone = 0.15f;

    /// <summary>-1 to 1 with y up; exactly 0 on an axis that rests near its middle.</summary>
    public static Vector2 Stick => new(Trim(InputState.Current.Stick.X), Trim(InputState.Current.Stick.Y));

    private static float Trim(float value) => Scalar.Sign(value) * Scalar.InverseLerp(DeadZone, 1f, MathF.Abs(value));
}
