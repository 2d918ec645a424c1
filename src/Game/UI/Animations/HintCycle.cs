using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.UI;

/// <summary>Fades hints in one after the other, in game time, beginning with a random one.</summary>
public abstract class HintCycle : Script
{
    private const float FadeSeconds = 0.5f;

    public int nowIndex;
    public float changetime = 2;

    protected abstract int Count { get; }

    public void Change()
    {
        if (Count == 0)
            return;
        nowIndex = nowIndex + 1 < Count ? nowIndex + 1 : 0;
        var shown = Show(nowIndex);
        CallLater(nameof(Change), changetime);
        shown.Colour = shown.Colour.WithAlpha(0);
        shown.TweenAlpha(1, FadeSeconds);
    }

    /// <summary>Puts a hint on its graphic, and returns the graphic.</summary>
    protected abstract Graphic Show(int index);

    protected override void OnStarted()
    {
        nowIndex = Chance.Range(0, Count);
        Change();
    }
}
