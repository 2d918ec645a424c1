namespace Kerbjumper.Content.World;

/// <summary>Smooth noise that can repeat, for textures that must tile.</summary>
public static class Grain
{
    /// <summary>From 0 to 1, with one feature to a unit; it repeats after so many columns and rows.</summary>
    public static float At(float x, float y, int seed, int columns = int.MaxValue, int rows = int.MaxValue)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (left, right) = (column % columns, (column + 1) % columns);
        var (below, above) = (row % rows, (row + 1) % rows);
        var low = Scalar.SmoothStep(Speck(left, below, seed), Speck(right, below, seed), x - column);
        var high = Scalar.SmoothStep(Speck(left, above, seed), Speck(right, above, seed), x - column);
        return Scalar.SmoothStep(low, high, y - row);
    }

    /// <summary>Noise over texture coordinates with so many features each way.</summary>
    public static float Tiled(float u, float v, int columns, int rows, int seed) =>
        At(u * columns, v * rows, seed, columns, rows);

    /// <summary>From 0 to 1, unrelated to its neighbours.</summary>
    public static float Speck(int column, int row, int seed)
    {
        var hash = (uint)column * 0x27D4EB2F + (uint)row * 0x165667B1 + (uint)seed * 0x9E3779B1;
        hash = (hash ^ (hash >> 15)) * 0x85EBCA6B;
        hash = (hash ^ (hash >> 13)) * 0xC2B2AE35;
        return (hash >> 16) / (float)ushort.MaxValue;
    }

    /// <summary>Unlike a string's hash code, this is the same in every run.</summary>
    public static int SeedOf(string name) => name.Aggregate(17, (seed, letter) => seed * 31 + letter) & int.MaxValue;
}
