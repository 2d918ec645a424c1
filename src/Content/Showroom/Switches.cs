using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Content.Showroom;

/// <summary>
/// Parts of the garage that its scripts show and hide by tween name. They switch at once, by scale: a show or hide
/// that took time could be overtaken by the next, and would let clicks through meanwhile.
/// </summary>
internal static class Switches
{
    private const float EntranceSeconds = 0.3f;
    private const float EntranceRise = 28;

    /// <summary>Holds the content, there only while the named tween is shown.</summary>
    public static SceneObject While(string tween, params SceneObject[] content) => Switch(tween, 1, 0, content);

    /// <summary>Holds the content, there except while the named tween is shown.</summary>
    public static SceneObject Unless(string tween, params SceneObject[] content) => Switch(tween, 0, 1, content);

    /// <summary>Like <see cref="While"/>, and the content springs up into its place.</summary>
    public static SceneObject RisingWhile(string tween, params SceneObject[] content) => While(
        tween,
        Cover("Entrance", content).With(new UITween
        {
            tweenName = tween,
            showStartPosition = new Vector3(0, -EntranceRise, 0),
            showTime = EntranceSeconds,
            showEase = Ease.OutBack,
            hideTime = 0,
        }));

    private static SceneObject Switch(string tween, float shownScale, float hiddenScale, SceneObject[] content)
    {
        var holder = Cover($"By {tween}", content).With(new UITween
        {
            tweenType = UITween.UITweenType.uiScale,
            tweenName = tween,
            showTime = 0,
            hideTime = 0,
            showStartScale = new Vector3(shownScale),
            showTargetScale = new Vector3(shownScale),
            hideScale = new Vector3(hiddenScale),
        });
        holder.Transform.LocalScale = new Vector3(hiddenScale);
        return holder;
    }

    private static SceneObject Cover(string name, SceneObject[] content)
    {
        var cover = new SceneObject(name, new Frame());
        cover.Frame.Stretch();
        return cover.Holding(content);
    }
}
