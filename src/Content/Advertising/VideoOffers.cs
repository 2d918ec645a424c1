using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Advertising;

/// <summary>The rewarded-video buttons of the game's screens.</summary>
public static class VideoOffers
{
    /// <summary>A button that leads to a video, and looks switched off while none is ready.</summary>
    public static SceneObject Button(string name, string text, Action action) =>
        Ui.Button(name, text, Icons.Video, action).With(new VideoButtonLook());

    /// <summary>Skips the level. With no video ready it says so, and explains itself when clicked.</summary>
    public static SceneObject SkipLevel()
    {
        var video = new RewardWatchAdButton();
        var button = Button("Skip level", "SKIP LEVEL", video.OnClickWatchVideo);
        var ready = video.adStateAvailableText = button.GetBelow<Label>()!;
        var unready = Template.Copy(ready.Object);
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
        video.noAvailableObject = Button("No video", "NO VIDEO", notice.OnClick).With(notice);

        // The next video is still loading when the offer is retired, which would leave "no video" up for good.
        video.OnReward.Bind(() => video.noAvailableObject.SetActive(false));
        return Ui.Group("Double offer").With(video, payout).Holding(
            DoneNote("Doubled"), video.availableObject.Fill(), video.noAvailableObject.Fill(), payout.cashAnim!.Fill());
    }

    /// <summary>A note that says an offer is taken up, to lie under its buttons and show once they have gone.</summary>
    public static SceneObject DoneNote(string text) => Ui.Box("Note", Palette.Ink).Fill(8).Holding(
        Ui.Icon(Icons.Check, 28).Tinted(Palette.Green).Place(Anchor.Centre, -58, 0),
        Ui.Label("Text", text, 24).Tinted(Palette.Green).Place(Anchor.Centre, 18, 0, 120, 34));

    /// <summary>A payout with its rising "+N", whose object the caller places.</summary>
    public static RewardResponses Payout()
    {
        var rising = Ui.Heading("Extra coins", "", 40).Tinted(Palette.Amber);
        rising.Add(new GetRewardAnim { targetText = rising.Transform, moveOffset = 16, animTime = 1f });
        return new RewardResponses { cashAnim = rising, cashAnimText = rising.Require<Label>() };
    }
}
