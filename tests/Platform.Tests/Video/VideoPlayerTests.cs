/*
 * Checks video playback by having ffmpeg make a real one-second clip and stepping the engine by
 * hand at sixty frames a second. xUnit builds a new instance for each test, so the constructor and
 * Dispose give every test its own engine, temporary folder, clip and warning list. The tests go
 * through Play and Step, so the time that passes is counted in frames.
 */
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Video;

namespace Kerbjumper.Platform.Tests.Video;

public sealed class VideoPlayerTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly string folder = Directory.CreateTempSubdirectory("kerbjumper-").FullName;
    private readonly List<string> warnings = [];
    /// <summary>
    /// Field initialisers run from top to bottom, so the engine already exists when Spawn is
    /// called; keep this field below it.
    /// </summary>
    private readonly VideoPlayer player = SceneObject.Spawn("Video").Add<VideoPlayer>();

    public VideoPlayerTests()
    {
        Engine.Service<VideoSession>().Patience = TimeSpan.FromSeconds(20);
        Log.Written += entry => warnings.Add(entry.Message);

        // One second, red above blue, with a tone.
        string[] picture = ["-f", "lavfi", "-i", "color=red:32x16,pad=32:32:color=blue"];
        // Both lavfi sources are endless, so -t 1 stands after the inputs, where it limits the
        // output to one second.
        Ffmpeg.Run("ffmpeg", [.. picture, "-f", "lavfi", "-i", "sine", "-t", "1", ClipPath], Ffmpeg.ReadAll);
    }

    private string ClipPath => Path.Join(folder, "clip.mp4");

    public void Dispose()
    {
        // The engine goes before the folder, as a player may still be reading the clip in it.
        engine.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_clip_plays_upright_and_with_sound_until_its_end()
    {
        player.Sound = player.Object.Add<SoundSource>();
        Play("file:///" + ClipPath, frames: 30);

        // Thirty steps of 1/60 s make half a second, and 15 is that half second counted at 30
        // frames a second.
        Assert.Equal(15, player.FrameNumber, tolerance: 1.0);
        // Pixel rows count from the bottom: row 28 of 32 lies in the red upper half and row 4 in
        // the blue lower half, so a flipped picture fails.
        Assert.True(player.Texture!.GetPixel(16, 28).R > 0.9f && player.Texture.GetPixel(16, 4).B > 0.9f);
        var heard = new float[8000];
        player.Sound.Stream!.Read(heard, rate: 1);
        Assert.True(heard.Max() > 0.05f);

        // Playing the same address again must carry on, not restart. In all 70 steps have then
        // passed, about 1.17 s, which is beyond the clip's end; a restarted clip would be at 0.67
        // s and still playing.
        Play(player.Url, frames: 40);
        Assert.False(player.IsPlaying);
        Assert.Empty(warnings);
    }

    [Fact]
    public void The_player_counts_as_watching_only_while_a_video_moves_on()
    {
        var session = Engine.Service<VideoSession>();
        Assert.False(session.IsShowing);

        Play("file:///" + ClipPath, frames: 10);
        Assert.True(session.IsShowing);

        player.Pause();
        Step(frames: 2);
        Assert.False(session.IsShowing);

        player.Play();
        Step(frames: 1);
        Assert.True(session.IsShowing);

        // With the 11 steps played before, these make 71, more than the 60 that the clip lasts.
        Step(frames: 60);
        Assert.False(player.IsPlaying);
        Assert.False(session.IsShowing);
    }

    [Fact]
    public void A_playlist_in_disguise_is_not_followed()
    {
        var disguised = Path.Join(folder, "list.mp4");
        // The list names the real clip beside it, so a player that followed it would find
        // something to play and the test would fail.
        File.WriteAllText(disguised, "ffconcat version 1.0\nfile clip.mp4\n");
        Play(disguised, frames: 2);

        Assert.False(player.IsPlaying);
        Assert.Contains("cannot be played", Assert.Single(warnings));
    }

    private void Play(string url, int frames)
    {
        player.Url = url;
        player.Play();
        Step(frames);
    }

    private void Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            engine.Step(1 / 60f);
    }
}
