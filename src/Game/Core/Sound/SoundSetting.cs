/*
 * Connects one pair of toggles to the static sound and music switches and watches for freezes and
 * scene changes. Toggle events go through OnSound and OnMusic into MixerMuted and MusicMuted,
 * while FreshState carries the switches back to the toggles. Live instances are kept in
 * soundSettingList, so that a change made by a button can be shown on all of them. The hidden
 * watcher runs this same code without toggles.
 */
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Core;

/// <summary>
/// The sound and music switches: shows them on toggles and applies them to the sources registered here.
/// </summary>
public sealed partial class SoundSetting : Script
{
    public static readonly List<SoundSetting> soundSettingList = [];

    public bool debugLog;

    /// <summary>Whether it connects its toggles to the switches itself.</summary>
    public bool addChangeEventListener = true;
    public Toggle? sound;
    public Toggle? music;
    public SceneSounds? audioManager;

    /// <summary>The scene in which <see cref="audioManager"/> was taken.</summary>
    public string nowScene = "";
    public bool hasInit;

    /// <summary>The three static lists, for inspection.</summary>
    [Transient]
    public List<SoundSource>? viewAdditionSoundList;

    [Transient]
    public List<SoundSource>? viewAdditionSoundMuteInTimeFreezeList;

    [Transient]
    public List<SoundSource>? viewAdditionMusicList;

    public void Init()
    {
        // Init is public and also called by OnStarted; this guard keeps a second call from adding
        // the listeners twice.
        if (hasInit)
            return;

        hasInit = true;
        CheckTimeFreezeCheckerManager();
        if (addChangeEventListener)
        {
            sound?.Changed.AddListener(OnSound);
            music?.Changed.AddListener(OnMusic);
        }

        // If setting a toggle raises its Changed event, OnSound and OnMusic write back the value
        // just read, so the switches keep their state.
        FreshState();
        FreshStaticList();
    }

    public void FreshState()
    {
        Trace("FreshState");
        Show(sound, nameof(sound), !MixerMuted);
        Show(music, nameof(music), !MusicMuted);
    }

    public void FreshStaticList()
    {
        // These are the static lists themselves, not copies, so one assignment keeps the views
        // current.
        viewAdditionSoundList = additionSoundList;
        viewAdditionSoundMuteInTimeFreezeList = additionSoundMuteInTimeFreezeList;
        viewAdditionMusicList = additionMusicList;
    }

    public void ForceAllFreshState()
    {
        soundSettingList.ClearNullItem();
        soundSettingList.ForEach(setting => setting.FreshState());
    }

    public void OnSound(bool ison)
    {
        Trace($"OnSound set isOn {ison} ->");
        MixerMuted = !ison;
    }

    public void OnMusic(bool ison)
    {
        Trace($"OnMusic set isOn {ison} ->");
        MusicMuted = !ison;
    }

    public void OnSoundToggle()
    {
        // No toggle reported this change, so the toggles of all instances, including this one,
        // must be brought in line afterwards.
        MixerMuted = !MixerMuted;
        ForceAllFreshState();
    }

    public void OnMusicToggle()
    {
        MusicMuted = !MusicMuted;
        ForceAllFreshState();
    }

    protected override void OnStarted()
    {
        soundSettingList.Add(this);
        Init();
    }

    protected override void OnFrame()
    {
        // The stored state is shared, so the first instance to notice a change applies it and the
        // others then find no difference.
        if (preNotMuteTimeFreeze != IsTimeFreeze)
            CheckTimeScaleAdditionMixerMuted();

        // True in the first frame too, as nowScene holds no scene name yet. Since the name is
        // stored straight afterwards, the work below runs once per change of name, even if no
        // SceneSounds is found.
        var isNewScene = !audioManager.IsLive() && nowScene != Stage.Active.Name;
        nowScene = Stage.Active.Name;
        if (!isNewScene)
            return;

        // Writing a switch applies it, here to the sources and the music of the new scene.
        audioManager = SceneSounds.Current;
        MusicMuted = Volumes.MusicMuted;
        MixerMuted = Volumes.SoundMuted;
    }

    protected override void OnDestroyed() => soundSettingList.Remove(this);

    private void Show(Toggle? toggle, string kind, bool isOn)
    {
        if (!toggle.IsLive())
            return;
        toggle.IsOn = isOn;
        Trace($"{kind} toggle item ({toggle.Name}) -> set isOn {isOn} ->");
    }

    private void Trace(string what)
    {
        if (debugLog)
            Log.Error($"{Name} -> {what} {Clock.RealTime}");
    }
}
