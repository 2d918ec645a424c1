using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Game.Garage;

// The four tabs, and what their carousels choose.
public sealed partial class Garage
{
    public const string CarBanner = "BuyCarBanner";
    public const string PaintBanner = "PaintBanner";
    public const string WheelBanner = "WheelBanner";
    public const string UpgradeBanner = "UpgardeBanner";

    /// <summary>Where the centre cell can be among those in view: a sliver of one more may show first.</summary>
    private static readonly int[] CentrePositions = [3, 2];

    public void BuyCarClick()
    {
        OpenTab(buyCarButton);
        FreashPage();
        WatchAdToUnlockItem.CloseInfo();
    }

    public void PaintClick()
    {
        OpenTab(paintButton);
        PaintDragEnd(GetNowPaintNumber());
    }

    public void WheelClick()
    {
        OpenTab(wheelButton);
        WheelDragEnd(GetNowWheelNumber());
    }

    public void UpgradeClick()
    {
        OpenTab(upgredeButton);
        WatchAdToUnlockItem.CloseInfo();
    }

    public void BuyCarDragEnd(int i)
    {
        Log.Info($"{i}---{Clock.Time}33333333");
        nowCar = i;
        FreashPage();
        paintItemControl.FreshView(true);
        wheelControl.FreshView(true);
    }

    public void PaintDragEnd(int i) =>
        ChooseItem(paintScroller, GetNowCar().paint_list.ElementAtOrDefault(i), CarItemsView.ItemType.paint);

    public void WheelDragEnd(int i) =>
        ChooseItem(wheelScroller, GetNowCar().wheel_list.ElementAtOrDefault(i), CarItemsView.ItemType.wheel);

    public int GetNowPaintNumber() => PositionOf(GetNowCar().nowpaint, GetNowCar().paint_list);

    public int GetNowWheelNumber() => PositionOf(GetNowCar().nowwheel, GetNowCar().wheel_list);

    /// <summary>Puts the sending cell's paint on the car; a locked one only as a preview.</summary>
    public void ChangeColor(Notification note)
    {
        var car = GetNowCar();
        if (note.Sender is not CarItemsView { _data: { } item })
            return;

        // Also when it is worn already: the player may just have bought the paint being previewed.
        if (item.isunlcok)
            car.temppaint = item;
        if (car.nowpaint == item)
            return;

        Sounds.Play("Paint");
        car.nowpaint = item;
        Notifications.Post(this, SurfaceChanged);
    }

    /// <summary>The same as <see cref="ChangeColor"/>, for wheels.</summary>
    public void ChangeWheel(Notification note)
    {
        var car = GetNowCar();
        if (note.Sender is not CarItemsView { _data: { } item })
            return;

        if (item.isunlcok)
            car.tempwheel = item;
        if (car.nowwheel == item)
            return;

        Sounds.Play("WheelUpdate");
        car.nowwheel = item;
        Notifications.Post(this, SurfaceChanged);
    }

    public void CheckCarSurface()
    {
        GetNowCar().TakeOffPreviews();
        Notifications.Post(this, SurfaceChanged);
    }

    private static int PositionOf(ItemData? worn, IReadOnlyList<ItemData> items) =>
        Math.Max(0, items.GetElementIndex(worn));

    private void OpenTab(ThreeStateButton opened)
    {
        (ThreeStateButton Button, string Banner)[] tabs =
        [
            (buyCarButton, CarBanner),
            (paintButton, PaintBanner),
            (wheelButton, WheelBanner),
            (upgredeButton, UpgradeBanner),
        ];
        foreach (var (button, banner) in tabs)
        {
            UITween.ToggleTween(banner, button == opened);
            button.SetChoosed(button == opened);
        }

        SettleCarousels();
    }

    /// <summary>Stands each carousel on the current choice, so that none glides on and chooses unseen.</summary>
    private void SettleCarousels()
    {
        CarControl.JumpTo(nowCar);
        paintItemControl.JumpTo(GetNowPaintNumber());
        wheelControl.JumpTo(GetNowWheelNumber());
    }

    private void CentreCurrentCar()
    {
        // A quick player may have moved on already.
        if (!buyCarButton.choosed || buyCarScroller.IsMoving)
            return;

        CarControl.JumpTo(nowCar);
        BuyCarDragEnd(nowCar);
    }

    private void ChooseItem(RecyclingScroller carousel, ItemData? item, CarItemsView.ItemType type)
    {
        var cell = CentrePositions
            .Select(position => carousel.ActiveCells.ElementAtOrDefault(position) as CarItemsView)
            .FirstOrDefault(candidate => candidate != null && candidate._data == item);
        if (cell != null && GetNowCar().isunlcok)
        {
            cell.type = type;
            cell.OnClick();
        }

        FreashPage();
    }
}
