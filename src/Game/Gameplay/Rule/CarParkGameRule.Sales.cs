/*
 * Handles the ParkComplete notification from a customer by taking control from the player and
 * looking in the car's cargo for the goods asked for. If they are there, Offer spawns a sale
 * button, and the sale is paid in SellOK; if not, Refuse shows a notice for two seconds. Both ways
 * end in BackToNormal, called later by name, which gives back the camera and the car.
 */
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Game.Gameplay;

// What happens when the car halts at a customer: a sale, or a refusal.
public sealed partial class CarParkGameRule
{
    public const string SaleButtonTemplate = "SellGoodsButton";
    public const string RefusalTemplate = "NoGoods";

    private const float RefusalSeconds = 2;

    /// <summary>Time to see the customer cheer.</summary>
    private const float ThanksSeconds = 0.9f;

    public void ParkComplete(Notification note)
    {
        // Parking bays post the same notification.
        if (note.Sender is not SellGoodMission mission || gameState != GameState.running)
            return;

        followCamera.ChangeCameraByName(CameraPresets.SendGood, smooth: true);
        userCar!.canControl = false;
        var cargo = userCar.Object.GetBelow<GoodTriger>()!;
        if (cargo.FingNeedGoods(mission.goodName) is { } goods)
            Offer(goods, mission, cargo);
        else
            Refuse(mission, cargo);
    }

    public void BackToNormal()
    {
        // The clock runs on during a sale, so the level may have ended meanwhile; the end camera
        // and the held car must then stay.
        if (gameState == GameState.stop)
            return;

        followCamera.ChangeCameraByName(cameraList[nowCameraIndex], smooth: true);
        userCar!.canControl = true;
    }

    private static void Offer(SceneObject goods, SellGoodMission mission, GoodTriger cargo)
    {
        var button = Assets.Spawn(SaleButtonTemplate)!;
        button.Require<SceneUIItem>().target = goods.Transform;
        var sale = button.Require<SellGoodsUICtrl>();
        sale.goods = goods;
        sale.mission = mission;
        sale.money = goods.Require<GoodItem>().money;
        sale.goodTriger = cargo;
        Sounds.Play("How_much");
    }

    private void Refuse(SellGoodMission mission, GoodTriger cargo)
    {
        var notice = Assets.Spawn(RefusalTemplate)!;
        notice.Require<SceneUIItem>().target = cargo.Transform;
        notice.Destroy(RefusalSeconds);
        mission.SetNoGetGood();
        Sounds.Play("Damn_It", delay: 1);
        Sounds.Play("TimeOut");
        CallLater(nameof(BackToNormal), RefusalSeconds);
    }

    private void SellOK(Notification note)
    {
        // The amount comes from the button that posted the note, so a sender of another type would
        // throw here.
        Player.money += ((SellGoodsUICtrl)note.Sender!).money;
        SellLevelMission.single?.ChangeNextMission();
        CallLater(nameof(BackToNormal), ThanksSeconds);
    }
}
