/*
 * Offers one piece of goods for sale while it stays in the cargo space. OnBuy sends the piece
 * flying to the customer, and BuyOver, run when that flight completes, destroys it, announces the
 * sale and tells the mission. Without a sale, the button removes itself when the game stops, or
 * takes the piece with it once that has been out for too long.
 */
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Gameplay;

/// <summary>The sale button, which hovers over the goods that a customer wants and hands them over.</summary>
public sealed class SellGoodsUICtrl : Script
{
    public const string SoldMessage = "SellOK";

    private const float LongestAbsence = 2;
    private const float FlightSeconds = 0.5f;

    public GoodTriger goodTriger = null!;
    public SceneObject goods = null!;
    public SellGoodMission mission = null!;
    public int money;
    public SceneObject tip = null!;
    public SceneObject arrows = null!;
    public Label price = null!;

    /// <summary>Seconds for which the goods have been out of the cargo space.</summary>
    public float outTime;

    private bool isSold;

    public void OnBuy()
    {
        // The button lives on for the half second of the flight; without this check a second press
        // would start another flight and complete the sale twice.
        if (isSold)
            return;

        isSold = true;
        tip.SetActive(false);
        arrows.SetActive(false);
        Object.Require<Image>().Enabled = false;
        // As a kinematic trigger the piece passes through whatever is in its way, and physics does
        // not pull against the tween.
        goods.Require<Collider>().IsTrigger = true;
        goods.Require<Body>().IsKinematic = true;
        goods.Transform.TweenPosition(mission.getTarget.Position, FlightSeconds).Eased(Ease.Linear).OnComplete(BuyOver);
        goods.Transform.TweenLocalRotation(Vector3.Zero, FlightSeconds);
        Sounds.Play("GetGood");
    }

    public void BuyOver()
    {
        goods.Destroy();
        Notifications.Post(this, SoldMessage);
        mission.SetGetGood();
        Object.Destroy();
    }

    protected override void OnStarted() => price.Text = $"+{money}";

    protected override void OnFrame()
    {
        // A sold piece leaves the cargo space on its way to the customer, so its absence must no
        // longer be timed.
        if (isSold)
            return;
        if (CarParkGameRule.single is { gameState: CarParkGameRule.GameState.stop })
        {
            Object.Destroy();
            return;
        }

        // Only time out in one stretch counts: 1.5 seconds out and one frame back in start the
        // count again from zero.
        outTime = goodTriger.IsInList(goods) ? 0 : outTime + Clock.Delta;
        if (outTime <= LongestAbsence)
            return;

        // The customer asks again, and gets another piece or a refusal.
        Notifications.Post(mission, Objective.Parked);
        goods.Destroy();
        Object.Destroy();
    }
}
