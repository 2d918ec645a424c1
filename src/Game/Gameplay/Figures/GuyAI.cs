using Kerbjumper.Platform.Animation;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A bystander who, after a while, settles into an idle chosen by chance.</summary>
public sealed class GuyAI : Script
{
    private static readonly string[] Idles = ["Yawn", "ilde1", "idle2", "IdleStand"];

    public Animator animator = null!;
    public float thinkTime = 10;

    protected override void OnStarted() => StartRoutine(doAI(), nameof(doAI));

    private IEnumerator<Wait> doAI()
    {
        yield return Wait.Seconds(thinkTime);
        animator.Play(Chance.Pick(Idles));
    }
}
