/*
 * Keeps one shop item's look in step with its isunlcok flag and leads a click down one of three
 * paths. An owned item is announced at once by a notification named after its type; a locked one
 * opens either the dialog with a video choice or a plain purchase question, as watchAdOption says.
 * The dialogs are given method names to answer with: BuyYes spends coins first, while
 * UnlockItemSuccess grants the item directly. LoadData has to come first, as the other steps read
 * data.
 */
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>Sells a paint, a wheel set or a board, and announces it when it is chosen.</summary>
public sealed class ItemBuyButton : Script
{
    private const float LockedShade = 0.5f;

    /// <summary>The swatch or the icon.</summary>
    public Image paintColor = null!;
    public Image button = null!;
    public Image carlock = null!;
    public Label needmoney = null!;
    public ItemData data = null!;
    public ItemType type;
    public bool watchAdOption = true;

    public enum ItemType
    {
        wheel = 0,
        paint = 1,
        board = 2,
    }

    private string Noun => type switch
    {
        ItemType.paint => "paint",
        ItemType.wheel => "tyre",
        _ => "breast board",
    };

    public void LoadData(ItemData ndata)
    {
        data = ndata;
        if (data.isunlcok)
            SetUnLock();
        else
            SetLock();
    }

    public void SetUnLock()
    {
        // Paint is shown as a tint of the image itself; the other types carry a sprite, so the
        // tint goes back to white to leave its colours true.
        paintColor.Colour = type == ItemType.paint ? data.paintcolor : Colour.White;
        if (type != ItemType.paint)
            ShowIcon(type == ItemType.wheel ? data.icon : "Installed");
        button.Colour = Colour.White;
        carlock.Object.SetActive(false);
    }

    public void SetLock()
    {
        // WithAlpha(1) keeps the darkened swatch opaque. A locked board keeps the sprite it
        // already has and is only resized.
        if (type == ItemType.paint)
            paintColor.Colour = data.paintcolor.Shaded(LockedShade).WithAlpha(1);
        else if (type == ItemType.wheel)
            ShowIcon(data.icon);
        else
            paintColor.SetNativeSize();
        button.Colour = Colour.White.Shaded(LockedShade);
        carlock.Object.SetActive(true);
        needmoney.Text = data.money.ToString();
    }

    public void OnClick()
    {
        Sounds.Play("Menu_Click01");
        if (data.isunlcok)
            ChangeData();
        else if (watchAdOption)
            ShowUnlockDialog();
        else
            InfoWindowsCtrl.AddInfo(Object, $"Do you wanna buy this {Noun}?", nameof(BuyYes));
    }

    public void ShowUnlockDialog() => WatchAdToUnlockItem.AddInfo(
        Object, $"Do you wanna unlock this {Noun}?", data.money.ToString(), nameof(BuyYes), nameof(UnlockItemSuccess));

    public void BuyYes()
    {
        // A second answer may arrive before the dialog has closed.
        if (data.isunlcok)
            return;
        if (Wallet.TrySpend(data.money))
        {
            UnlockItemSuccess();
            return;
        }

        // Too few coins leave the item locked; the video choice, if allowed, is put up again along
        // with the shop offer.
        if (watchAdOption)
            ShowUnlockDialog();
        Wallet.OfferShop(Object, Wallet.NotEnoughForItem);
    }

    public void UnlockItemSuccess()
    {
        // The flag is set first, so that a late second answer to BuyYes returns before spending
        // again.
        data.isunlcok = true;
        SetUnLock();
        ChangeData();
        Sounds.Play(Wallet.PurchaseSound);
    }

    public void ChangeData() => Notifications.Post(this, type switch
    {
        ItemType.paint => "ChangeColor",
        ItemType.wheel => "ChangeWheel",
        _ => "ChangeBoard",
    });

    public void GoShop() => ChangeScene.StartChange(SRScenes.Shop.name, ChangeScene.UsualSpeed);

    private void ShowIcon(string name)
    {
        paintColor.Sprite = Assets.Load<Sprite>($"Icon/{name}");
        paintColor.SetNativeSize();
    }
}
