namespace Kerbjumper.Platform.Audio;

/// <summary>
/// One playing of a sound. It runs on the engine's clock, so it plays and ends alike without speakers.
/// </summary>
public sealed class Voice
{
    private float fade = 1f;
    private float fadePerSecond;

    internal Voice(Bus bus) => Bus = bus;

    public SoundClip? Clip { get; internal init; }

    /// <summary>The group it was played from, if any.</summary>
    public SoundGroup? Group { get; internal init; }

    public float Volume { get; set; } = 1f;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>Whether it has ended or been stopped.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    internal Bus Bus { get; }

    internal SoundStream? Stream { get; init; }

    /// <summary>Game time still to wait before it sounds.</summary>
    internal float Delay { get; set; }

    /// <summary>0 is heard alike everywhere, 1 comes wholly from <see cref="Position"/>.</summary>
    internal float SpatialBlend { get; set; }

    internal Vector3 Position { get; set; }

    internal Transform? Follows { get; init; }

    /// <summary>The left and right gain of this frame.</summary>
    internal Vector2 Gains { get; private set; }

    internal bool HasChannel { get; set; }

    internal bool ReachedEnd { get; private set; }

    internal bool IsSounding => !IsOver && !IsPaused && Delay <= 0f;

    public void Stop() => IsOver = true;

    /// <summary>Fades to silence over real time, then stops.</summary>
    public void FadeOut(float seconds)
    {
        if (seconds > 0f && IsSounding)
            fadePerSecond = fade / seconds;
        else
            Stop();
    }

    internal void Seek(float seconds)
    {
        Time = Scalar.Clamp(seconds, 0f, Clip?.Length ?? 0f);
        HasChannel = false;
    }

    internal void Advance(float realSeconds, float gameSeconds)
    {
        if (!IsSounding)
        {
            Delay -= gameSeconds;
            return;
        }

        fade -= fadePerSecond * realSeconds;
        if (fade <= 0f)
            Stop();

        Time += realSeconds * MathF.Max(Pitch, 0f);
        if (Clip == null || Time < Clip.Length)
            return;
        if (Loop)
            Time %= Clip.Length;
        else
            IsOver = ReachedEnd = true;
    }

    internal void WorkOutGains(float busVolume, SoundListener? listener)
    {
        if (Follows.IsLive())
            Position = Follows.Position;
        var placed = SpatialBlend > 0f && listener != null
            ? Vectors.Lerp(Vector2.One, listener.GainsFrom(Position), SpatialBlend)
            : Vector2.One;
        var gains = placed * (MathF.Max(Volume, 0f) * fade * busVolume);
        // One sound with a broken position or pitch must not poison the whole mix.
        Gains = float.IsFinite(gains.X + gains.Y) ? gains : Vector2.Zero;
        if (!float.IsFinite(Pitch))
            Pitch = 1f;
    }
}
