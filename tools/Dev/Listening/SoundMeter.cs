using System.Text.Json.Nodes;
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Dev.Listening;

/// <summary>Measures interleaved stereo for what an ear would complain about.</summary>
internal static class SoundMeter
{
    /// <summary>A fiftieth of a second, the stretch over which silence and the local level are judged.</summary>
    private const int WindowFrames = Mixer.SampleRate / 50;

    private const double SilentDecibels = -60;

    /// <summary>A bend this many times the bends around it is a click, if it is audible at all.</summary>
    private const double ClickRatio = 10;
    private const double ClickFloor = 0.005;

    /// <summary>The frames either side in which a click stands out, and within which it is one event.</summary>
    private const int ClickWindow = Mixer.SampleRate / 40;
    private const int ClickWidth = Mixer.SampleRate / 1000;

    /// <summary>How many times sharper a click is than any other bend in its window.</summary>
    private const double ClickAlone = 2;
    private const int ClicksListed = 12;

    /// <summary>What the mixer's limiter holds the peaks to.</summary>
    private const float LimitedPeak = 0.949f;

    public static JsonObject Measure(string name, float[] stereo, IEnumerable<double>? seams = null)
    {
        var frames = stereo.Length / 2;
        var silence = Silence(stereo);
        var clicks = Clicks(stereo);
        var report = new JsonObject
        {
            ["file"] = name,
            ["seconds"] = Round((double)frames / Mixer.SampleRate),
            ["lufs"] = Round(Loudness.Integrated(stereo)),
            ["rmsDb"] = Round(Decibels(Math.Sqrt(stereo.Average(sample => (double)sample * sample)))),
            ["peakDb"] = Round(Decibels(stereo.Max(MathF.Abs))),
            ["clipped"] = stereo.Count(sample => MathF.Abs(sample) >= 1f),
            ["limited"] = stereo.Count(sample => MathF.Abs(sample) >= LimitedPeak),
            ["dcLeft"] = Round(Enumerable.Range(0, frames).Average(i => stereo[i * 2]), 5),
            ["dcRight"] = Round(Enumerable.Range(0, frames).Average(i => stereo[i * 2 + 1]), 5),
            ["silentSeconds"] = Round(silence.Total),
            ["longestSilence"] = Round(silence.Longest),
            ["clicks"] = clicks.Count,
            ["clickTimes"] = new JsonArray([.. clicks.Take(ClicksListed).Select(time => (JsonNode)Round(time, 3))]),
        };
        if (seams != null)
            report["seamSteps"] = new JsonArray([.. seams.Select(time => (JsonNode)Round(StepRatio(stereo, time)))]);
        return report;
    }

    /// <summary>Seconds in 20 ms windows quieter than -60 dBFS, in all and in the longest run.</summary>
    private static (double Total, double Longest) Silence(float[] stereo)
    {
        int silent = 0, run = 0, longest = 0;
        for (var start = 0; start + WindowFrames * 2 <= stereo.Length; start += WindowFrames * 2)
        {
            var window = stereo.AsSpan(start, WindowFrames * 2);
            double energy = 0;
            foreach (var sample in window)
                energy += sample * sample;
            var isSilent = Decibels(Math.Sqrt(energy / window.Length)) < SilentDecibels;
            silent += isSilent ? 1 : 0;
            run = isSilent ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        const double WindowSeconds = (double)WindowFrames / Mixer.SampleRate;
        return (silent * WindowSeconds, longest * WindowSeconds);
    }

    /// <summary>
    /// The times of bends far sharper than the bends around them, and than any other near them: a waveform's own
    /// edges come once a cycle, a click comes alone.
    /// </summary>
    private static List<double> Clicks(float[] stereo)
    {
        var times = new List<double>();
        var lastFrame = -ClickWindow;
        var bends = new[] { Bends(stereo, 0), Bends(stereo, 1) };
        for (var frame = 2; frame < stereo.Length / 2; frame++)
        {
            if (frame - lastFrame < ClickWindow || !bends.Any(each => each.IsClick(frame)))
                continue;
            times.Add((double)frame / Mixer.SampleRate);
            lastFrame = frame;
        }
        return times;
    }

    /// <summary>The bend at a point against the bends around it, on the side where it is sharper.</summary>
    private static double StepRatio(float[] stereo, double seconds)
    {
        var frame = (int)Math.Round(seconds * Mixer.SampleRate);
        return new[] { Bends(stereo, 0), Bends(stereo, 1) }
            .Max(bends => Enumerable.Range(frame - 1, 3).Max(at => Math.Abs(bends.Values[at]) / bends.Around(at)));
    }

    /// <summary>The second differences of one channel, which a smooth wave keeps small and a jump does not.</summary>
    private static BendList Bends(float[] stereo, int channel)
    {
        var frames = stereo.Length / 2;
        var values = new double[frames];
        var energy = new double[frames + 1];
        for (var i = 2; i < frames; i++)
        {
            values[i] = stereo[i * 2 + channel] - 2.0 * stereo[(i - 1) * 2 + channel] + stereo[(i - 2) * 2 + channel];
            energy[i + 1] = energy[i] + values[i] * values[i];
        }
        return new BendList(values, energy);
    }

    private static double Decibels(double level) => 20 * Math.Log10(level + 1e-12);

    private static double Round(double value, int digits = 2) =>
        double.IsFinite(value) ? Math.Round(value, digits) : -999;

    /// <summary>Second differences, with running sums of their squares.</summary>
    private sealed record BendList(double[] Values, double[] Energy)
    {
        /// <summary>The typical bend in the window round a frame, leaving that frame out.</summary>
        public double Around(int frame)
        {
            var (first, last) = Window(frame);
            var sum = Energy[last + 1] - Energy[first] - Values[frame] * Values[frame];
            return Math.Sqrt(Math.Max(sum, 0) / Math.Max(last - first, 1)) + 1e-9;
        }

        public bool IsClick(int frame)
        {
            var bend = Math.Abs(Values[frame]);
            if (bend < ClickFloor || bend < ClickRatio * Around(frame))
                return false;
            var (first, last) = Window(frame);
            for (var i = first; i <= last; i++)
            {
                if (Math.Abs(i - frame) > ClickWidth && Math.Abs(Values[i]) * ClickAlone > bend)
                    return false;
            }
            return true;
        }

        private (int First, int Last) Window(int frame) =>
            (Math.Max(2, frame - ClickWindow), Math.Min(Values.Length - 1, frame + ClickWindow));
    }
}
