namespace Kerbjumper.Platform.Scenes;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    /// <summary>The next frame.</summary>
    public static Wait Frame => default;

    /// <summary>The moment after this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    internal RoutinePhase Phase { get; private init; }

    internal float GameDelay { get; private init; }

    internal float RealDelay { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Steps { get; private init; }

    /// <summary>Game time, which a pause holds.</summary>
    public static Wait Seconds(float seconds) => new() { GameDelay = seconds };

    public static Wait RealSeconds(float seconds) => new() { RealDelay = seconds };

    /// <summary>The first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
