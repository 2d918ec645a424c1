namespace Kerbjumper.Platform;

/// <summary>Game time and real time, in seconds since the engine started. Both advance only between frames.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    // After a longer hitch the game loses time instead of catching up in one leap.
    private const float LongestFrame = 0.1f;

    private static double time;
    private static double realTime;
    private static double physicsTime;
    private static float frameDelta;
    private static bool isInPhysicsStep;

    /// <summary>The speed of game time; at 0 frames go on with a zero step and physics stops.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(value, 0f);
    } = 1f;

    /// <summary>Stops game time and sound, whatever the scale, while something from outside covers the game.</summary>
    public static bool IsHeld { get; set; }

    /// <summary>Game time since the last frame or, inside a physics step, the length of that step.</summary>
    public static float Delta => isInPhysicsStep ? PhysicsStep : frameDelta;

    public static float RealDelta { get; private set; }

    public static float Time => (float)(isInPhysicsStep ? physicsTime : time);

    public static float RealTime => (float)realTime;

    public static int Frame { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float StepFraction => Scalar.Clamp01((float)(time - physicsTime) / PhysicsStep);

    internal static double ExactTime => time;

    internal static double ExactRealTime => realTime;

    internal static void Reset()
    {
        time = realTime = physicsTime = 0;
        frameDelta = RealDelta = 0f;
        isInPhysicsStep = false;
        Frame = 0;
        Scale = 1f;
        IsHeld = false;
    }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        realTime += realSeconds;
        frameDelta = IsHeld ? 0f : MathF.Min(realSeconds, LongestFrame) * Scale;
        time += frameDelta;
    }

    internal static bool BeginPhysicsStep()
    {
        isInPhysicsStep = physicsTime + PhysicsStep <= time;
        if (isInPhysicsStep)
            physicsTime += PhysicsStep;
        return isInPhysicsStep;
    }

    internal static void EndPhysicsStep() => isInPhysicsStep = false;
}
