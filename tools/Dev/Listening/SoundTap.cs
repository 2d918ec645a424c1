using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Dev.Listening;

/// <summary>
/// Stands in for the speakers: connects them, and after every frame's mix takes as many samples as that frame lasted.
/// </summary>
internal sealed class SoundTap : EngineService
{
    private readonly HashSet<string> playing = [];
    private Mixer? mixer;
    private double owedFrames;

    /// <summary>Interleaved stereo, as the speakers would have played it.</summary>
    public List<float> Heard { get; } = [];

    /// <summary>How many times each group began to play.</summary>
    public SortedDictionary<string, int> Played { get; } = [];

    /// <summary>With this set, every other sound source is muted before it is steered.</summary>
    public Func<SoundSource, bool>? Solo { get; set; }

    /// <summary>After every other service, so that it hears the frame's mix.</summary>
    protected override int Order => int.MaxValue;

    /// <summary>Connects the speakers and makes every clip now, as a player's machine has long done by the time
    /// anything plays.</summary>
    public void Connect()
    {
        mixer = AudioSystem.ConnectSpeakers();
        var clips = Assets.Registered<Playlist>().Select(Assets.Load<Playlist>).OfType<Playlist>()
            .Select(playlist => playlist.Tune)
            .Concat(Assets.Registered<SoundGroup>().Select(Assets.Load<SoundGroup>).OfType<SoundGroup>()
                .SelectMany(group => group.Variations));
        Parallel.ForEach(clips.Distinct(), clip => _ = clip.Samples);
    }

    protected override void BeforeScripts()
    {
        if (Solo == null)
            return;
        foreach (var source in Stage.FindAll<SoundSource>())
            source.Mute = !Solo(source);
    }

    protected override void Present()
    {
        if (mixer == null)
            return;
        CountPlays();
        owedFrames += Clock.RealDelta * Mixer.SampleRate;
        var frames = (int)owedFrames;
        owedFrames -= frames;
        var block = new float[frames * 2];
        mixer.Read(block);
        Heard.AddRange(block);
    }

    private void CountPlays()
    {
        foreach (var name in Assets.Registered<SoundGroup>())
        {
            var isPlaying = Sounds.IsPlaying(name);
            if (isPlaying && !playing.Contains(name))
                Played[name] = Played.GetValueOrDefault(name) + 1;
            if (isPlaying)
                playing.Add(name);
            else
                playing.Remove(name);
        }
    }
}
