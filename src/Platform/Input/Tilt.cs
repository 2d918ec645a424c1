namespace Kerbjumper.Platform.Input;

/// <summary>A stand-in for a hand-held device's accelerometer: the arrows, WASD and the pad's stick tip it.</summary>
public static class Tilt
{
    /// <summary>The share of gravity that pulls sideways when a key is held or the stick is right over.</summary>
    private const float FullTilt = 0.5f;

    /// <summary>Gravity in g, for a device held upright: x grows as it tips right, z as it tips away.</summary>
    public static Vector3 Acceleration
    {
        get
        {
            var arrows = new Vector2(Keyboard.Axis(Key.Left, Key.Right), Keyboard.Axis(Key.Down, Key.Up));
            var letters = new Vector2(Keyboard.Axis(Key.A, Key.D), Keyboard.Axis(Key.S, Key.W));
            var tilt = FullTilt * Vector2.Clamp(arrows + letters + Pad.Stick, -Vector2.One, Vector2.One);
            return new Vector3(tilt.X, -MathF.Sqrt(1f - tilt.LengthSquared()), tilt.Y);
        }
    }
}
