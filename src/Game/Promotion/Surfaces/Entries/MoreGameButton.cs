/*
 * Asks SDKManager in each frame whether promotions for its dialog type have loaded, and shows one
 * of two state objects accordingly. A release opens the dialog whatever that answer was. The
 * static OpenMoreGames also serves InterstitalHouseAdPanel as its fallback.
 */
using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Interface;

namespace Plexar;

/// <summary>Opens the publisher's other games, and looks inviting while there are some to show.</summary>
public sealed class MoreGameButton : ReleaseButton
{
    public bool currentPromotFlag;
    public SceneObject? promotStateObject;
    public SceneObject? unPromotStateObject;
    public string analyticsKeyWord = "";
    public bool showPublisherPage;
    /// <summary>
    /// Picks both the dialog that a release opens and the one whose loaded state OnFrame asks for.
    /// </summary>
    public MoreGameDialogType dialogType = MoreGameDialogType.SplashMoreGameList;

    public static void OpenMoreGames(bool publisherPageFlag, MoreGameDialogType dialogType, string keyWrod) =>
        SDKManager.Instance.OpenMoreGames(publisherPageFlag, dialogType, keyWrod);

    public static void ToggleActive(SceneObject? item, bool flag) => PromotDetailFillItem.SetActive(item, flag);

    public override void OnRelease(PointerEvent pointer) =>
        OpenMoreGames(showPublisherPage, dialogType, analyticsKeyWord);

    protected override void OnFrame()
    {
        currentPromotFlag = SDKManager.CheckMoreGameHadLoadPromot(dialogType);
        ToggleActive(promotStateObject, currentPromotFlag);
        ToggleActive(unPromotStateObject, !currentPromotFlag);
    }
}
