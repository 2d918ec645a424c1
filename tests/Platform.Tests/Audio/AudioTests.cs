/*
 * Checks timing, volume, placing and smoothness of sound by listening to the mixer's output. Run
 * steps the engine and, if a test has connected speakers, reads as much sound as each frame lasts
 * into heard. Listen builds on Run and gives the peak of each ear. Tests of timing alone leave the
 * speakers out.
 */
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Platform.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private const float FrameSeconds = 0.02f;

    private readonly Engine engine = new();
    /// <summary>
    /// Left and right samples in turn; Listen empties it before it measures.
    /// </summary>
    private readonly List<float> heard = [];
    private Mixer? speakers;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void WithoutSpeakersSoundsKeepTimeAndNoSampleIsMade()
    {
        // The maker throws, so the test would fail if any sample were asked for.
        var clip = new SoundClip("Beep", Mixer.SampleRate, 1, () => throw new InvalidOperationException());
        Sounds.Register(new SoundGroup("Beep", [clip]));

        var voice = Sounds.Play("Beep", pitch: 2f, delay: 1f)!;
        Clock.Scale = 0f;
        Run(3f);
        // The delay stands still with the clock too. Had it run out here, the sound would be over
        // after the next half second.
        Assert.Equal(0f, voice.Time);

        Clock.Scale = 1f;
        // One second of delay and a one-second clip at double pitch make 1.5 s: 1.4 s is too
        // short, and 0.2 s more is enough.
        Run(1.4f);
        Assert.False(voice.IsOver);
        Run(0.2f);
        Assert.True(voice.IsOver);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void AnUnknownNameIsAFault()
    {
        var faults = new List<LogEntry>();
        Log.Written += faults.Add;
        Assert.Null(Sounds.Play("Nothing"));
        Music.Start("Nowhere");
        Assert.Equal([LogLevel.Fault, LogLevel.Fault], faults.Select(entry => entry.Level));
    }

    [Fact]
    public void EachStoredVolumeSilencesOnlyItsOwnKind()
    {
        Register("Hum");
        Music.Register(new Playlist("Tune", Tone(0.5f)));
        speakers = AudioSystem.ConnectSpeakers();

        Sounds.Play("Hum");
        Volumes.Music = 0f;
        Assert.True(Listen().X > 0.3f);
        Volumes.Sound = 0f;
        Music.Start("Tune");
        // Both kinds are at zero here, though the hum still loops and the tune has started.
        Assert.Equal(Vector2.Zero, Listen());
        // Null removes the stored volume, and the music is heard again at its default.
        Volumes.Music = null;
        Assert.True(Listen().X > 0.3f);
    }

    [Fact]
    public void StoppingPausingHoldingAndMutingNeverClick()
    {
        speakers = AudioSystem.ConnectSpeakers();
        var source = SceneObject.Spawn("Engine").Add(new SoundSource { Clip = Tone(0.9f), Loop = true });
        // The order matters, as each change acts on the state that the last one left. The jump to
        // 0.503 s lands 55.33 waves into the tone, where it stands near 0.79, far from zero.
        Action[] changes =
        [
            source.Play, source.Pause, source.Resume, () => source.Mute = true, () => source.Mute = false,
            () => Clock.IsHeld = true, () => Clock.IsHeld = false, () => source.Time = 0.503f,
            () => source.Pitch = float.NaN, () => source.Pitch = 1.5f, source.Object.DestroyNow,
        ];
        foreach (var change in changes)
        {
            change();
            Run(0.14f);
        }

        // Without this, a source that never sounded would pass as smooth.
        Assert.True(heard.Max() > 0.6f);
        // Samples two apart belong to the same ear. Cutting the tone off at its peak would be a
        // step of up to 0.9, against the 0.03 allowed.
        Assert.All(heard.Zip(heard.Skip(2)), pair => Assert.InRange(pair.Second - pair.First, -0.03f, 0.03f));
        Assert.Equal(Vector2.Zero, Listen());
    }

    [Fact]
    public void ACrowdOfLoudSoundsDoesNotClip()
    {
        speakers = AudioSystem.ConnectSpeakers();
        var clip = Tone(0.9f);
        for (var count = 0; count < 60; count++)
            SceneObject.Spawn("Horn").Add(new SoundSource { Clip = clip, PlayOnEnable = true });
        Run(0.3f);
        // Sixty tones in step would add up to a peak of 54, so only the limiter can keep them
        // below its ceiling.
        Assert.InRange(heard.Max(MathF.Abs), 0.8f, Limiter.Ceiling + 1e-4f);

        // Turned down, not clipped: once the crowd has begun, the tone keeps its round tops.
        var settled = heard.Skip(Mixer.SampleRate / 20 * 2).Where((_, index) => index % 2 == 0);
        var flat = 0;
        var longestFlat = 0;
        foreach (var sample in settled)
        {
            // Counts neighbouring samples of the left ear that touch the ceiling. A clipped wave
            // would stay there for much of each half wave, a rounded one for a few samples.
            flat = MathF.Abs(sample) > Limiter.Ceiling - 1e-5f ? flat + 1 : 0;
            longestFlat = Math.Max(longestFlat, flat);
        }
        Assert.InRange(longestFlat, 0, 4);
    }

    [Fact]
    public void ASoundFollowsItsObjectRoundTheListener()
    {
        Register("Hum");
        speakers = AudioSystem.ConnectSpeakers();
        var ears = SceneObject.Spawn("Ears").With(new SoundListener());
        var car = SceneObject.Spawn("Car").At(new Vector3(15f, 0f, 0f));
        Sounds.PlayFollowing("Hum", car.Transform);

        var near = Listen();
        Assert.True(near.Y > near.X * 2f);
        ears.Transform.Turn(new Vector3(0f, 180f, 0f));
        car.Transform.Position *= 4f;
        var far = Listen();
        // The half turn puts the car on the left, and four times the distance, 60 instead of 15,
        // makes even the louder ear less than a third of what it was.
        Assert.InRange(far.X, far.Y * 2f, near.Y / 3f);
    }

    [Fact]
    public void LoopsEndWithTheirSceneButMusicGoesOn()
    {
        Register("Crowd");
        Music.Register(new Playlist("Tune", Tone(0.5f)));
        Stage.Register("Next", _ => { });
        Sounds.Play("Crowd");
        Music.Start("Tune");
        // Three times the length of the clip, so that only a loop can still be playing.
        Run(3f);
        Assert.True(Sounds.IsPlaying("Crowd"));

        Stage.Load("Next");
        Run(0.1f);
        Assert.False(Sounds.IsPlaying("Crowd"));
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void AStreamPlaysWhatIsWrittenAndThenFallsSilent()
    {
        speakers = AudioSystem.ConnectSpeakers();
        var stream = new SoundStream();
        SceneObject.Spawn("Video").Add(new SoundSource { Stream = stream, PlayOnEnable = true });
        // Samples alternate between the ears, so the left gets zeros and the right the 16000s. One
        // second's count of single samples thus lasts half a second.
        stream.Write([.. Enumerable.Range(0, Mixer.SampleRate).Select(index => (short)(index % 2 * 16000))]);

        var levels = Listen();
        Assert.Equal(0f, levels.X);
        Assert.True(levels.Y > 0.3f);
        // The first Listen used 0.4 s of the 0.5 s written; this one measures from 0.7 s on, after
        // the end.
        Assert.Equal(Vector2.Zero, Listen());
    }

    private static void Register(string name) => Sounds.Register(new SoundGroup(name, [Tone(0.5f)]) { Loops = true });

    /// <summary>A second of a low tone, made at once.</summary>
    private static SoundClip Tone(float level)
    {
        // At 110 Hz a second holds whole waves only, so a loop joins its start without a step.
        const float Step = MathF.Tau * 110f / Mixer.SampleRate;
        var clip = new SoundClip("Tone", Mixer.SampleRate, 1, () =>
            [.. Enumerable.Range(0, Mixer.SampleRate).Select(index => level * MathF.Sin(index * Step))]);
        _ = clip.Samples;
        return clip;
    }

    /// <summary>The left and right peak, once the last change has settled.</summary>
    private Vector2 Listen()
    {
        Run(0.3f);
        heard.Clear();
        // A tenth of a second holds eleven waves of the tone, enough to meet its peak.
        Run(0.1f);
        return heard.Chunk(2).Select(frame => Vector2.Abs(new Vector2(frame))).Aggregate(Vector2.Max);
    }

    private void Run(float seconds)
    {
        // Two floats for each moment, one per ear. Without speakers the block stays zero, and
        // heard fills with silence.
        var block = new float[(int)MathF.Round(FrameSeconds * Mixer.SampleRate) * 2];
        // Rounded, since a division such as 0.14 / 0.02 need not come out whole in floats.
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            engine.Step(FrameSeconds);
            speakers?.Read(block);
            heard.AddRange(block);
        }
    }
}
