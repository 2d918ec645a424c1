/*
 * Reduces interleaved stereo to one loudness figure. Integrated filters each channel apart, has
 * BlockPowers join the two into one power per overlapping block, and averages the blocks that pass
 * two gates, one fixed and one set by the sound itself. Averages are taken on powers; Level gives
 * decibels only to compare or report. Each channel needs new filters and its samples in order,
 * because a Biquad carries its last inputs and outputs.
 */
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Dev.Listening;

/// <summary>
/// An estimate of loudness as the ear weighs it (LUFS): a treble shelf and a bass cut, then the mean power of
/// 0.4-second blocks, leaving out silence and the blocks far quieter than the rest.
/// </summary>
internal static class Loudness
{
    private const double BlockSeconds = 0.4;
    private const int BlockOverlap = 4;
    private const double SilentBlock = -70;
    private const double QuieterThanTheRest = 10;
    private const double Offset = -0.691;

    public static double Integrated(float[] stereo)
    {
        var powers = BlockPowers(Weighted(stereo, 0), Weighted(stereo, 1));
        var heard = powers.Where(power => Level(power) > SilentBlock).ToList();
        if (heard.Count == 0)
            return double.NegativeInfinity;
        // With an average level of -20 the gate is -30. It lies below the average, so the loudest
        // block passes and the next average has something to work on.
        var gate = Level(heard.Average()) - QuieterThanTheRest;
        var kept = heard.Where(power => Level(power) > gate).ToList();
        return Level(kept.Average());
    }

    /// <summary>
    /// The tiny addend keeps the logarithm finite: zero power gives about -200.7, far under the
    /// silence gate.
    /// </summary>
    private static double Level(double power) => Offset + 10 * Math.Log10(power + 1e-20);

    private static List<double> BlockPowers(double[] left, double[] right)
    {
        // At 48000 frames a second, for instance, a block is 19200 frames and the hop 4800. A tail
        // shorter than a block is left out, so a sound under 0.4 seconds yields no powers.
        var block = (int)(BlockSeconds * Mixer.SampleRate);
        var hop = block / BlockOverlap;
        var powers = new List<double>();
        for (var start = 0; start + block <= left.Length; start += hop)
        {
            double sum = 0;
            for (var i = start; i < start + block; i++)
                sum += left[i] * left[i] + right[i] * right[i];
            // Divided by frames, not samples, so the channels add up: the same signal in both
            // reads about 3 dB above one alone.
            powers.Add(sum / block);
        }
        return powers;
    }

    private static double[] Weighted(float[] stereo, int channel)
    {
        var shelf = Biquad.TrebleShelf(Mixer.SampleRate);
        var cut = Biquad.BassCut(Mixer.SampleRate);
        var result = new double[stereo.Length / 2];
        for (var i = 0; i < result.Length; i++)
            result[i] = cut.Process(shelf.Process(stereo[i * 2 + channel]));
        return result;
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1;
        private double x2;
        private double y1;
        private double y2;

        /// <summary>About 4 dB more above 1.5 kHz, for the way the head lets treble through.</summary>
        public static Biquad TrebleShelf(double rate)
        {
            const double Hertz = 1681.974450955533;
            const double Gain = 3.999843853973347;
            const double Sharpness = 0.7071752369554196;
            var k = Math.Tan(Math.PI * Hertz / rate);
            var high = Math.Pow(10, Gain / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / Sharpness + k * k;
            return new Biquad(
                (high + band * k / Sharpness + k * k) / a0, 2 * (k * k - high) / a0,
                (high - band * k / Sharpness + k * k) / a0, 2 * (k * k - 1) / a0, (1 - k / Sharpness + k * k) / a0);
        }

        /// <summary>Leaves out the lowest bass, which the ear hardly hears.</summary>
        public static Biquad BassCut(double rate)
        {
            const double Hertz = 38.13547087602444;
            const double Sharpness = 0.5003270373238773;
            var k = Math.Tan(Math.PI * Hertz / rate);
            var a0 = 1 + k / Sharpness + k * k;
            // The factors 1, -2 and 1 sum to zero, so a constant input fades to nothing.
            return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Sharpness + k * k) / a0);
        }

        public double Process(double input)
        {
            var output = b0 * input + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, input, y1, output);
            return output;
        }
    }
}
