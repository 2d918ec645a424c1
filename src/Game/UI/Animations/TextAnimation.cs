/*
 * Tweens currentLength and shows that many leading characters, dropping the fraction: 2.9 shows
 * two. endValue is thus a count of characters, and the clamp keeps an overshooting ease inside the
 * text.
 */
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.UI;

/// <summary>Types a text out, letter by letter.</summary>
public sealed class TextAnimation : LoopingAnimation<float>
{
    public Label? item;
    public string tipInfo = "";
    public float currentLength;

    public void FreshText() => item?.Text = tipInfo[..Math.Clamp((int)currentLength, 0, tipInfo.Length)];

    protected override Tween TweenFromStart()
    {
        currentLength = startValue;
        FreshText();
        return Tweens.To(() => currentLength, value => currentLength = value, endValue, duration).OnUpdate(FreshText);
    }
}
