/*
 * Builds a page of three columns, each trying another kind of rewarded-video button. A column
 * makes a video component, gives it the buttons or objects for its states, and binds its reward
 * event to a payout component of its own. Stack lays the buttons of one video over each other in a
 * single row, as they take turns. Video and payout are then attached to the column.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Demos;

/// <summary>A desk with the kinds of video button and payout that the game's own screens have no place for.</summary>
internal static class RewardDemo
{
    /// <summary>
    /// Paid out by the first two columns; in the third it is the starting text of the reward.
    /// </summary>
    private const int Coins = 100;

    public static SceneObject Build() => DemoUi.Page(
        "REWARDED VIDEOS",
        Limited(),
        Unlimited(),
        OncePerScreen());

    private static SceneObject Limited()
    {
        // Takes three buttons, for watching, waiting and having no video, and they share one row.
        var video = new WatchAdGetReward { keyWord = "Demo", analyticsKeyWord = AnalyticsEvent._freeCoin };
        // No click action is given here or for the wait button; the buttons themselves are handed
        // to the video component instead.
        var watch = DemoUi.Action("Watch one of three", null);
        var wait = DemoUi.Action("Wait", null);
        var none = NoVideo();
        (video.watchAdButton, video.waitAdButton, video.noAdButton) =
            (watch.Require<Button>(), wait.Require<Button>(), none.Require<Button>());
        // This is the label inside the wait button, so text the component sets appears on the
        // button.
        video.text = wait.GetBelow<Label>();
        // Each column has its own payout, so a reward plays the animation beside the button that
        // earned it.
        var payout = Payout();
        video.OnReward.Bind(() => payout.CoinReward(Coins));
        return DemoUi.Column("With a cooldown", Stack(watch, wait, none), Stack(payout.cashAnim!)).With(video, payout);
    }

    private static SceneObject Unlimited()
    {
        var (watch, none) = (DemoUi.Action("Watch any number", null), NoVideo());
        var video = new WatchADsGetRewardNoWait
        {
            watchAdButton = watch.Require<Button>(),
            noAdButton = none.Require<Button>(),
        };
        var payout = Payout();
        video.OnReward.Bind(() => payout.CoinReward(Coins));
        var note = DemoUi.Readout("A video is ready", out _).With(new ButtonVideoLoadDeal());
        return DemoUi.Column("Without a limit", Stack(watch, none), Stack(payout.cashAnim!), note).With(video, payout);
    }

    private static SceneObject OncePerScreen()
    {
        // Created empty and filled afterwards, because its button needs the component's own click
        // method.
        var video = new WatchAdButtonWithTwoStates();
        video.availableObject = DemoUi.Action("Double it", video.OnClickWatchVideo);
        video.noAvailableObject = NoVideo();
        var payout = Payout();
        video.OnReward.Bind(() => payout.CoinRewardWithAnim(1f));
        // The readouts assign the payout's three text fields, so the starting texts can be set
        // only after this call.
        var column = DemoUi.Column(
            "Once a screen",
            Stack(video.availableObject, video.noAvailableObject),
            Stack(payout.cashAnim!),
            DemoUi.Readout("Reward", out payout.TargetText),
            DemoUi.Readout("Total", out payout.TargetTotalText),
            DemoUi.Readout("Multiplier", out payout.TargetMultiText));
        (payout.TargetText.Text, payout.TargetTotalText.Text, payout.TargetMultiText.Text) = ($"{Coins}", "500", "x1");
        return column.With(video, payout);
    }

    /// <summary>
    /// Makes a new button and notice per call, as each column needs one of its own to place in its
    /// row.
    /// </summary>
    private static SceneObject NoVideo()
    {
        var notice = new NoADAvailable();
        return DemoUi.Action("No video", notice.OnClick).With(notice);
    }

    private static RewardResponses Payout() => Advertising.VideoOffers.Payout();

    /// <summary>One row for objects that take turns.</summary>
    private static SceneObject Stack(params SceneObject[] states) =>
        DemoUi.Row(Ui.Group("States").Holding(states.Select(state => state.Fill(new Insets(10, 0)))));
}
