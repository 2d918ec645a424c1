/*
 * Loads a video by name into a PromotVideoPlayer and steers the VideoPlayer beneath it directly:
 * play, pause, loop, speed and mute. The name comes from a file button or from the text field, and
 * both end in currentVideoName, which LoadVideo reads. OnStarted connects the controls and lists
 * the cache folder, and OnFrame rewrites the state labels from the player.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Video;
using Plexar;

namespace Kerbjumper.Game.Ads;

/// <summary>A developer's desk for the promotion video player: pick a file, play it, and watch its state.</summary>
public sealed partial class MedaiPlayerTestDemo : Script
{
    /// <summary>Shows whether the sound is muted.</summary>
    public Label? infoText;
    public Toggle? videoSoundMute;
    public float currentSpeed = 1f;
    public List<float> speedList = [0.5f, 1f, 2f, 4f];
    public TextField? videoFileInputField;
    public string currentVideoName = "sample.mp4";
    /// <summary>
    /// This and scrMedia have to be assigned before the desk starts; unlike the labels, toggles and
    /// text fields, they are used without a null check.
    /// </summary>
    public PromotVideoPlayer videoPlayer = null!;

    /// <summary>The player that <see cref="videoPlayer"/> drives.</summary>
    public VideoPlayer scrMedia = null!;
    public Label? stateInfoText;

    public void LoadVideo(string videoName)
    {
        // The text field is brought into line with the clicked file, so that it shows the name a
        // later LoadVideo will use.
        currentVideoName = videoName;
        videoFileInputField?.Text = videoName;
        LoadVideo();
    }

    public void LoadVideo()
    {
        Log.Info($"LoadVideo:{currentVideoName} -> {Clock.RealTime}");
        if (!isStreamAssetFileFolder && currentVideoName.StartsWith(Application.CacheFolder, StringComparison.Ordinal))
            Log.Info($"is temporaryCachePath :{false}");
        videoPlayer.SetVideoFilePath(currentVideoName);
    }

    public void Play()
    {
        if (scrMedia.IsPaused && !scrMedia.IsPlaying)
            scrMedia.Stop();
        scrMedia.Play();
    }

    public void Pause() => scrMedia.Pause();

    public void Stop() => scrMedia.Stop();

    public void UnLoad() => Stop();

    public void ToggleInverseLoop() => scrMedia.Loop = !scrMedia.Loop;

    /// <summary>
    /// Speed and currentSpeed are set together, since NextSpeed finds its place in the list by
    /// currentSpeed and the state label prints it.
    /// </summary>
    public void SetSpeed(float speed) => scrMedia.Speed = currentSpeed = speed;

    public void NextSpeed()
    {
        // Steps through the list and wraps round: from 1 (index 1) to 2, and from 4 (index 3) to
        // index 4 % 4 = 0, which is 0.5. A speed that is not in the list gives -1 + 1 = 0 and so
        // starts at the first entry. The check above avoids a remainder by zero on an empty list.
        if (speedList.Count > 0)
            SetSpeed(speedList[(speedList.IndexOf(currentSpeed) + 1) % speedList.Count]);
    }

    public void NormalSpeed() => SetSpeed(1f);

    /// <summary>
    /// Only stores the name; the video is loaded by a separate call to LoadVideo.
    /// </summary>
    public void FileEndEditor(string text) => currentVideoName = text;

    public void ChangeMuteState(bool state)
    {
        Log.Error($"ChangeMuteState{state} -> {Clock.RealTime}");
        PromotVideoPlayer.SetMute(scrMedia, state);
        // The label is read back from the player, so it shows the state the player reports and not
        // the one requested.
        FreshAudioSourceState();
    }

    public void FreshAudioSourceState() => infoText?.Text = $" -> mute :{PromotVideoPlayer.GetMute(scrMedia)}";

    public void FreshStateInfo()
    {
        // The player may have no texture, for which " null" is printed in place of a size.
        var texture = scrMedia.Texture is { } shown ? $"{shown.Width}.{shown.Height}" : " null";
        stateInfoText?.Text = $" ->loop {scrMedia.Loop} ->Szie :({scrMedia.Width} , {scrMedia.Height})"
            + $" -> texture size {texture} ->Speed :{currentSpeed}"
            + $" ->Duration :({scrMedia.FrameNumber} / {scrMedia.FrameCount})"
            + $" \n->State :-> isPlaying {scrMedia.IsPlaying}-> isPaused {scrMedia.IsPaused}"
            + $"-> isPrepared {scrMedia.IsPrepared}";
    }

    public void OnEnd(VideoPlayer player) => Log.Error($"Play End: ({player.Url}) -> {Clock.RealTime}");

    protected override void OnStarted()
    {
        foreach (var (index, button) in buttons.Index())
        {
            // Each pass of the loop has its own button variable, so each listener keeps the button
            // it was made for. The index is looked up at the click, not stored here.
            button.Clicked.AddListener(() => OnPlayVideoButtonClick(button));
            button.Object.GetBelow<Label>()?.Text = index.ToString();
        }

        // Runs after the loop and replaces the index labels with file names or "Null".
        ChangeToCacheDir();
        scrMedia.Ended.AddListener(OnEnd);
        folderInputField?.EditingEnded.AddListener(FoldEndEditor);
        videoFileInputField?.Text = currentVideoName;
        videoFileInputField?.EditingEnded.AddListener(FileEndEditor);
        // Set before the listener is added, so that showing the player's present state does not
        // call ChangeMuteState.
        videoSoundMute?.IsOn = PromotVideoPlayer.GetMute(scrMedia);
        videoSoundMute?.Changed.AddListener(ChangeMuteState);
    }

    protected override void OnFrame()
    {
        FreshStateInfo();
        FreshAudioSourceState();
        if (Keyboard.WasReleased(Key.Escape))
            ExitGame.QuitGame();
    }
}
