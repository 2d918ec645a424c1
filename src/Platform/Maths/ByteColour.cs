/*
 * Converts colours between floats and bytes, limiting and rounding each channel.
 */
namespace Kerbjumper.Platform.Maths;

/// <summary>A colour in whole numbers from 0 to 255.</summary>
public readonly record struct ByteColour(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static ByteColour From(Colour colour) =>
        new(Nearest(colour.R), Nearest(colour.G), Nearest(colour.B), Nearest(colour.A));

    public Colour ToColour() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    /// <summary>
    /// Clamping first keeps the cast within a byte; 0.5 gives 127.5, a tie that rounds to the even
    /// 128.
    /// </summary>
    private static byte Nearest(float channel) => (byte)MathF.Round(Scalar.Clamp01(channel) * byte.MaxValue);
}
