namespace Kerbjumper.Platform.Animation;

/// <summary>
/// Advances the animators after the scripts' frame hooks, and redraws the skins when nothing moves any more.
/// </summary>
internal sealed class AnimationClock : EngineService
{
    public List<Animator> Animators { get; } = [];

    public List<JointedSkin> Skins { get; } = [];

    protected internal override void AfterScripts()
    {
        for (var index = 0; index < Animators.Count; index++)
            Log.Guard(Animators[index], static animator => animator.Advance());
    }

    protected internal override void Layout()
    {
        foreach (var skin in Skins)
        {
            if (skin.Visual.IsVisible)
                skin.FollowJoints();
        }
    }
}
