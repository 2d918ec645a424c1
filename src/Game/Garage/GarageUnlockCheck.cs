/*
 * Polls the garage and the player's coins on a timer and switches the badges to match. OnFrame
 * counts freshLeftTime down and calls FreshState, which restarts the countdown and passes the car
 * on show and the coin count to the checks. Purchases and car changes thus reach the badges
 * without a notification, about freshInterval later at most.
 */
using Kerbjumper.Game.Core;

namespace Kerbjumper.Game.Garage;

/// <summary>Lights a badge on each garage tab that has something the player can afford.</summary>
public sealed class GarageUnlockCheck : Script
{
    public Garage targetGarage = null!;
    public SceneObject? paintUnlockAvailable;
    public SceneObject? tyreUnlockAvailable;
    public SceneObject? upgradeAvailable;
    public SceneObject? buyCarAvailable;
    public float freshInterval = 0.2f;
    public float freshLeftTime;

    // What the last refresh saw.
    public int preCoinCount = -1;
    public UserData? userData;
    public CarData? preCarData;

    public void FreshState()
    {
        freshLeftTime = freshInterval;
        userData = Main.Player;
        var car = preCarData = targetGarage.GetNowCar();
        var coins = preCoinCount = userData.money;
        paintUnlockAvailable?.SetActive(car.isunlcok && CheckItemUnlock(car.paint_list, coins));
        tyreUnlockAvailable?.SetActive(car.isunlcok && CheckItemUnlock(car.wheel_list, coins));
        upgradeAvailable?.SetActive(car.isunlcok && CheckUpgrade(car, coins));
        // Unlike the three badges above, this one ignores whether the car on show is unlocked,
        // since it looks through the whole list.
        buyCarAvailable?.SetActive(CheckBuyCar(targetGarage.cars, coins));
    }

    public bool CheckItemUnlock(IEnumerable<ItemData> items, int coinCount) =>
        items.Any(item => !item.isunlcok && item.money <= coinCount);

    public bool CheckUpgrade(CarData car, int coinCount) =>
        car.nowLevel != CarData.MaxLevel && coinCount >= car.upDateMoney;

    public bool CheckBuyCar(IEnumerable<CarData> cars, int coinCount) =>
        cars.Any(car => !car.isunlcok && car.money <= coinCount);

    protected override void OnFrame()
    {
        // Zero still passes, so the first frame refreshes at once; a negative value stops the
        // polling until FreshState is called.
        if (freshLeftTime < 0)
            return;

        freshLeftTime -= Clock.Delta;
        if (freshLeftTime <= 0)
            FreshState();
    }
}
