/*
 * Builds the daily bonus panel from the Rewards table: one card for each entry in a row, with the
 * claim and video buttons below. DailyBonusControl holds the two buttons' components, DayBonusData
 * holds the rows of data and points back to the control, and each card's events call the data with
 * that card's day. The components are wired and attached first; SearchDays and then FreshData run
 * on the finished panel.
 */
using Kerbjumper.Content.Advertising;
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>The daily bonus: a week of growing rewards, to be claimed and then doubled by a video.</summary>
internal static class DailyPanel
{
    private const float DayWidth = 132;
    private const float DayHeight = 220;
    /// <summary>
    /// The step leaves 12 between cards: seven of them need a row of 7 * 144 = 1008, which fits the
    /// panel's width of 1060. An eighth reward would not fit.
    /// </summary>
    private const float DayStep = DayWidth + 12;

    /// <summary>
    /// The order is the order of the days, and the index is the day number that the cards pass on
    /// when they pay. The length also sets the row's width and showNumber, so entries can be
    /// changed here alone as long as the row still fits.
    /// </summary>
    private static readonly (int Coins, int ByVideo, string Picture)[] Rewards =
    [
        (100, 100, "coins-few"),
        (150, 150, "coins-few"),
        (200, 200, "coins-some"),
        (300, 300, "coins-some"),
        (400, 400, "coins-many"),
        (600, 600, "coins-many"),
        (1000, 1000, "chest"),
    ];

    public static SceneObject Build()
    {
        var video = new RewardWatchAdButtonItem();
        // The component is created before its button because the button needs its click handler,
        // and is then attached to that same button.
        var videoButton = VideoOffers.Button("Bonus by video", "DOUBLE IT", video.OnClickWatchVideo).With(video);
        // The button gets no action of its own here; the control receives its Button component as
        // getRewardButton.
        var claim = Ui.Button("Claim", "CLAIM", Icons.Gift, null).Primary();
        var control = new DailyBonusControl
        {
            watchAdToGetMoreReward = video,
            getRewardButton = claim.Require<Button>(),
        };
        // Select hands Row the position along with the reward, so datDatas keeps the order of
        // Rewards and index 0 becomes "Day 1".
        var table = new DayBonusData { dailyBonusControl = control, datDatas = [.. Rewards.Select(Row)] };

        var row = Ui.Group("Days").Place(Anchor.Centre, 0, 0, Rewards.Length * DayStep, DayHeight)
            .Holding(Enumerable.Range(0, Rewards.Length).Select(day => Day(table, day)));
        var panel = StackPanel.Make(
            "Daily panel",
            "DAILY BONUS",
            new Vector2(1060, 480),
            Ui.Caption("Hint", "Come back every day for a bigger prize", 20).Place(Anchor.Top, 0, -76, 700, 28),
            row,
            ButtonPlace(claim, "Claimed", -140),
            ButtonPlace(videoButton, "Doubled", 140));
        panel.With(control, table, new DayLayoutMove { LayoutRoot = row.Frame, showNumber = Rewards.Length });
        // Both calls need the cards in place and the data filled in, so they stay after the panel
        // is assembled, with SearchDays ahead of FreshData.
        control.SearchDays();
        table.FreshData();
        return panel;
    }

    /// <summary>A button, over the note that shows once it has gone.</summary>
    private static SceneObject ButtonPlace(SceneObject button, string done, float x) =>
        Ui.Group(done).Place(Anchor.Bottom, x, 28, 260, 76).Holding(VideoOffers.DoneNote(done), button.Fill());

    private static DayBonusData.dayData Row((int Coins, int ByVideo, string Picture) reward, int day) => new()
    {
        dayname = $"Day {day + 1}",
        money = reward.Coins,
        aDMoney = reward.ByVideo,
        moneyicon = Assets.Load<Sprite>($"garage/{reward.Picture}"),
        daySprite = Assets.Load<Sprite>("garage/glow"),
    };

    /// <summary>
    /// Builds one card with three layers over the glow: the plain offer, the video offer and the
    /// "Taken" shade. The labels start empty and the prize pictures have no sprite yet; they are
    /// handed to the CoinItem as fields. Here, day counts from zero.
    /// </summary>
    private static SceneObject Day(DayBonusData table, int day)
    {
        var item = new CoinItem
        {
            sound = Sounds.Clip("GetReward"),
            dayText = Ui.Label("Day", "", 22).Place(Anchor.Top, 0, -12, DayWidth, 30).Require<Label>(),
            dayImage = Ui.Picture("Glow").Place(Anchor.Centre, 0, 8, DayWidth, DayWidth).Require<Image>(),
            todayText = Ui.Outline("Today", Palette.Amber).Place(Anchor.Centre, 0, 0, DayWidth + 8, DayHeight + 8)
                .Require<Image>(),
            icon = Ui.Picture("Prize").Place(Anchor.Centre, 0, 8).Require<Image>(),
            icon2 = Ui.Picture("Prize").Place(Anchor.Centre, 0, -7).Require<Image>(),
            nomalReward = Amount(),
            ADReward = Amount(),
        };
        // The handlers capture this card's own day, so the first card pays index 0 though it is
        // named "Day 1".
        item.todayReward.Bind(() => table.PayReward(day));
        item.watchADsReward.Bind(() => table.PayVideoReward(day));
        item.nomalRewardShow = Ui.Group("Offer").Fill().Holding(item.icon.Object, item.nomalReward.Object);
        // It covers the whole card, glow and all; the day's name is drawn over it.
        item.ADRewardShow = Ui.Box("Video offer", Palette.Raised).Fill()
            .Holding(item.icon2.Object, Ui.Icon(Icons.Video, 28).Place(Anchor.TopRight, -8, -56), item.ADReward.Object);
        // It comes after both offers in the list below, so its 60% ink dims whichever of them is
        // showing.
        item.hasGotRewardShow = Ui.Box("Taken", Palette.Ink.WithAlpha(0.6f)).Fill()
            .Holding(Ui.Disc("Mark", Palette.Green, 60).Holding(Ui.Icon(Icons.Check, 38)));
        // The cards start 6 from the row's left edge, half of the gap of 12. The seventh starts at
        // 6 + 6 * 144 = 870 and ends at 1002, which leaves the same 6 on the right.
        return Ui.Box($"Day {day + 1}", Palette.Raised)
            .Place(Anchor.Left, 6 + day * DayStep, 0, DayWidth, DayHeight)
            .With(item)
            .Holding(item.dayImage.Object, item.nomalRewardShow, item.ADRewardShow, item.hasGotRewardShow)
            .Holding(item.dayText.Object, item.todayText.Object);
    }

    /// <summary>A "+N" label that sends up a copy of itself when it is claimed.</summary>
    private static Label Amount()
    {
        var amount = Ui.Heading("Amount", "", 30).Tinted(Palette.Amber).Place(Anchor.Bottom, 0, 16, DayWidth, 40);
        // The animation targets the transform of the very label it is attached to, so each of a
        // card's two amounts moves by itself.
        amount.Add(new GetRewardAnim { targetText = amount.Transform, moveOffset = 110, animTime = 1.2f });
        var label = amount.Require<Label>();
        (label.OutlineWidth, label.OutlineColour) = (3, Palette.Ink);
        return label;
    }
}
