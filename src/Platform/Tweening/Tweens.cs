namespace Kerbjumper.Platform.Tweening;

/// <summary>Starts and stops tweens. They run on game time unless they are told otherwise.</summary>
public static class Tweens
{
    private static TweenPlayer Player => Engine.Service<TweenPlayer>();

    public static Tween To(Func<float> read, Action<float> write, float end, float duration) =>
        To(() => new Vector4(read()), value => write(value.X), new Vector4(end), duration);

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        To(() => read().AsVector4(), value => write(value.AsVector2()), end.AsVector4(), duration);

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        To(() => read().AsVector4(), value => write(value.AsVector3()), end.AsVector4(), duration);

    public static Tween To(Func<Colour> read, Action<Colour> write, Colour end, float duration) =>
        To(() => read().ToVector(), value => write(new(value.X, value.Y, value.Z, value.W)), end.ToVector(), duration);

    /// <summary>Turns Euler angles, in degrees, the shorter way round.</summary>
    public static Tween ToAngles(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        Player.Start(new ValueTween(() => read().AsVector4(), v => write(v.AsVector3()), end.AsVector4(), duration)
        {
            TakesShortestTurn = true,
        });

    /// <summary>Runs <paramref name="action"/> later; even with no delay, never inside this call.</summary>
    public static Tween DelayedCall(float seconds, Action action, bool realTime = true) =>
        Player.Start(new Pause(seconds)).RealTime(realTime).OnComplete(action);

    public static Sequence Sequence() => Player.Start(new Sequence());

    /// <summary>Whether a running tween, delayed or not, has that target or id.</summary>
    public static bool IsTweening(object targetOrId) => Player.IsTweening(targetOrId);

    /// <summary>Stops the tweens of a target or id where they are, without completing them.</summary>
    public static void Kill(object targetOrId) => Player.Kill(targetOrId);

    /// <summary>Stops every tween and delayed call, except those with the target or id given.</summary>
    public static void KillAll(object? except = null) => Player.KillAll(except);

    private static ValueTween To(Func<Vector4> read, Action<Vector4> write, Vector4 end, float duration) =>
        Player.Start(new ValueTween(read, write, end, duration));
}
