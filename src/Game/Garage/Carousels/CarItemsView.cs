/*
 * Shows one paint or wheel and sells it. OnClick_Jump centres the cell and reports to the garage
 * through JumpOver, whereas OnClick posts the choice and, for a locked item, opens a dialog. The
 * dialog gets this object and the names of two answers: BuyYes, which charges coins, and
 * WatchBuyOk, which doesn't. Both act on the item held in offered.
 */
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Garage;

/// <summary>A cell of the paint or wheel carousel, which also sells its item.</summary>
public sealed class CarItemsView : CarouselCell<ItemData>
{
    public ItemType type;

    /// <summary>What the unlock dialog asks about. By its answer the cell may have been recycled.</summary>
    private ItemData? offered;

    public enum ItemType
    {
        wheel,
        paint,
    }

    public void OnClick_Jump() => GlideToCentre();

    public override void JumpOver()
    {
        if (type == ItemType.paint)
            garage.PaintDragEnd(_number);
        else
            garage.WheelDragEnd(_number);
    }

    public override void RefreshCellView()
    {
        SetLock(!_data.isunlcok);
        if (type == ItemType.paint)
            view.Colour = _data.paintcolor;
        else
            view.Sprite = Assets.Load<Sprite>($"Icon/{_data.icon}");
        refreshed.Raise(_data);
    }

    /// <summary>Puts the item on the car and, when it is locked, offers to unlock it.</summary>
    public void OnClick()
    {
        offered = _data;
        if (_data.isunlcok)
        {
            WatchAdToUnlockItem.CloseInfo();
        }
        else
        {
            var question = $"Do you wanna unlock this {(type == ItemType.paint ? "paint" : "tyre")}?";
            WatchAdToUnlockItem.AddInfo(Object, question, _data.money.ToString(), nameof(BuyYes), nameof(WatchBuyOk));
        }

        // Runs for a locked item too, so the player sees it on the car before deciding.
        ChangeData();
    }

    public void ChangeData() =>
        Notifications.Post(this, type == ItemType.paint ? nameof(Garage.ChangeColor) : nameof(Garage.ChangeWheel));

    public void BuyYes()
    {
        var item = offered ?? _data;
        // A repeated Yes must not charge for an item that is already unlocked.
        if (item.isunlcok)
            return;

        // With a price of 500, 500 coins unlock the item, while 499 stay untouched and lead to the
        // shop offer.
        if (Wallet.TrySpend(item.money))
            Unlock(item);
        else
            Wallet.OfferShop(Object, Wallet.NotEnoughForItem, nameof(OnClick));
    }

    public void WatchBuyOk() => Unlock(offered ?? _data);

    public void GoShop() => Wallet.OpenShopPanel();

    private void Unlock(ItemData item)
    {
        item.isunlcok = true;
        parentScroller.RefreshActiveCellViews();
        // This cell may show another item by now, so the first active cell that holds the unlocked
        // one posts the change; if none does, nothing is posted.
        parentScroller.ActiveCells.OfType<CarItemsView>().FirstOrDefault(cell => cell._data == item)?.ChangeData();
        Sounds.Play(Wallet.PurchaseSound);
    }
}
