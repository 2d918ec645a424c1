using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Game.Ads;

/// <summary>Skips the level for a video. It is there only while a video is ready.</summary>
public sealed class SkipLevelButton : SDKComponent
{
    public void OnClick() => SDKManager.Instance.WatchRewardAd(this);

    public override void OnRewardAdCompleted()
    {
        Sounds.StopEverything();
        LevelSkip.GoOn();
    }

    protected override void OnFrame() => Transform.LocalScale = ButtonVideoLoadDeal.ScaleByReadiness;
}
