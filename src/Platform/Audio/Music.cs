namespace Kerbjumper.Platform.Audio;

/// <summary>The one playlist controller. Its music plays on from scene to scene.</summary>
public static class Music
{
    private const float ChangeOverSeconds = 0.4f;

    /// <summary>The playlist last started.</summary>
    public static string? PlaylistName => Controller.Playlist?.Name;

    /// <summary>False while it is paused or stopped.</summary>
    public static bool IsPlaying => Controller.Voice is { IsSounding: true };

    private static State Controller => Engine.Service<State>();

    public static void Register(Playlist playlist) => Assets.Register(playlist.Name, () => playlist);

    /// <summary>Starts a playlist from its beginning while the one before it fades.</summary>
    public static void Start(string playlistName)
    {
        if (Assets.Load<Playlist>(playlistName) is not { } playlist)
            return;
        Controller.Voice?.FadeOut(ChangeOverSeconds);
        Controller.Playlist = playlist;
        Controller.Voice =
            Engine.Service<AudioSystem>().Add(new Voice(Bus.Music) { Clip = playlist.Tune, Loop = true });
    }

    public static void Pause() => Controller.Voice?.IsPaused = true;

    public static void Resume() => Controller.Voice?.IsPaused = false;

    public static void Stop() => Controller.Voice?.Stop();

    private sealed class State : EngineService
    {
        public Playlist? Playlist { get; set; }
        public Voice? Voice { get; set; }
    }
}
