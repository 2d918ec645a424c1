using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Ads;

/// <summary>Opens the page on which the game is rated.</summary>
public sealed class RatemeButton : ReleaseButton
{
    public static void ShowGameRatePage() => SDKManager.Instance.ShowGameRatePage();

    public override void OnRelease(PointerEvent pointer) => ShowGameRatePage();
}
