namespace Kerbjumper.Platform.Tweening;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const int FormsPerFamily = 3;
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The share of the change made at <paramref name="time"/> (0 to 1); exact at both ends.</summary>
    public static float Evaluate(this Ease ease, float time)
    {
        if (time <= 0 || time >= 1 || ease == Ease.Linear)
            return Math.Clamp(time, 0, 1);
        if (ease == Ease.Default)
            ease = Ease.OutQuad;

        // The out and in-out forms are mirror images of their family's in form.
        var form = (ease - Ease.InQuad) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, time),
            1 => 1 - In(family, 1 - time),
            _ => time < 0.5f ? In(family, 2 * time) / 2 : 1 - In(family, 2 - 2 * time) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        _ => t,
    };

    /// <summary>A ball falling from 0 onto 1 that bounces three times, each a quarter as high as the last.</summary>
    private static float Bounce(float t)
    {
        // In units of the first fall's duration.
        var x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return (x - apex) * (x - apex) + 1 - height;
    }
}
