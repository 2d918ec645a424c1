namespace Kerbjumper.Dev.Rig;

/// <summary>How a <see cref="GameRig"/> starts the game.</summary>
public sealed record RigOptions
{
    /// <summary>With none, a fresh temporary folder is used and deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public DateTime StartTime { get; init; } = new(2030, 6, 10, 12, 0, 0, DateTimeKind.Local);

    /// <summary>The real time that each frame stands for.</summary>
    public float FrameSeconds { get; init; } = 1f / 60f;

    /// <summary>
    /// How long a frame waits for web requests and video decoders, since frames here outrun the clock.
    /// </summary>
    public TimeSpan BackgroundPatience { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>Runs on each new engine once the content is registered, before the first frame.</summary>
    public Action<Engine>? Prepare { get; init; }
}
