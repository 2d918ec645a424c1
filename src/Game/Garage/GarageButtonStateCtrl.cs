using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>Swaps a tab button's two pictures between their active and inactive forms.</summary>
public sealed class GarageButtonStateCtrl : Script
{
    public Sprite? activeBg;
    public Sprite? activetext;
    public Sprite? noActiveBg;
    public Sprite? noActivetext;
    public Image bg = null!;
    public Image text = null!;

    public void SetActive() => (bg.Sprite, text.Sprite) = (activeBg, activetext);

    public void SetNoActive() => (bg.Sprite, text.Sprite) = (noActiveBg, noActivetext);
}
