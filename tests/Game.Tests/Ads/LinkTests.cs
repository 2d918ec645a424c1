/*
 * Checks which web addresses the link buttons, the rating page and the "more games" entries open,
 * and that version actions run once. The constructor swaps the browser for a recorder, so each
 * test compares the recorded addresses with the expected ones. Addresses come from settings
 * overridden before the title opens, or from the server's flag.
 */
using Kerbjumper.Content.Advertising;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Services;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Tests.Ads;

public sealed class LinkTests : IDisposable
{
    private readonly GameRig game = new();
    private readonly List<string> opened = [];

    /// <summary>
    /// Links.Browser is static, so each new test instance points it at its own list. What is
    /// recorded is the absolute address.
    /// </summary>
    public LinkTests() => Links.Browser = address => opened.Add(address.AbsoluteUri);

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithoutSettingsNothingOpensAndThereAreNoButtons()
    {
        SDKManager.Instance.OpenFacebook();
        SDKManager.Instance.GoToPublisherPage();
        SDKManager.Instance.ShowGameRatePage();
        Assert.Empty(opened);
        Assert.Equal(0, LinkButtons.Row().Transform.ChildCount);

        game.Open("Cover");
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        // Looks among the siblings of "Stay" in the exit dialog, where a "More games" button would
        // be.
        Assert.Null(game.Find("Stay").Parent!.Child("More games"));
    }

    [Theory]
    [InlineData("game", "Rate", "https://games.example/kerbjumper")]
    [InlineData("facebook", "Facebook", "https://social.example/us")]
    [InlineData("twitter", "Twitter", "https://birds.example/us")]
    [InlineData("featuredGame", "Featured game", "https://store.example/store/apps/details?id=org.example.comet")]
    public void AButtonOfTheTitleOpensItsLinkOnce(string setting, string button, string address)
    {
        Settings.Override("links:storeHost", "store.example");
        Settings.Override($"links:{setting}", address);
        game.Open("Cover");
        game.ClickWhenReady(button);
        game.Wait(0.2f);
        Assert.Equal([address], opened);
    }

    [Fact]
    public void TheServersAddressIsPreferredButOnlyOpenedIfItIsSafe()
    {
        Settings.Override("links:game", "https://games.example/kerbjumper");
        var ads = SDKManager.Instance;
        // The empty address falls back to the setting, the https one wins over it, and the file
        // address opens nothing. Three rounds therefore leave two addresses.
        foreach (var fromServer in new[] { "", "https://server.example/rate", "file:///etc/passwd" })
        {
            Plexar.PlexarManagers.Instance().promotFlag.game_url = fromServer;
            // Resetting in each round makes the check below speak for this round's call and not an
            // earlier one. Rating counts as done even when the address was refused.
            ads.ResetRateme();
            ads.ShowGameRatePage();
            Assert.True(ads.IsRatemeDisabled());
        }

        Assert.Equal(["https://games.example/kerbjumper", "https://server.example/rate"], opened);
    }

    [Fact]
    public void MoreGamesCountTheirTapAndOpenThePublishersPageUntilTheListIsHere()
    {
        Settings.Override("links:publisher", "https://store.example/store/apps/dev?id=1");
        var ads = SDKManager.Instance;
        ads.OpenMoreGames(false, MoreGameDialogType.SplashMoreGameList, "Title");
        ads.OpenGameList(MoreGameDialogType.SplashMoreGameList);
        ads.OpenGameList(MoreGameDialogType.TapSperatorMoreGame);
        game.Wait(11.5f);

        // Three requests lead to one opened page, and after the wait no list is marked as showing.
        Assert.Equal(["https://store.example/store/apps/dev?id=1"], opened);
        Assert.Contains("Title_tap_times_1", game.AnalyticsEvents());
        Assert.False(Plexar.PlexarManagers.Instance().InShowingPromotMoregames);
    }

    [Fact]
    public void AVersionActionIsStartedOnceEvenIfItFails()
    {
        var starts = 0;
        var action =
            new AppVersionAction.VersionAction("1.0", "1", () => throw new InvalidOperationException($"{++starts}"));
        AppVersionAction.VersionAction.CheckAndInvoke([action, action]);
        Assert.Equal(1, starts);
        Assert.True(game.HasLogged("VersionAction (1.0:1) Has Been Invoke Addition Action"));
    }
}
