using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Audio;

namespace Plexar;

/// <summary>Pays an offer-wall reward in coins, and says so.</summary>
public sealed class OfferWallPayout : Component
{
    public void Pay(int coins)
    {
        Main.Player.money = int.CreateSaturating((long)Main.Player.money + coins);
        Sounds.Play("GetReward");
        MessageBox.ShowTip($"You earned {coins} coins. Enjoy your new game!");
    }
}
