/*
 * Tells HintCycle how many sprites there are and puts the chosen one on tipsImage, whose alpha
 * HintCycle then fades in.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

/// <summary>Cycles an image through some pictured hints.</summary>
public sealed class ChangeTips : HintCycle
{
    public Image tipsImage = null!;
    public Sprite[] tipsSprite = [];

    protected override int Count => tipsSprite.Length;

    protected override Graphic Show(int index)
    {
        tipsImage.Sprite = tipsSprite[index];
        return tipsImage;
    }
}
