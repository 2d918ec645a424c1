/*
 * Polls the player's money into a label, so a change may show up to half a second late unless
 * FreashCoins is called directly; OnShop starts the change to the shop scene.
 */
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>A plain label of the player's coins, read twice a second.</summary>
public sealed class Coins : Script
{
    private const float FirstReadDelay = 0.01f;
    private const float ReadInterval = 0.5f;

    public Label text = null!;

    public void FreashCoins() => text.Text = Main.Player.money.ToString();

    public void OnShop() => ChangeScene.StartChange(SRScenes.Shop.name, ChangeScene.UsualSpeed);

    protected override void OnStarted() => CallRepeatedly(nameof(FreashCoins), FirstReadDelay, ReadInterval);
}
