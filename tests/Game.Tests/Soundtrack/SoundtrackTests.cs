/*
 * Turns every effect variation and every tune into samples and checks their loudness, offset,
 * peaks and ends. Both theories pass their clips through Clean, which scales them and checks
 * average and peaks, and then measure loudness; AssertSeamless is applied to whatever repeats. One
 * more test samples the clap's envelope alone.
 */
using Kerbjumper.Content.Soundtrack;
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Game.Tests.Soundtrack;

/// <summary>Renders every sound and tune and measures what an ear would complain about.</summary>
public sealed class SoundtrackTests
{
    /// <summary>
    /// The theories receive names and look each sound up again with Single, so names must be
    /// unique.
    /// </summary>
    public static TheoryData<string> EffectNames => [.. SoundContent.Effects.Select(effect => effect.Name)];

    public static TheoryData<string> TuneNames => [.. SoundContent.Tunes.Select(tune => tune.Name)];

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void AnEffectIsCleanAndAsLoudAsItsKind(string name)
    {
        var effect = SoundContent.Effects.Single(each => each.Name == name);
        foreach (var clip in effect.ToGroup().Variations)
        {
            var samples = Clean(clip);
            Assert.InRange(Mastering.Loudness(samples, clip.Channels), effect.Decibels - 1.5f, effect.Decibels + 0.1f);
            if (effect.Loops)
            {
                AssertSeamless(samples, clip.Channels);
                continue;
            }

            // A sound that plays once must start and end near silence, or it would click.
            Assert.InRange(samples[0], -0.002f, 0.002f);
            Assert.InRange(samples[^1], -0.002f, 0.002f);
        }
    }

    [Theory]
    [MemberData(nameof(TuneNames))]
    public void ATuneIsCleanEvenAndSeamless(string name)
    {
        var clip = SoundContent.Tunes.Single(tune => tune.Name == name).ToClip();
        var samples = Clean(clip);
        AssertSeamless(samples, clip.Channels);
        Assert.InRange(Mastering.MeanLoudness(samples), Tune.Decibels - 0.2f, Tune.Decibels + 0.2f);
        Assert.InRange(samples.Average(), -0.0002f, 0.0002f);

        // Channels are interleaved, so stereo takes twice as many samples for the same time. The
        // last chunk may be short and is left out.
        var fourSeconds = 4 * Mixer.SampleRate * clip.Channels;
        foreach (var stretch in samples.Chunk(fourSeconds).SkipLast(1))
            Assert.InRange(Mastering.MeanLoudness(stretch), Tune.Decibels - 3f, Tune.Decibels + 3f);
    }

    [Fact]
    public void AClapsBurstsRiseRatherThanJump()
    {
        var strengths = Enumerable.Range(0, Track.FramesIn(0.1f)).Select(frame => Drums.ClapBursts(frame * Waves.Step));
        // The greatest rise from one frame to the next may be at most a fifth of the strength at
        // SharpestAttack.
        var steepest = strengths.Zip(strengths.Skip(1), (before, after) => after - before).Max();
        Assert.InRange(steepest, 0f, 0.2f * Drums.ClapBursts(Drums.SharpestAttack));
    }

    private static float[] Clean(SoundClip clip)
    {
        var samples = Array.ConvertAll(clip.Samples, sample => (float)sample / short.MaxValue);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);

        var atCeiling = samples.Count(sample => MathF.Abs(sample) > Mastering.Ceiling - 0.002f);
        Assert.True(atCeiling < 10, $"{atCeiling} samples are flattened against the ceiling.");
        return samples;
    }

    /// <summary>The step from the last sample to the first must be no sharper than the steps around it.</summary>
    private static void AssertSeamless(float[] samples, int channels)
    {
        const int Near = 400;
        float[] joined = [.. samples[^Near..], .. samples[..Near]];
        // Skipping by channels compares samples of the same channel. In stereo, steps 398 and 399
        // cross the join, to samples 400 and 401.
        var steps = joined.Zip(joined.Skip(channels), (before, after) => MathF.Abs(after - before)).ToList();
        var across = steps.GetRange(Near - channels, channels).Max();
        // Taken out, or the join would be measured against itself.
        steps.RemoveRange(Near - channels, channels);
        Assert.InRange(across, 0f, steps.Max() * 1.2f);
    }
}
