/*
 * Holds the static half of the sound settings: lists of registered sources and the switches that
 * mute them. Sources enter through the Addition methods, which pick a list and give the newcomer
 * the switch's present state. Writing MixerMuted or MusicMuted stores the volume and passes the
 * change to the lists through ToggleMute. Freezes are not announced, so the OnFrame of a live
 * instance compares IsTimeFreeze with preNotMuteTimeFreeze and calls
 * CheckTimeScaleAdditionMixerMuted on a difference.
 */
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Game.Core;

public sealed partial class SoundSetting
{
    /// <summary>Sources that are muted with the sound switch.</summary>
    public static readonly List<SoundSource> additionSoundList = [];

    /// <summary>Sources that are muted with the sound switch, and while the game is frozen.</summary>
    public static readonly List<SoundSource> additionSoundMuteInTimeFreezeList = [];

    /// <summary>Sources that are muted with the music switch.</summary>
    public static readonly List<SoundSource> additionMusicList = [];

    /// <summary>The freeze state last applied to the sources.</summary>
    private static bool preNotMuteTimeFreeze;

    /// <summary>The hidden instance that keeps watch in scenes without one of their own.</summary>
    private static SoundSetting? TimeFreezeChecker;

    public static bool IsTimeFreeze => TimeManager.IsTimeFreeze;

    public static bool MixerMuted
    {
        get => Volumes.SoundMuted;
        set
        {
            Volumes.Sound = value ? 0f : 1f;
            ToggleMute(additionSoundList, value);
            // Muting reaches these sources in any case, but unmuting during a freeze must leave
            // them silent; they come back when the freeze ends.
            if (value || !IsTimeFreeze)
                ToggleMute(additionSoundMuteInTimeFreezeList, value);
        }
    }

    public static bool MusicMuted
    {
        get => Volumes.MusicMuted;
        set
        {
            Volumes.Music = value ? 0f : 1f;
            ToggleMute(additionMusicList, value);
            if (value)
                PauseMusic();
            else
                ResumeMusic();
        }
    }

    /// <summary>Mutes and pauses the sources, or unmutes and resumes them.</summary>
    public static void ToggleMute(IEnumerable<SoundSource?> list, bool mute)
    {
        foreach (var source in list)
        {
            // A source already in the wanted state is skipped, so it gets no second Pause or
            // Resume.
            if (!source.IsLive() || source.Mute == mute)
                continue;
            source.Mute = mute;
            if (mute)
                source.Pause();
            else
                source.Resume();
        }
    }

    public static void CheckTimeFreezeCheckerManager()
    {
        // Once the field is set, the hidden instance's own Init returns here instead of spawning
        // another.
        if (TimeFreezeChecker.IsLive())
            return;
        TimeFreezeChecker = SceneObject.Spawn("SoundsTimeFreezeChecker").Add<SoundSetting>();
        TimeFreezeChecker.Object.KeepAcrossScenes();
    }

    public static void CheckTimeScaleAdditionMixerMuted()
    {
        // The sound switch outranks the freeze. The stored state is left as it is, so a change of
        // freeze that happens while muted is still seen as a difference and applied after
        // unmuting.
        if (MixerMuted)
            return;
        preNotMuteTimeFreeze = IsTimeFreeze;
        ToggleMute(additionSoundMuteInTimeFreezeList, IsTimeFreeze);
    }

    public static void AdditionSoundAudio(SoundSource? source, bool muteInTimeFreeze) =>
        AddToList(SoundListFor(muteInTimeFreeze), source, MixerMuted);

    public static void AdditionSoundAudio(IReadOnlyList<SoundSource?> list, bool muteInTimeFreeze) =>
        AddToList(SoundListFor(muteInTimeFreeze), list, MixerMuted);

    public static void AdditionMusicAudio(SoundSource? source) => AddToList(additionMusicList, source, MusicMuted);

    public static void AdditionMusicAudio(IReadOnlyList<SoundSource?> list) =>
        AddToList(additionMusicList, list, MusicMuted);

    public static void AddToList(List<SoundSource> list, SoundSource? source, bool mute)
    {
        RemoveNullElement(list);
        if (!source.IsLive() || list.Contains(source))
            return;
        list.Add(source);
        source.Mute = mute;
    }

    public static void AddToList(List<SoundSource> list, IReadOnlyList<SoundSource?> sources, bool mute)
    {
        RemoveNullElement(list);
        // Except drops sources that are already registered and also repeats within the new ones,
        // so a source given twice is added once.
        list.AddRange([.. sources.OfType<SoundSource>().Where(source => source.IsLive()).Except(list)]);
        // Runs over the given sources, not the whole list, so the state of others registered
        // earlier is not touched.
        ToggleMute(sources, mute);
    }

    public static void RemoveNullElement(List<SoundSource> list) => list.ClearNullItem();

    private static List<SoundSource> SoundListFor(bool muteInTimeFreeze)
    {
        // Registering a sound source may happen in a scene without a SoundSetting, so the watcher
        // is ensured here.
        CheckTimeFreezeCheckerManager();
        return muteInTimeFreeze ? additionSoundMuteInTimeFreezeList : additionSoundList;
    }
}
