using Kerbjumper.Platform.Interface;

namespace Plexar;

/// <summary>The way to the offer wall, which turns into the way to claim a reward while one waits.</summary>
public sealed class PromotOfferWallButton : Script
{
    public bool offerWallFlag;
    public bool waitCliamStateFlag = true;
    public SceneObject? childRootItem;
    public LayoutItem? rootLayoutElement;
    public List<SceneObject> waitCliamRewardStateItems = [];
    public List<SceneObject> notWaitClaimRewardStateItems = [];

    public static void SetIgnoreAutoLayout(LayoutItem? element, bool flag) => element?.IsIgnored = flag;

    public void CheckButtonState()
    {
        offerWallFlag = PromotOfferWallList.CheckAllowOfferWallButton();
        waitCliamStateFlag = PromotOfferWallList.CheckNeedClaimReward(requireHasAddRewardEvent: true);
        SetButtonState();
    }

    /// <summary>The same as the form without argument: the state is always set in full.</summary>
    public void CheckButtonState(bool ignorePreState) => CheckButtonState();

    public void SetButtonState()
    {
        PromotDetailFillItem.SetActive(childRootItem, offerWallFlag);
        SetIgnoreAutoLayout(rootLayoutElement, !offerWallFlag);
        PromotDetailFillItem.SetActive(waitCliamRewardStateItems, waitCliamStateFlag);
        PromotDetailFillItem.SetActive(notWaitClaimRewardStateItems, !waitCliamStateFlag);
    }

    public void ShowOfferWall() => PromotOfferWallList.ShowOfferWall();

    public void TryClaimOfferWallReward() => PromotOfferWallList.TryClaimOfferWallReward();

    protected override void OnCreated() => CheckButtonState();

    protected override void OnFrame() => CheckButtonState();
}
