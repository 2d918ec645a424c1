using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Varnix.Widget;

namespace Kerbjumper.Game.Garage;

/// <summary>The steps that every purchase with coins shares.</summary>
public static class Wallet
{
    /// <summary>The wording of the item and map pickers.</summary>
    public const string NotEnoughForItem = "Not enough cash!\nDo you wanna buy some?";

    /// <summary>The message by which a buyer hears that the player wants the shop.</summary>
    public const string GoShopMessage = "GoShop";

    public const string PurchaseSound = "Buy";

    /// <summary>Takes the price if the player has that much; otherwise takes nothing.</summary>
    public static bool TrySpend(int price)
    {
        if (Main.Player.money < price)
            return false;

        Main.Player.money -= price;
        return true;
    }

    /// <summary>Tells the player that coins are short; a Yes is sent to the buyer as "GoShop".</summary>
    public static void OfferShop(SceneObject buyer, string question, string noMessage = "") =>
        InfoWindowsCtrl.AddInfo(buyer, question, GoShopMessage, false, noMessage);

    public static void OpenShopPanel() => WidgetManager.Instance?.Push(WidgetName.ShopPanle, lastActive: false);
}
