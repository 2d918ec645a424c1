using Kerbjumper.Game.UI;

namespace Kerbjumper.Game.Ads;

/// <summary>A hooked video button that explains itself when it is clicked while no video is ready.</summary>
public sealed class RewardWatchAdButton : HookedVideoButton<RewardWatchAdButton>
{
    public override void OnClickNoAvailableVideo() =>
        InfoWindowsCtrl.AddInfo(Object, "Please check your internet connection", isTip: true);
}
