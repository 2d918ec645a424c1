/*
 * Calls SDKManager.CheckRandomHouseAdType directly, many times over, and compares how often the
 * full-screen kind comes out with the share expected for each state of readiness.
 */
using Kerbjumper.Game.Ads;
using static Kerbjumper.Game.Ads.SDKManager.InterstitialAdsType;

namespace Kerbjumper.Game.Tests.Ads;

/// <summary>The toss between the two house interstitials, which must never land on one that is not ready.</summary>
public sealed class HouseInterstitialChoiceTests : RigTests
{
    /// <summary>
    /// Over 4000 near-even draws the share has a standard deviation of about 0.008, so fewer draws
    /// would need a wider tolerance.
    /// </summary>
    private const int Draws = 4000;
    private const double Tolerance = 0.02;

    /// <summary>
    /// With one kind ready it wins whatever the start; with neither ready the starting kind stays.
    /// </summary>
    [Theory]
    [InlineData(InterstitialHouseAd, true, true, 0.51)]
    [InlineData(FullScreenInterstitialHouseAd, true, true, 0.49)]
    [InlineData(InterstitialHouseAd, false, true, 1)]
    [InlineData(FullScreenInterstitialHouseAd, true, false, 0)]
    [InlineData(InterstitialHouseAd, true, false, 0)]
    [InlineData(FullScreenInterstitialHouseAd, false, false, 1)]
    public void TheFullScreenKindComesAsOftenAsTheTossAndReadinessAllow(
        SDKManager.InterstitialAdsType start, bool isHouseReady, bool isFullScreenReady, double fullScreenShare)
    {
        var fullScreen = Enumerable.Range(0, Draws).Count(_ =>
        {
            // The call overwrites its argument, so each draw needs a fresh copy of the start.
            var kind = start;
            SDKManager.CheckRandomHouseAdType(ref kind, isHouseReady, isFullScreenReady);
            return kind == FullScreenInterstitialHouseAd;
        });

        Assert.InRange((double)fullScreen / Draws, fullScreenShare - Tolerance, fullScreenShare + Tolerance);
    }

    [Fact]
    public void TheMediatedKindIsNeverTossed()
    {
        var kind = InterstitialAd;
        SDKManager.CheckRandomHouseAdType(ref kind, true, true);
        Assert.Equal(InterstitialAd, kind);
    }
}
