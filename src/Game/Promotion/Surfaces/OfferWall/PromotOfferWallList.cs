/*
 * Keeps one offer wall, made from a template on first use, and opens and closes it. ShowOfferWall
 * asks the manager for permission, then fetches the instance and activates both its object and its
 * root. When the game regains focus, the wall closes itself if a reward waits to be claimed.
 * Checks that must not create a wall read the field instead of the Instance property.
 */
using Kerbjumper.Platform.Input;

namespace Plexar;

/// <summary>The offer wall: games whose installation earns a reward. Its bookkeeping is static.</summary>
public sealed partial class PromotOfferWallList : Script
{
    public bool allowEscapeToClose;
    public bool destroyToClose = true;
    public SceneObject rootItem = null!;

    private static PromotOfferWallList? _instance;

    public static PromotOfferWallList? Instance
    {
        get
        {
            // Close can destroy the object without clearing the field, so a dead reference is
            // replaced here just like null. A new wall starts with its root hidden, and the result
            // stays null when the template cannot be loaded.
            if (!_instance.IsLive())
                PromotItem.CheckAndCreate(ref _instance, autoShow: false)?.InitItems();
            return _instance;
        }
    }

    /// <summary>Whether a wall is on the screen, without creating one.</summary>
    public static bool IsAnyShowing => _instance is { IsInShowing: true };

    /// <summary>
    /// The live check comes first, so a destroyed wall answers false before its object is touched.
    /// </summary>
    public bool IsInShowing => this.IsLive() && Object.ActiveSelf && rootItem.ActiveSelf;

    public static bool CheckAllowOfferWallButton() => PlexarManagers.Instance()?.CheckAllowOfferWallButton() ?? false;

    public static void SetOfferWallRewardItemFlag(PromotDetailFillItem? item, bool flag) =>
        item?.isOfferWallRewardItem = flag;

    public static void SetOfferWallRewardItemFlag(List<PromotDetailFillItem>? items, bool flag) =>
        items?.ForEach(item => SetOfferWallRewardItemFlag(item, flag));

    public static void ShowOfferWall()
    {
        if (!CheckAllowOfferWallButton())
        {
            PromotDebug.LogError("not allow to show PromotOfferWall");
            return;
        }

        CheckHasAddRewardEvent(logNullError: true);
        Instance?.Show();
    }

    /// <summary>Closes the wall when a reward waits, so that the player sees the button that claims it.</summary>
    public static void CheckAutoClose()
    {
        if (!_instance.IsLive())
        {
            PromotDebug.Log("PromotOfferWallList.CheckAutoClose. null instance. not need close");
            return;
        }

        bool isShowing = _instance.IsInShowing;
        bool isWaiting = CheckNeedClaimReward(requireHasAddRewardEvent: false);
        PromotDebug.Log(
            $"PromotOfferWallList.CheckAutoClose. inShowingFlag:({isShowing}), waitForClaimFlag:({isWaiting})");
        // A visible wall without a waiting reward stays open, and a waiting reward changes nothing
        // while the wall is hidden.
        if (!isShowing || !isWaiting)
            return;
        _instance.Close();
        PlexarManagers.Instance().CheckAndRemoveInstallGames();
    }

    public void InitItems() => rootItem.SetActive(false);

    public void Show()
    {
        Object.SetActive(true);
        rootItem.SetActive(true);
    }

    public void Close()
    {
        if (destroyToClose)
            Object.Destroy();
        else
            Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (allowEscapeToClose && IsInShowing && Keyboard.WasPressed(Key.Escape))
            Close();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            return;
        CheckUpdateErrorRewardValue();
        CheckAutoClose();
    }
}
