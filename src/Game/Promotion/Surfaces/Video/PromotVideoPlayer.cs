/*
 * Plays one video at a time through a VideoPlayer and hands its texture to an image every frame.
 * SetVideoFilePath turns the given path into the one to play and stores it, and PlayVideo restarts
 * playback when that path is new or nothing is playing. OnCreated finds or adds the player and
 * picks up a path stored earlier, then OnEnabled starts it. FreshState keeps the image and the
 * state lists in step with the player.
 */
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Video;

namespace Plexar;

/// <summary>Loops a downloaded video in an image, which is black while nothing plays.</summary>
public sealed class PromotVideoPlayer : Script
{
    public bool _mute;
    public string preVideoFilePath = "";
    public string videoFilePath = "";

    /// <summary>Started with each new video.</summary>
    public ColorAnimation? loadFaceAnimation;
    public TextureImage? videoRawImage;
    public VideoPlayer videoCtrl = null!;
    public List<PromotVideoPlayerStates> playerState = [];
    public Texture? empty_VideoTexture;

    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            FreshMuteState();
        }
    }

    public bool isPlaying => videoCtrl.IsPlaying;

    public static void SetMute(VideoPlayer? videoCtrl, bool flag) => SoundOf(videoCtrl)?.Mute = flag;

    public static bool GetMute(VideoPlayer? videoCtrl) => SoundOf(videoCtrl)?.Mute ?? false;

    /// <summary>
    /// Drops the folders of the source: /a/b/clip.mp4 becomes clip.mp4 directly under the cache
    /// folder.
    /// </summary>
    public static string GetInnerCacheFilePath(string originPath) =>
        PromotCache.SelfCacheDir + PromotCache.FolderName + Path.GetFileName(originPath);

    /// <summary>
    /// The path to play: a video that lies outside the game's cache is copied into it, where it is trimmed with the
    /// downloads, and copied again when it has changed.
    /// </summary>
    public static string CheckCopyVideoFile(string originPath)
    {
        // A path that names no existing file goes back unchanged, so the caller can still use it.
        if (!File.Exists(originPath))
            return originPath;
        string target = GetInnerCacheFilePath(originPath);
        try
        {
            FileInfo source = new(originPath);
            FileInfo copy = new(target);
            // Length and write time stand in for comparing contents. CopyTo carries the write time
            // over, so an unchanged source matches on the next call and is not copied again.
            if (copy.Exists && copy.Length == source.Length && copy.LastWriteTimeUtc == source.LastWriteTimeUtc)
                return target;
            copy.Directory!.Create();
            source.CopyTo(target, overwrite: true);
            return target;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            PromotDebug.LogError(
                $"PromotCache --> Copy File from {originPath} To InnerCache :{target} Error. -> {error}");
            // A failed copy does not prevent playback, because the source's own path is used
            // instead.
            return originPath;
        }
    }

    public void FreshMuteState() => SetMute(videoCtrl, _mute);

    /// <summary>Plays the file; an empty path stops.</summary>
    public void SetVideoFilePath(string path)
    {
        path = CheckCopyVideoFile(path);
        // Paths in the cache or asset folder are played as they stand, while other ones get the
        // prefix from PromotCache.
        bool isOwnFile = path.StartsWith(Application.CacheFolder) || path.StartsWith(Assets.FilePath(""));
        videoFilePath = path == "" || isOwnFile ? path : PromotCache.filePathHead + path;

        // A player that has never been active has no video player yet, and starts when it gets one.
        if (videoCtrl != null)
            PlayVideo();
    }

    public void PlayVideo()
    {
        FreshState();
        // Setting the same path again must not restart a running video; the same path with a
        // stopped player does start it.
        if (videoFilePath != "" && videoFilePath == preVideoFilePath && isPlaying)
            return;
        preVideoFilePath = videoFilePath;
        // Blanks the image so that the previous video's last picture does not linger while the new
        // one loads.
        SetTexture(empty_VideoTexture);
        videoCtrl.Url = videoFilePath;
        videoCtrl.Stop();
        if (videoFilePath == "")
            return;
        loadFaceAnimation?.StartTween();
        videoCtrl.Play();
    }

    public void FreshState()
    {
        empty_VideoTexture ??= new Texture(1, 1, TextureFormat.Rgb, "No video");
        bool isAvailable = videoFilePath != "";
        // While a video loads, the player may not be playing yet or may have no texture. Both
        // cases fall back to the blank one, which is created once and reused.
        SetTexture(isAvailable && isPlaying ? videoCtrl.Texture ?? empty_VideoTexture : empty_VideoTexture);
        SetTargetState(isAvailable);
    }

    public void SetTexture(Texture? texture) => videoRawImage?.Texture = texture;

    public void SetTargetState(bool availableState)
    {
        foreach (PromotVideoPlayerStates states in playerState)
            states?.SetTargetState(availableState);
    }

    protected override void OnCreated()
    {
        videoCtrl = Object.GetBelow<VideoPlayer>() ?? Object.Add<VideoPlayer>();
        videoCtrl.Loop = true;
        videoCtrl.Sound ??= Object.GetOrAdd<SoundSource>();
        // Takes over a path that SetVideoFilePath stored before the player existed.
        videoCtrl.Url = videoFilePath;
        FreshMuteState();
    }

    protected override void OnEnabled()
    {
        videoCtrl.PlayOnEnable = true;
        videoCtrl.Play();
        FreshState();
    }

    /// <summary>
    /// Polled, because the texture appears only some time after Play was called.
    /// </summary>
    protected override void OnFrame() => FreshState();

    private static SoundSource? SoundOf(VideoPlayer? videoCtrl)
    {
        if (videoCtrl == null)
            PromotDebug.LogError("Null videoCtrl");
        return videoCtrl?.Sound;
    }
}
