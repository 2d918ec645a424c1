using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Game.Garage;

// Buying and upgrading. Each step checks for itself, since a second tap can land before its button has gone.
public sealed partial class Garage
{
    private bool CanUpgrade => GetNowCar() is { isunlcok: true, nowLevel: < CarData.MaxLevel };

    public void BuyCar() => BuyCarYes();

    public void OnClickUpdate() => UpgradeYes();

    /// <summary>Asks for a video that pays for one upgrade.</summary>
    public void OnFullUpdate()
    {
        if (CanUpgrade)
            SDKManager.Instance.WatchRewardAd(this);
    }

    public void BuyCarYes()
    {
        if (!GetNowCar().isunlcok && Pay(GetNowCar().money))
            SuccessOneNewCar();
    }

    public void SuccessOneNewCar()
    {
        GetNowCar().isunlcok = true;
        FreashPage();
        Sounds.Play(Wallet.PurchaseSound);
    }

    public void UpgradeYes()
    {
        if (CanUpgrade && Pay(GetNowCar().upDateMoney))
            UpgardeCarOneLevel();
    }

    /// <summary>Upgrades the car without taking coins.</summary>
    public void UpgardeCarOneLevel()
    {
        if (!CanUpgrade)
            return;

        GetNowCar().nowLevel++;
        FreashPage();
        Sounds.Play("upgrade");
        OnCarClick();
    }

    public override void OnRewardAdCompleted() => UpgardeCarOneLevel();

    public void GoShop() => Wallet.OpenShopPanel();

    private bool Pay(int price)
    {
        var isPaid = Wallet.TrySpend(price);
        if (!isPaid)
            Wallet.OfferShop(Object, InfoWindowsCtrl.notEnoughMoney);
        return isPaid;
    }
}
