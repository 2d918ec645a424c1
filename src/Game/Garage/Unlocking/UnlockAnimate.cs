using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Garage;

/// <summary>Pops two lock icons, one just after the other, when the player tries something that is locked.</summary>
public sealed class UnlockAnimate : Script
{
    private const float Stagger = 0.1f;
    private const float PopSeconds = 0.5f;

    public Transform[] list = [];

    private Vector3 s1;
    private Vector3 s2;

    /// <summary>Springs from half of <paramref name="scale"/> back to it.</summary>
    public static void Pop(Transform target, Vector3 scale)
    {
        target.LocalScale = scale / 2;
        target.TweenScale(scale, PopSeconds).Eased(Ease.OutElastic);
    }

    public void shake()
    {
        CallLater(nameof(Play2), 0);
        CallLater(nameof(Play1), Stagger);
    }

    public void Play1() => Pop(list[0], s1);

    public void Play2() => Pop(list[1], s2);

    protected override void OnStarted() => (s1, s2) = (list[0].LocalScale, list[1].LocalScale);
}
