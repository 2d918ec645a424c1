/*
 * Builds a daily bonus window: a row of day cards in a modal, with one controller that holds the
 * cards and closes the panel. Build makes a card from each entry of Rewards through Day, gives the
 * card scripts to the controller and hangs the controller on the modal. The canvas around it
 * checks its own children each frame and destroys itself once none are left.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Animation;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Demos;

/// <summary>The template "DailyBonusCanvas": five days, of which today's is paid as soon as it appears.</summary>
internal static class SelfPayingDailyPanel
{
    private const int SortOrder = 30;
    private const float DayPitch = 164;
    /// <summary>
    /// Names both the label and the part that the swell pose enlarges, so the two must stay the
    /// same.
    /// </summary>
    private const string Amount = "Amount";
    /// <summary>
    /// Coins by day. The length also sets the controller's day count and the centring of the row.
    /// </summary>
    private static readonly int[] Rewards = [100, 150, 200, 300, 500];

    public static SceneObject Build()
    {
        var panel = new DailyBonusCtrl { list = [.. Rewards.Select(Day)], days = Rewards.Length };
        panel.closeButton = Ui.Button("Close", "THANKS", Icons.Check, panel.Close).Primary()
            .Place(Anchor.Bottom, 0, 26);
        var modal = Ui.Modal(
            "Daily bonus", "DAILY BONUS", new Vector2(880, 420),
            [.. panel.list.Select(day => day.Object), panel.closeButton]);
        var canvas = Ui.Canvas("DailyBonusCanvas", modal.With(panel));
        canvas.Require<Canvas>().SortOrder = SortOrder;
        return canvas.With(new GoesWhenEmpty());
    }

    private static DayItem Day(int coins, int index)
    {
        var title = Ui.Heading("Day", $"DAY {index + 1}", 24).Tinted(Palette.Muted).Place(Anchor.Top, 0, -12, 140, 34);
        var amount = Ui.Heading(Amount, "", 30).Place(Anchor.Centre, 0, -66, 140, 40);
        var (coin, tick) = (Ui.Icon(Icons.Coin, 80), Ui.Icon(Icons.Check, 72).Tinted(Palette.Green));
        tick.Require<Image>().Enabled = false;
        // Starts and ends at rest, so handing back to the Rest state causes no jump.
        var swell = Clip.Once(0.6f, Pose.Rest, Pose.Rest.Grow(Amount, 1.6f), Pose.Rest);
        var cheer = new AnimationSet(
            new AnimationState("Rest", Clip.Loop(1, Pose.Rest)),
            new AnimationState("Cheer", swell, "GetCoins", Next: "Rest"));
        // Integer division gives 2 for five days, so the cards sit at -328, -164, 0, 164 and 328.
        // An even number of rewards would put the row half a pitch left of centre.
        return Ui.Box($"Day {index + 1}", Palette.Raised)
            .Place(Anchor.Centre, DayPitch * (index - Rewards.Length / 2), 12, 152, 200)
            .With(new Animator { Set = cheer })
            .Holding(Ui.Box("ToDay", Palette.Blue).Fill(), title, coin, tick, amount)
            .Add(new DayItem
            {
                coins = coins,
                day = title.Require<Label>(),
                money = amount.Require<Label>(),
                image = coin.Require<Image>(),
                hasImage = tick.Require<Image>(),
                sound = Sounds.Clip(Wallet.PurchaseSound),
            });
    }

    /// <summary>Clears the canvas away once the panel on it has closed.</summary>
    private sealed class GoesWhenEmpty : Script
    {
        protected override void OnFrame()
        {
            if (Transform.ChildCount == 0)
                Object.Destroy();
        }
    }
}
