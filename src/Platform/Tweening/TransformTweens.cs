namespace Kerbjumper.Platform.Tweening;

/// <summary>Tweens of an object's place, turn and size. The transform is their target.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform target, Vector3 end, float duration) =>
        Tweens.To(() => target.Position, value => target.Position = value, end, duration).For(target);

    public static Tween TweenY(this Transform target, float end, float duration) =>
        Tweens.To(() => target.Position.Y, y => target.Position = target.Position with { Y = y }, end, duration)
            .For(target);

    public static Tween TweenLocalY(this Transform target, float end, float duration) =>
        Tweens.To(
                () => target.LocalPosition.Y,
                y => target.LocalPosition = target.LocalPosition with { Y = y },
                end,
                duration)
            .For(target);

    public static Tween TweenScale(this Transform target, Vector3 end, float duration) =>
        Tweens.To(() => target.LocalScale, value => target.LocalScale = value, end, duration).For(target);

    public static Tween TweenScale(this Transform target, float end, float duration) =>
        target.TweenScale(new Vector3(end), duration);

    /// <summary>Turns the shorter way to Euler angles in degrees; a relative turn may be any number of turns.</summary>
    public static Tween TweenLocalRotation(this Transform target, Vector3 end, float duration) =>
        Tweens.ToAngles(() => target.LocalAngles, value => target.LocalAngles = value, end, duration).For(target);

    /// <summary>Jolts the local position about, ever more gently, and ends where it began.</summary>
    /// <param name="strength">The size of the first jolt, in units.</param>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">Degrees by which a jolt may stray from going straight back.</param>
    /// <param name="snapping">Keeps to whole units.</param>
    public static Tween ShakePosition(
        this Transform target,
        float duration,
        float strength = 1,
        int vibrato = 10,
        float randomness = 90,
        bool snapping = false) =>
        Engine.Service<TweenPlayer>()
            .Start(new Shake(target, duration, strength, vibrato, randomness, snapping))
            .Eased(Ease.Linear)
            .For(target);
}
