using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Advertising;

/// <summary>The rewarded-video buttons of a level's panels. Each fills the place that it is given.</summary>
public static class VideoOffers
{
    /// <summary>Skips the level. With no video ready it says so, and explains itself when clicked.</summary>
    public static SceneObject SkipLevel()
    {
        var video = new RewardWatchAdButton();
        var button = Ui.Button("Skip level", "SKIP LEVEL", Icons.Video, video.OnClickWatchVideo);
        var ready = video.adStateAvailableText = button.GetBelow<Label>()!;
        var unready = Template.Copy(ready.Object).Tinted(Palette.Muted);
        video.adStateNoAvailableText = unready.Require<Label>();
        video.adStateNoAvailableText.Text = "NO VIDEO";
        ready.Object.Parent!.Holding(unready);
        return button.With(video, new WatchADsToSkipLevel { watchADToSkipLevel = video });
    }

    /// <summary>Skips the level, and is there only while a video is ready.</summary>
    public static SceneObject SkipLevelWhileReady()
    {
        var skip = new SkipLevelButton();
        return Ui.Button("Skip level", "SKIP LEVEL", Icons.Video, skip.OnClick).With(skip);
    }

    /// <summary>Pays once more the coins that a label shows, and counts the label up.</summary>
    public static SceneObject DoubleReward(Label reward)
    {
        var video = new WatchAdButtonWithTwoStates { analyticsKeyWord = "WinDoubleCoins" };
        var notice = new NoADAvailable();
        var payout = Payout();
        payout.TargetText = reward;
        video.OnReward.Bind(() => payout.CoinRewardWithAnim(1f));
        video.availableObject = Ui.Button("Double coins", "COINS x2", Icons.Video, video.OnClickWatchVideo).Positive();
        video.noAvailableObject = Ui.Button("No video", "NO VIDEO", Icons.Video, notice.OnClick).With(notice);

        // Once the offer has been taken it is gone, in either state.
        video.OnReward.Bind(() => video.noAvailableObject.SetActive(false));
        return Ui.Group("Double offer").With(video, payout)
            .Holding(video.availableObject.Fill(), video.noAvailableObject.Fill(), payout.cashAnim!.Fill());
    }

    /// <summary>A payout with its rising "+N", whose object the caller places.</summary>
    public static RewardResponses Payout()
    {
        var rising = Ui.Heading("Extra coins", "", 40).Tinted(Palette.Amber);
        rising.Add(new GetRewardAnim { targetText = rising.Transform, moveOffset = 50, animTime = 1f });
        return new RewardResponses { cashAnim = rising, cashAnimText = rising.Require<Label>() };
    }
}
