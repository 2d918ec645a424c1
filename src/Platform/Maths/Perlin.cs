namespace Kerbjumper.Platform.Maths;

/// <summary>Smooth noise that always gives the same value at the same place.</summary>
public static class Perlin
{
    /// <summary>From 0 to 1, with about one hill or hollow to a unit.</summary>
    public static float At(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (x - column, y - row);
        var low = Scalar.SmoothStep(Slope(0, 0), Slope(1, 0), across);
        var high = Scalar.SmoothStep(Slope(0, 1), Slope(1, 1), across);
        return Scalar.Clamp01(0.5f + Scalar.SmoothStep(low, high, up) / MathF.Sqrt(2));

        float Slope(int right, int above)
        {
            var (sin, cos) = MathF.SinCos(AngleAt(column + right, row + above));
            return cos * (across - right) + sin * (up - above);
        }
    }

    private static float AngleAt(int column, int row)
    {
        var hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ (hash >> 15)) * 0xC2B2AE3D;
        return (hash >> 16) * (MathF.Tau / ushort.MaxValue);
    }
}
