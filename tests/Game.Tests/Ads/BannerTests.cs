/*
 * Drives the BannerDemo scene by its buttons and checks after each click whether a banner object
 * exists on the stage.
 */
using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Tests.Ads;

public sealed class BannerTests : RigTests
{
    private static bool IsShowing => Stage.Find("Banner ad") != null;

    [Fact]
    public void ABannerShowsOnlyWhileItIsWantedAndUnlockedAndTheScreenMakesRoom()
    {
        game.WithAds("all");
        Assert.False(IsShowing);
        game.Open("BannerDemo");
        game.Wait(1f);
        // The canvas must have given up more than 50 units of height to the banner.
        Assert.True(game.Find("Canvas").Frame.WorldRect.Size.Y < Screen.Size.Y - 50f);

        // Lock is a toggle: its first click hides the banner and its second brings it back.
        foreach (var (button, shows) in new[] { ("Lock", false), ("Lock", true), ("Close", false), ("Show", true) })
        {
            game.Click(button);
            game.Wait(0.1f);
            Assert.Equal(shows, IsShowing);
        }

        SDKManager.Instance.CloseCashBannerAllTheTime();
        // A refresh must not bring back a banner that was closed for good.
        SDKManager.Instance.FreashSDKComponents();
        Assert.False(IsShowing);
    }
}
