/*
 * Waits out of view for a second, then shows itself and settles the day. FreashData only marks the
 * taken days if today is already recorded; otherwise it moves the streak on, records it and lets
 * that DayItem pay. DailyBonusControl's NowDay key has the same default text as LastDayKey, so a
 * claim there also counts as today's here.
 */
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Garage;

/// <summary>The older daily bonus panel, which pays the day's coins by itself as soon as it appears.</summary>
public sealed class DailyBonusCtrl : Script
{
    /// <summary>The day on which this panel last paid.</summary>
    public const string LastDayKey = "NowDay";

    private const string PositionKey = "DailyBouns";
    private const float StepDelay = 1;

    private static readonly Vector3 OutOfView = new(0, -10_000, 0);

    public DayItem[] list = [];
    public int days = 5;
    public SceneObject closeButton = null!;

    public static bool IsGot() => DaysOfYear.IsToday(LastDayKey);

    public void ShowWindow()
    {
        FreashData();
        Transform.LocalPosition = Vector3.Zero;
    }

    public void FreashData()
    {
        var position = Preferences.GetInt(PositionKey, -1);
        if (IsGot())
        {
            // Takes a count, not a position, so adding one includes today.
            MarkTaken(position + 1);
            return;
        }

        // Must be read before StoreToday below overwrites the day it compares.
        var continues = DaysOfYear.WasYesterday(LastDayKey);
        // With 5 days and 5 items, 3 moves on to 4 and 4 wraps to 0; a missed day or no stored
        // position also gives 0.
        position = continues && position >= 0 && position < Math.Min(days, list.Length) - 1 ? position + 1 : 0;
        Preferences.SetInt(PositionKey, position);
        DaysOfYear.StoreToday(LastDayKey);
        MarkTaken(position);
        list.ElementAtOrDefault(position)?.ShowAnimate();
        closeButton.SetActive(false);
        CallLater(nameof(ShowCloseButton), StepDelay);
    }

    public void ShowCloseButton() => closeButton.SetActive(true);

    public void Close() => Object.Destroy();

    protected override void OnStarted()
    {
        Transform.LocalPosition = OutOfView;
        CallLater(nameof(ShowWindow), StepDelay);
    }

    private void MarkTaken(int count)
    {
        foreach (var item in list.Take(count))
            item.SetToHasGet();
    }
}
