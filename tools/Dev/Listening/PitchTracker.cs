namespace Kerbjumper.Dev.Listening;

/// <summary>Finds the rate at which a sound repeats itself, such as an engine's firings.</summary>
internal static class PitchTracker
{
    public const double LowestHertz = 25;
    public const double HighestHertz = 400;

    /// <summary>How near the best match a shorter repeat must come to be taken for the pitch.</summary>
    private const double Agreement = 0.85;

    /// <summary>Below this a window holds too little sound to judge.</summary>
    private const double Quietest = 1e-4;

    /// <summary>The repetition rate of the window in hertz, or none when it does not repeat.</summary>
    public static double? Estimate(ReadOnlySpan<float> mono, int rate)
    {
        var shortest = (int)(rate / HighestHertz);
        var longest = (int)(rate / LowestHertz);
        var length = mono.Length - longest;
        if (length <= 0)
            return null;

        var likeness = new double[longest + 1];
        for (var lag = shortest; lag <= longest; lag++)
        {
            double product = 0, here = 0, there = 0;
            for (var i = 0; i < length; i++)
            {
                product += mono[i] * mono[i + lag];
                here += mono[i] * mono[i];
                there += mono[i + lag] * mono[i + lag];
            }
            likeness[lag] = here < Quietest * length ? 0 : product / Math.Sqrt(here * there + 1e-20);
        }

        var best = likeness.Max();
        if (best < 0.5)
            return null;
        for (var lag = shortest + 1; lag < longest; lag++)
        {
            var isPeak = likeness[lag] >= likeness[lag - 1] && likeness[lag] >= likeness[lag + 1];
            if (isPeak && likeness[lag] >= Agreement * best)
                return rate / Refined(likeness, lag);
        }
        return null;
    }

    /// <summary>The peak between samples, from a parabola through the best lag and its neighbours.</summary>
    private static double Refined(double[] likeness, int lag)
    {
        var (before, at, after) = (likeness[lag - 1], likeness[lag], likeness[lag + 1]);
        var bend = before - 2 * at + after;
        return bend == 0 ? lag : lag + 0.5 * (before - after) / bend;
    }
}
