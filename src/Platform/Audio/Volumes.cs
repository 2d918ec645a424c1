using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Platform.Audio;

/// <summary>The two stored volumes, 0 to 1. One that has never been set is none, and counts as full.</summary>
public static class Volumes
{
    private const string SoundKey = "SoundVolume";
    private const string MusicKey = "MusicVolume";

    /// <summary>The volume of the sound groups.</summary>
    public static float? Sound
    {
        get => Read(SoundKey);
        set => Write(SoundKey, value);
    }

    /// <summary>The volume of the playlists.</summary>
    public static float? Music
    {
        get => Read(MusicKey);
        set => Write(MusicKey, value);
    }

    public static bool SoundMuted => Sound == 0f;

    public static bool MusicMuted => Music == 0f;

    private static float? Read(string key) =>
        Preferences.HasKey(key) ? Scalar.Clamp01(Preferences.GetFloat(key, 1f)) : null;

    private static void Write(string key, float? volume)
    {
        if (volume is { } value)
            Preferences.SetFloat(key, value);
        else
            Preferences.DeleteKey(key);
    }
}
