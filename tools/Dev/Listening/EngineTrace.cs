/*
 * Checks by ear, as it were, that the engine loop follows the pitch asked of it. Add gathers one
 * point after another during a run, and Compare then looks up the sound around those moments in
 * the finished recording and estimates its pitch. This works only if the seconds given to Add
 * count from the first sample of that recording. Single windows go to a table, and the summary
 * comes back as JSON.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Dev.Listening;

/// <summary>What the car's engine was asked to sound like, frame by frame, against what it did sound like.</summary>
internal sealed class EngineTrace
{
    /// <summary>The firings a second of the low engine loop played at its own pitch.</summary>
    private const double FiringsPerSecond = 80;

    private const double WindowSeconds = 0.12;
    private const double EverySeconds = 0.1;
    private const int Decimation = 4;
    private const double CloseShare = 0.05;

    /// <summary>
    /// Must be in order of time, because Compare thins the points in one forward pass.
    /// </summary>
    private readonly List<(double Seconds, float Revs, int Gear, float Pitch)> points = [];

    public void Add(double seconds, float revs, int gear, float pitch) => points.Add((seconds, revs, gear, pitch));

    /// <summary>Measures the engine's pitch through the run, and writes both pitches as a table.</summary>
    public JsonObject Compare(float[] stereo, string tablePath)
    {
        var mono = Decimated(stereo);
        const int Rate = Mixer.SampleRate / Decimation;
        var window = (int)(WindowSeconds * Rate);
        var rows = new List<(double Seconds, float Revs, int Gear, double Wanted, double? Heard)>();
        // Keeps points at least 0.1 s apart. A point whose window, centred on it, would run over
        // either end of the recording is dropped but still uses up its turn: one at 0.00 s starts
        // at -0.06 s and is skipped, and the next candidate is at 0.10 s or later.
        var next = 0.0;
        foreach (var (seconds, revs, gear, pitch) in points)
        {
            if (seconds < next)
                continue;
            next = seconds + EverySeconds;
            var start = (int)(seconds * Rate) - window / 2;
            if (start < 0 || start + window > mono.Length)
                continue;
            rows.Add((seconds, revs, gear, FiringsPerSecond * pitch,
                PitchTracker.Estimate(mono.AsSpan(start, window), Rate)));
        }

        using (var table = new StreamWriter(tablePath))
        {
            table.WriteLine("seconds,revs,gear,wantedHz,heardHz");
            // The invariant culture writes decimal points, so commas only part the columns. A
            // window without an estimate leaves its last field empty.
            foreach (var row in rows)
                table.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{row.Seconds:F2},{row.Revs:F3},{row.Gear},{row.Wanted:F1},{row.Heard:F1}"));
        }

        var pairs = rows.Where(row => row.Heard != null).Select(row => (row.Wanted, Heard: row.Heard!.Value)).ToList();
        // The error is relative: 82 Hz heard for 80 wanted gives 0.025, which counts as close.
        // Sorting lets the median be read from the middle, the upper of the two middle values when
        // the count is even.
        var errors = pairs.Select(pair => Math.Abs(pair.Heard / pair.Wanted - 1)).Order().ToList();
        var close = errors.Count(error => error < CloseShare);
        return new JsonObject
        {
            ["windows"] = rows.Count,
            ["judged"] = pairs.Count,
            ["medianErrorPercent"] = errors.Count == 0 ? null : Math.Round(100 * errors[errors.Count / 2], 2),
            ["withinFivePercent"] = errors.Count == 0 ? null : Math.Round(close / (double)errors.Count, 3),
            ["correlation"] = Math.Round(Correlation(pairs), 3),
            ["lowestRevs"] = Math.Round(points.Min(p => p.Revs), 2),
            ["highestRevs"] = Math.Round(points.Max(p => p.Revs), 2),
            ["gears"] = new JsonArray([.. points.Select(p => p.Gear).Distinct().Order().Select(g => (JsonNode)g)]),
        };
    }

    /// <summary>
    /// Averages the channels and four moments at once, eight interleaved values to one sample; a
    /// remainder at the end is dropped. For example, 1003 values give 125 samples.
    /// </summary>
    private static float[] Decimated(float[] stereo)
    {
        var result = new float[stereo.Length / 2 / Decimation];
        for (var i = 0; i < result.Length; i++)
        {
            float sum = 0;
            for (var j = 0; j < Decimation * 2; j++)
                sum += stereo[i * Decimation * 2 + j];
            result[i] = sum / (Decimation * 2);
        }
        return result;
    }

    private static double Correlation(List<(double X, double Y)> pairs)
    {
        // Two points lie on a line whatever they are, so their correlation would say nothing.
        if (pairs.Count < 3)
            return 0;
        var meanX = pairs.Average(p => p.X);
        var meanY = pairs.Average(p => p.Y);
        var covariance = pairs.Sum(p => (p.X - meanX) * (p.Y - meanY));
        var spreadX = pairs.Sum(p => (p.X - meanX) * (p.X - meanX));
        var spreadY = pairs.Sum(p => (p.Y - meanY) * (p.Y - meanY));
        var spread = Math.Sqrt(spreadX * spreadY);
        return spread == 0 ? 0 : covariance / spread;
    }
}
