namespace Plexar;

/// <summary>Passes the offer wall's rewards on to whatever the scene pays them with.</summary>
public sealed class PromotOfferWallRewardRegister : Component
{
    public Signal<int> OnOfferWallRewardEvent = new();

    public void ReceiveOfferReward(int value)
    {
        PromotDebug.Log($"{Name}.ReceiveOfferReward. value:({value})");
        OnOfferWallRewardEvent.Raise(value);
    }

    protected override void OnEnabled() => PromotOfferWallList.OnOfferWallReward += ReceiveOfferReward;

    protected override void OnDisabled() => PromotOfferWallList.OnOfferWallReward -= ReceiveOfferReward;
}
