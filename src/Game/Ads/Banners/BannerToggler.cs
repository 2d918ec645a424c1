/*
 * Passes this script's own object to SDKManager as the holder of a banner lock, by hand or as the
 * panel is enabled and disabled; the two flags are independent, so a panel with only
 * autoLockBanner set has to be unlocked by a separate call.
 */
namespace Kerbjumper.Game.Ads;

/// <summary>Keeps the banner away from a panel that it must not cover.</summary>
public sealed class BannerToggler : Script
{
    public bool autoLockBanner;
    public bool autoUnLockBanner;

    public void LockBanner() => LockBanner(Object);

    public void UnLockBanner() => UnLockBanner(Object);

    public void LockBanner(SceneObject item) => SDKManager.LockBanner(item);

    public void UnLockBanner(SceneObject item) => SDKManager.UnLockBanner(item);

    protected override void OnEnabled()
    {
        if (autoLockBanner)
            LockBanner();
    }

    protected override void OnDisabled()
    {
        if (autoUnLockBanner)
            UnLockBanner();
    }
}
