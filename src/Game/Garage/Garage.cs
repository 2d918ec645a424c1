using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Garage;

/// <summary>The garage screen: choosing, dressing, upgrading and unlocking the car for the next drive.</summary>
public sealed partial class Garage : SDKComponent
{
    /// <summary>The tweens shown while the car on show is locked.</summary>
    public const string LockTween = "CarLock";

    /// <summary>The tweens shown while the car can be upgraded further.</summary>
    public const string UpgradeTween = "UpgradeButton";

    private const string SurfaceChanged = "FreashMerrowSurface";
    private const float FullSpeedBar = 100;
    private const float FullHandlingBar = 60;
    private const float DailyPanelDelay = 2;
    private const float CentringDelay = 0.5f;

    /// <summary>The position in <see cref="cars"/> of the car on show.</summary>
    public int nowCar;

    public List<CarData> cars = [];
    public List<SceneObject> carShows = [];
    public Transform busSpace = null!;
    public Slider speedLevel = null!;
    public Slider speedMaxLevel = null!;
    public Slider handlLevel = null!;
    public Slider handlMaxLevel = null!;
    public Label upDateNeedMoney = null!;
    public bool isnowPageLock;
    public RecyclingScroller buyCarScroller = null!;
    public RecyclingScroller paintScroller = null!;
    public RecyclingScroller wheelScroller = null!;
    public ThreeStateButton paintButton = null!;
    public ThreeStateButton wheelButton = null!;
    public ThreeStateButton upgredeButton = null!;
    public ThreeStateButton buyCarButton = null!;
    public BuyCarControl CarControl = null!;
    public PaintItemControl paintItemControl = null!;
    public WheelItemControl wheelControl = null!;
    public UnlockTypePanel UnlockTypePanel = null!;

    /// <summary>Raised by every refresh of the page, for the labels that describe the car.</summary>
    public Signal<CarData> carShown = new();

    public CarData GetNowCar() => cars[nowCar];

    public void FreashPage()
    {
        var car = GetNowCar();
        UnlockTypePanel.SetUnlockData(car, SuccessOneNewCar);
        CarControl.freshData();
        paintItemControl.FreshView(false);
        wheelControl.FreshView(false);
        UnlockTypePanel.ToggleOjectActive(carShows.Where((_, index) => index != nowCar), false);
        carShows[nowCar].SetActive(true);
        ShowLock(!car.isunlcok);

        upDateNeedMoney.Text = car.upDateMoney.ToString();
        UITween.ToggleTween(UpgradeTween, car.nowLevel < CarData.MaxLevel);
        speedLevel.Value = (car.speed + car.speedAdd * car.nowLevel) / FullSpeedBar;
        speedMaxLevel.Value = (car.speed + car.speedAdd * CarData.MaxLevel) / FullSpeedBar;
        handlLevel.Value = (car.handl + car.handlAdd * car.nowLevel) / FullHandlingBar;
        handlMaxLevel.Value = (car.handl + car.handlAdd * CarData.MaxLevel) / FullHandlingBar;
        carShown.Raise(car);
    }

    /// <summary>Leaves for the drive. The "CarLock" tweens keep this out of reach for a locked car.</summary>
    public void Play()
    {
        SettleCarousels();
        WatchAdToUnlockItem.CloseInfo();
        CheckCarSurface();
        Main.Player.nowcar = GetNowCar().Key;
        if (ModeInfo.GetSington().IsInFreeMode())
            DirectDrive.Start();
        else
            LevelAndScenePanelControl.instance?.Show();
    }

    public void OnBack() => ChangeScene.StartChange(SRScenes.Cover.name, ChangeScene.UsualSpeed);

    public void OnCarClick() => Notifications.Post(this, nameof(GarageCarShow.OnCarClick));

    protected override void OnCreated()
    {
        cars.AddRange(GameDataExtensions.GetDataList<CarData>(Main.Sington().GetKeysBySchema(CarData.SchemaName)));
        foreach (var (index, car) in cars.Index())
        {
            carShows.Add(Assets.Spawn($"ShowBus/{car.toshow}", busSpace)!);
            if (car.Key != Main.Player.nowcar)
                continue;

            nowCar = index;
            Log.Info($"{Clock.Time + index}44444");
        }
    }

    protected override void OnStarted()
    {
        FreashPage();
        BuyCarClick();
        Notifications.AddObserver(this, nameof(ChangeColor));
        Notifications.AddObserver(this, nameof(ChangeWheel));
        Notifications.AddObserver(this, nameof(FreashPage));
        buyCarScroller.DragEndEvent.AddListener(BuyCarDragEnd);
        paintScroller.DragEndEvent.AddListener(PaintDragEnd);
        wheelScroller.DragEndEvent.AddListener(WheelDragEnd);
        paintButton._button?.Clicked.AddListener(PaintClick);
        wheelButton._button?.Clicked.AddListener(WheelClick);
        upgredeButton._button?.Clicked.AddListener(UpgradeClick);
        buyCarButton._button?.Clicked.AddListener(BuyCarClick);
        Tweens.DelayedCall(DailyPanelDelay, OfferDailyBonus).For(this);
        Tweens.DelayedCall(CentringDelay, CentreCurrentCar).For(this);
    }

    protected override void OnFrame()
    {
        // A carousel that glided on behind a video would hand the reward to whatever it stopped on.
        if (Clock.IsHeld && (buyCarScroller.IsMoving || paintScroller.IsMoving || wheelScroller.IsMoving))
            SettleCarousels();
    }

    private static void OfferDailyBonus()
    {
        // The bar's button toggles, so it must not be pressed on a panel that the player has opened already.
        if (DailyBonusControl.TodayIsFirstEnterGame() && Stage.Find<TopBarW>() is { dailyButton.choosed: false } bar)
            bar.OnDailyClick();
    }

    private void ShowLock(bool isLocked)
    {
        if (isnowPageLock != isLocked)
            UITween.ToggleTween(LockTween, isLocked);
        isnowPageLock = isLocked;
        if (isLocked)
            Notifications.Post(this, "ResetCamera");
    }
}
