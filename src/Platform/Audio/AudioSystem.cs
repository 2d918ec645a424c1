namespace Kerbjumper.Platform.Audio;

/// <summary>Keeps the voices running and, once speakers are connected, hands them to the mixer every frame.</summary>
public sealed class AudioSystem : EngineService
{
    /// <summary>Two plays of a group this close together (seconds) would only be one, twice as loud.</summary>
    private const float RetriggerSeconds = 0.03f;

    /// <summary>Leaves room for many sounds at once before the limiter has to act.</summary>
    private const float MasterVolume = 0.9f;

    // Its own dice, so that what is heard never changes what happens in the game.
    private readonly Random dice = new(0);
    private readonly ClipWorkshop workshop = new();
    private Mixer? mixer;

    public int VoiceCount => Voices.Count;

    internal List<Voice> Voices { get; } = [];

    internal List<SoundListener> Listeners { get; } = [];

    private static bool IsHeld => Clock.IsHeld || Application.IsSuspended;

    /// <summary>
    /// Gives speakers the mixer to pull from, and begins making the registered sounds in the background. Until it is
    /// called no sample is ever made.
    /// </summary>
    public static Mixer ConnectSpeakers()
    {
        var audio = Engine.Service<AudioSystem>();
        if (audio.mixer != null)
            return audio.mixer;

        var tunes = All<Playlist>().Select(playlist => playlist.Tune).ToList();
        var effects = All<SoundGroup>().SelectMany(group => group.Variations);
        foreach (var clip in tunes.Take(1).Concat(effects).Concat(tunes.Skip(1)))
            audio.workshop.Prepare(clip);
        return audio.mixer = new Mixer();
    }

    internal Voice Add(Voice voice)
    {
        Voices.Add(voice);
        if (mixer != null && voice.Clip is { IsReady: false } clip)
            workshop.Hurry(clip);
        return voice;
    }

    internal Voice? PlayGroup(string name, float volume, float pitch, float delay, Transform? follows)
    {
        if (Assets.Load<SoundGroup>(name) is not { } group)
            return null;

        Voice? oldest = null;
        var playing = 0;
        foreach (var voice in Voices)
        {
            if (voice.Group != group || !voice.IsSounding)
                continue;
            if (delay <= 0f && voice.Time < RetriggerSeconds && voice.Volume >= volume)
                return voice;
            oldest ??= voice;
            playing++;
        }

        if (playing >= group.VoiceLimit)
            oldest?.Stop();
        if (group.Loops || delay > 0f)
            _ = SceneSounds.Current;
        return Add(new Voice(Bus.Groups)
        {
            Group = group,
            Clip = group.Pick(dice),
            Loop = group.Loops,
            Volume = volume,
            Pitch = pitch * (1f + group.PitchSpread * (dice.NextSingle() * 2f - 1f)),
            Delay = delay,
            Follows = follows,
        });
    }

    protected internal override void BeginFrame()
    {
        if (IsHeld)
            return;
        foreach (var voice in Voices)
            voice.Advance(Clock.RealDelta, Clock.Delta);
    }

    protected internal override void Present()
    {
        Voices.RemoveAll(static voice => voice.IsOver);
        if (mixer == null)
            return;

        var listener = Listeners.Count > 0 ? Listeners[^1] : null;
        var sound = Volumes.Sound ?? 1f;
        var music = Volumes.Music ?? 1f;
        foreach (var voice in Voices)
        {
            var busVolume = voice.Bus switch { Bus.Groups => sound, Bus.Music => music, _ => 1f };
            voice.WorkOutGains(busVolume * MasterVolume, listener);
        }

        mixer.Follow(Voices, IsHeld);
    }

    protected internal override void Shutdown() => workshop.Abandon();

    private static IEnumerable<T> All<T>()
        where T : class => Assets.Registered<T>().Select(Assets.Load<T>).OfType<T>();
}
