namespace Kerbjumper.Platform.Audio;

/// <summary>Plays sound groups by name. A name that nothing provides is logged as a fault and plays nothing.</summary>
public static class Sounds
{
    private static AudioSystem Audio => Engine.Service<AudioSystem>();

    /// <summary>
    /// Makes a group known, and its first variation a <see cref="SoundClip"/> resource of the same name.
    /// </summary>
    public static void Register(SoundGroup group)
    {
        Assets.Register(group.Name, () => group);
        Assets.Register(group.Name, () => group.Variations[0]);
    }

    /// <summary>A group's first variation, for a <see cref="SoundSource"/> to play.</summary>
    public static SoundClip? Clip(string name) => Assets.Load<SoundClip>(name);

    /// <summary>Plays the group once, after <paramref name="delay"/> seconds of game time.</summary>
    public static Voice? Play(string name, float volume = 1f, float pitch = 1f, float delay = 0f) =>
        Audio.PlayGroup(name, volume, pitch, delay, follows: null);

    public static Voice? PlayAt(string name, Vector3 position, float volume = 1f, float pitch = 1f, float delay = 0f) =>
        Placed(Play(name, volume, pitch, delay), position);

    /// <summary>Plays the group where the object is now.</summary>
    public static Voice? PlayAt(string name, Transform place, float volume = 1f, float pitch = 1f, float delay = 0f) =>
        PlayAt(name, place.Position, volume, pitch, delay);

    /// <summary>Plays the group from an object as it moves; if the object goes, the sound ends where it was.</summary>
    public static Voice? PlayFollowing(string name, Transform target, float volume = 1f, float pitch = 1f) =>
        Placed(Audio.PlayGroup(name, volume, pitch, delay: 0f, target), target.Position);

    public static bool IsPlaying(string name) => Audio.Voices.Any(voice => voice.Group?.Name == name && !voice.IsOver);

    /// <summary>Stops every play of the group, also those still waiting for their delay.</summary>
    public static void Stop(string name) => FadeOut(name, 0f);

    public static void FadeOut(string name, float seconds)
    {
        foreach (var voice in Audio.Voices.Where(voice => voice.Group?.Name == name))
            voice.FadeOut(seconds);
    }

    /// <summary>Stops every group and the music. Sound sources play on.</summary>
    public static void StopEverything()
    {
        foreach (var voice in Audio.Voices.Where(voice => voice.Bus != Bus.Source))
            voice.Stop();
    }

    private static Voice? Placed(Voice? voice, Vector3 position)
    {
        voice?.Position = position;
        voice?.SpatialBlend = 1f;
        return voice;
    }
}
