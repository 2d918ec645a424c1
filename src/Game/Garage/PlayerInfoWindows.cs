/*
 * Fills the card from one car record: the portrait is loaded by name from the Icon folder and
 * takes its sprite's own size, and the three labels get fixed prefixes.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>The card of a car's driver.</summary>
public sealed class PlayerInfoWindows : Script
{
    public Image head = null!;
    public Label playerName = null!;
    public Label comeFrom = null!;
    public Label age = null!;

    public void LoadData(CarData data)
    {
        head.Sprite = Assets.Load<Sprite>($"Icon/{data.headimage}");
        head.SetNativeSize();
        playerName.Text = $"Name:{data.playerName}";
        comeFrom.Text = $"From:{data.comefrom}";
        age.Text = $"Age:  {data.age}";
    }
}
