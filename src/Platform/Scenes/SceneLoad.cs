namespace Kerbjumper.Platform.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that waits only to be let in.</summary>
    public const float ReadyProgress = 0.9f;

    // Scenes are built in one go when they are let in; the ramp only gives a progress bar something to show.
    private const float ProgressPerFrame = 0.1f;

    internal SceneLoad(string name, bool isAdditive, float progress)
    {
        Name = name;
        IsAdditive = isAdditive;
        Progress = progress;
    }

    /// <summary>0 to 1; exactly <see cref="ReadyProgress"/> while activation is held.</summary>
    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress == 1f;

    internal string Name { get; }

    internal bool IsAdditive { get; }

    /// <summary>Moves on by a frame; true when the scene must now come in.</summary>
    internal bool Advance()
    {
        if (Progress == ReadyProgress && AllowActivation)
            Progress = 1f;
        else
            Progress = MathF.Min(Progress + ProgressPerFrame, ReadyProgress);
        return IsDone;
    }
}
