/*
 * Fills the button's hooks on start: a click with a video ready plays it on the button's behalf,
 * and the button's completion then runs LevelSkip.GoOn.
 */
namespace Kerbjumper.Game.Ads;

/// <summary>Makes a hooked video button skip the level.</summary>
public sealed class WatchADsToSkipLevel : Script
{
    public RewardWatchAdButton? watchADToSkipLevel;

    public void OnClickWatchVideo(RewardWatchAdButton target) => SDKManager.Instance.WatchRewardAd(target);

    public void SuccessSkipLevel() => LevelSkip.GoOn();

    protected override void OnStarted()
    {
        watchADToSkipLevel?.finishWatchAdAction = SuccessSkipLevel;
        watchADToSkipLevel?.availableActionButton = OnClickWatchVideo;
    }
}
