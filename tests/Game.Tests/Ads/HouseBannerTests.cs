/*
 * Checks which banner is on the stage, the mediated one or the promotion server's own, as loading,
 * the demo scene's buttons and a server switch change. The tests compare the text from Showing,
 * mostly by way of After, which clicks buttons in turn and gives each a second to take effect.
 */
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Tests.Promotion;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;
using Plexar;

namespace Kerbjumper.Game.Tests.Ads;

/// <summary>Which of the two banners shows, when a promotion server has a house banner to offer.</summary>
public sealed class HouseBannerTests : ServedGame
{
    /// <summary>
    /// Both at once would read "mediatedhouse", so each comparison with one name also proves the
    /// other banner absent.
    /// </summary>
    private static string Showing =>
        (Stage.Find("Banner ad") == null ? "" : "mediated") + (Stage.Find<PromotBanner>() == null ? "" : "house");

    [Fact]
    public void TheHouseBannerStandsInWhileNoneIsLoadedAndFitsTheRoomLeftForIt()
    {
        OpenTitle();
        Game.Wait(1);

        Assert.Equal("house", Showing);
        var screen = Game.Find<SDKBannerAdComponent>().Frame.WorldRect;
        var banner = Manager.currentPromotBannerItem!.detailItem!.rectTransform.WorldRect;
        // The banner's upper edge must meet the lower edge of the area left to the screen, without
        // gap or overlap beyond one unit.
        Assert.Equal(screen.Min.Y, banner.Max.Y, tolerance: 1f);
    }

    [Fact]
    public void TheDeskForcesMovesLocksAndReleasesTheHouseBanner()
    {
        OpenDesk();
        Assert.Equal("mediated", Showing);
        Assert.Equal("house", After("Origin", "ForcePromotBanner"));
        Assert.Equal("house", After("Edge", "BOTTOM"));
        Assert.Equal(PromotBannerPosition.Botton, PlexarManagers.preBannerShowOptions.Position);
        // Lock toggles, so the same click hides the banner and then restores it.
        Assert.Equal("", After("Lock"));
        Assert.Equal("house", After("Lock"));
        Assert.Equal("", After("Close"));
        Assert.Equal("house", After("Show"));
        Assert.Equal("mediated", After("Origin", "None"));
    }

    [Fact]
    public void WithPaidBannersForbiddenTheDeskEndsOnTheHouseBannerAndSaysSo()
    {
        // Set before the desk opens, so that the switch is in place when the scene starts.
        Server.Answers.Switches["enable_cash_ad_banner"] = "off";
        OpenDesk();

        // The click on OK answers the notice; the house banner stays even when the origin is set
        // back to None.
        Assert.Equal("house", After("Origin", "ForcePromotBanner", "OK"));
        Assert.Equal("house", After("Origin", "None", "OK"));
    }

    private void OpenDesk()
    {
        Settings.Override("ads:fill", "all");
        Game.Open("BannerDemo");
        Game.Wait(3);
    }

    private string After(params string[] clicks)
    {
        foreach (var name in clicks)
        {
            Game.Click(name);
            Game.Wait(1);
        }

        return Showing;
    }
}
