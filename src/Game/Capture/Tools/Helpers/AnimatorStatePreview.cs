using Kerbjumper.Platform.Animation;

namespace Kerbjumper.Game.Capture;

/// <summary>Commands for trying an animator's states.</summary>
public sealed class AnimatorStatePreview : Component
{
    public List<string> stateList = [];
    public List<Clip> animationClips = [];
    public Animator targetAnimator = null!;
    public float crossfadeTime = 0.5f;

    /// <summary>What follows the last slash or, in a text without one, the last backslash.</summary>
    public static string GetFileName(string source) => source.Split(source.Contains('/') ? '/' : '\\')[^1];

    /// <summary>Always empty: there is no editor in which anything could be selected.</summary>
    public static List<T> GetSelectedTypeObject<T>() => [];

    public void PlayState(string stateName) => targetAnimator.Play(stateName);

    /// <summary>The duration is a share of the present state's length.</summary>
    public void CrossState(string stateName, float transitionDuration) =>
        targetAnimator.CrossFade(stateName, transitionDuration);
}
