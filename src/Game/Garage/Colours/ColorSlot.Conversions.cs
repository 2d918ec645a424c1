/*
 * Converts through six hue sectors of 60 degrees, in each of which one channel is highest, one
 * lowest and the third slides between them. rgb2hsb finds the sector from the highest channel;
 * hsb2rgb rebuilds the channels from the sector and the place within it, and HSB2Color32 packs
 * them through RGB2Color32.
 */
namespace Kerbjumper.Game.Garage;

// Between red, green and blue on one side and hue, saturation and brightness on the other.
public sealed partial class ColorSlot
{
    private const float SectorDegrees = 60;
    private const int Sectors = 6;

    /// <summary>
    /// Out-of-range channels stop at the limit instead of wrapping: 300 becomes 255, and -5 becomes
    /// 0.
    /// </summary>
    public static ByteColour RGB2Color32(int rgbR, int rgbG, int rgbB) =>
        new(byte.CreateSaturating(rgbR), byte.CreateSaturating(rgbG), byte.CreateSaturating(rgbB));

    /// <summary>The hue in degrees, which is 0 for a grey, and the other two from 0 to 1.</summary>
    public static (float Hue, float Saturation, float Brightness) rgb2hsb(int rgbR, int rgbG, int rgbB)
    {
        var (red, green, blue, _) = RGB2Color32(rgbR, rgbG, rgbB);
        float max = Math.Max(red, Math.Max(green, blue));
        var spread = max - Math.Min(red, Math.Min(green, blue));
        // Leaving here for greys, black included, keeps both divisions below from dividing by
        // zero.
        if (spread == 0)
            return (0, 0, max / byte.MaxValue);

        var (lean, sector) = (red - green, 4);
        // When blue exceeds green the lean is negative, and starting from sector 6 keeps the hue
        // positive: (255, 0, 128) gives -30.1 + 360, about 329.9 degrees.
        if (max == red)
            (lean, sector) = (green - blue, green < blue ? Sectors : 0);
        else if (max == green)
            (lean, sector) = (blue - red, 2);
        return (SectorDegrees * lean / spread + SectorDegrees * sector, spread / max, max / byte.MaxValue);
    }

    public (int Red, int Green, int Blue) hsb2rgb(float h, float s, float v)
    {
        (h, s, v) = (Scalar.Clamp(h, 0, maxH), Scalar.Clamp01(s), Scalar.Clamp01(v));
        var sector = (int)(h / SectorDegrees) % Sectors;
        var within = h / SectorDegrees - sector;
        var (low, falling, rising) = (v * (1 - s), v * (1 - s * within), v * (1 - s * (1 - within)));
        var channels = byte.MaxValue * sector switch
        {
            0 => new Vector3(v, rising, low),
            1 => new Vector3(falling, v, low),
            2 => new Vector3(low, v, rising),
            3 => new Vector3(low, falling, v),
            4 => new Vector3(rising, low, v),
            _ => new Vector3(v, low, falling),
        };
        // The casts drop fractions: hue 90 at full saturation and brightness is halfway through
        // sector 1 and gives (127, 255, 0), not 127.5.
        return ((int)channels.X, (int)channels.Y, (int)channels.Z);
    }

    /// <summary>With saturation and brightness in percent.</summary>
    public ByteColour HSB2Color32(int h, int s, int v) => HSB2Color32(h, s / Percent, v / Percent);

    /// <summary>
    /// Takes shares, not percent: 1f is full saturation, whereas an integer 1 selects the other
    /// overload and means one percent.
    /// </summary>
    public ByteColour HSB2Color32(float h, float s, float v)
    {
        var (red, green, blue) = hsb2rgb(h, s, v);
        return RGB2Color32(red, green, blue);
    }
}
