/*
 * Turns held keys, pad buttons and the stick into one number per axis name, polled afresh at each
 * call. Opposite keys subtract, so holding both gives 0.
 */
namespace Kerbjumper.Platform.Input;

/// <summary>The axes that keys and pad feed, by name, and their values from those devices alone.</summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Handbrake = "Jump";
    public const string Boost = "Fire2";
    public const string LeftHorizontal = "LeftHorizontal";
    public const string LeftVertical = "LeftVertical";

    /// <summary>
    /// Keep this list in step with the arms of Read, which answers 0 for other names.
    /// </summary>
    public static bool IsKnown(string name) =>
        name is Horizontal or Vertical or Handbrake or Boost or LeftHorizontal or LeftVertical;

    /// <summary>-1 to 1; 0 for a name that no device feeds.</summary>
    public static float Read(string name) => name switch
    {
        Horizontal => Stronger(Held(Key.Right, Key.D) - Held(Key.Left, Key.A), Pad.Stick.X),
        Vertical => Held(Key.Up, Key.W, Key.PadRightTrigger) - Held(Key.Down, Key.S, Key.PadLeftTrigger),
        Handbrake => Held(Key.Space, Key.PadWest),
        Boost => Held(Key.LeftShift, Key.RightShift, Key.PadSouth),
        LeftHorizontal => Held(Key.E) - Held(Key.Q),
        LeftVertical => Held(Key.LeftShift, Key.RightShift, Key.PadSouth) - Held(Key.Space, Key.PadWest),
        _ => 0,
    };

    /// <summary>
    /// Compares sizes but keeps the sign: -1 from a key beats 0.6 from the stick. On a tie the
    /// first argument wins.
    /// </summary>
    internal static float Stronger(float first, float second) => MathF.Abs(first) >= MathF.Abs(second) ? first : second;

    /// <summary>
    /// Gives 1 however many of the keys are down, so doubled bindings cannot push an axis past 1.
    /// </summary>
    private static float Held(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            if (Keyboard.IsHeld(key))
                return 1;
        }

        return 0;
    }
}
