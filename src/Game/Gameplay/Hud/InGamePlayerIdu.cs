/*
 * Fills the card from a CarData, loading the picture by name from the Icon folder and writing the
 * player's name to two labels.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Gameplay;

/// <summary>The driver's card, shown during the intro.</summary>
public sealed class InGamePlayerIdu : Component
{
    public Image headImage = null!;
    public Label name1 = null!;
    public Label name2 = null!;
    public Label otherInfo = null!;

    public void LoadData(CarData data)
    {
        headImage.Sprite = Assets.Load<Sprite>("Icon/" + data.headimage);
        // Has to follow the new sprite, whose size it takes.
        headImage.SetNativeSize();
        name1.Text = name2.Text = data.playerName;
        otherInfo.Text = $"Age:{data.age}\nFrom:{data.comefrom}";
    }
}
