using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Tweening;

namespace Plexar;

/// <summary>Draws the eye to the more-games button now and then, while the popup is ready.</summary>
public sealed class MoreGameAnimation : Script
{
    /// <summary>Real seconds after which an animation that repeats counts as played.</summary>
    private const float RepeatingPlayTime = 0.5f;

    public SceneObject hasObject = null!;
    public SceneObject noObject = null!;

    /// <summary>Real seconds between two animations.</summary>
    public float timeDuration;
    public UiAnimation iconAnimation = null!;
    public float timer;
    public bool isPlaying;
    public string uitweenname = "moreGamesShake";

    public void EndPlayAnimation()
    {
        timer = 0;
        isPlaying = false;
        UITween.ShowTween(uitweenname);
    }

    protected override void OnStarted() => timer = timeDuration;

    protected override void OnFrame()
    {
        bool isReady = PromotMoreGamesList.Instance.readyToShow;
        hasObject.SetActive(isReady);
        noObject.SetActive(!isReady);
        if (!isReady)
            return;
        timer += Clock.RealDelta;
        if (isPlaying || timer <= timeDuration)
            return;

        isPlaying = true;
        bool endsByItself = iconAnimation.loop == 0;
        iconAnimation.PlayOnce(endsByItself ? EndPlayAnimation : null, finishShow: true);
        if (!endsByItself)
            Tweens.DelayedCall(RepeatingPlayTime, EndPlayAnimation).For(this);
    }
}
