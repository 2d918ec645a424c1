using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>Slides a row of days that is too long for its panel, so that today is in view.</summary>
public sealed class DayLayoutMove : Script
{
    private const float FirstMoveDelay = 0.2f;
    private const float MoveSeconds = 1;

    public Frame LayoutRoot = null!;
    public DailyBonusControl? dailyBonusControl;
    public RowLayout? horizontalLayoutGroup;
    public float offset_XX;

    /// <summary>How many days are in view at once.</summary>
    public int showNumber = 5;

    public bool AlwaysUpdatePosition;

    private float LayoutRootX;

    private List<OneDayItem> Days => dailyBonusControl?.dayList ?? [];

    /// <summary>How far the row must move from its start to bring the day in focus to its place.</summary>
    private float FocusShift
    {
        get
        {
            var focus = Math.Min(Math.Max(dailyBonusControl!.TodayIndex, showNumber / 2), Days.Count - 1);
            var x = Days[focus].Object.Require<Frame>().AnchoredPosition.X;
            return offset_XX - (x - (horizontalLayoutGroup?.Padding.Left ?? 0));
        }
    }

    public void FreshPosition()
    {
        if (Days.Count > Math.Max(0, showNumber))
            StartRoutine(DoLerp(LayoutRoot, LayoutRoot.AnchoredPosition.X + FocusShift, MoveSeconds, null));
        else
            Object.GetBelow<ScrollView>()?.Enabled = false;
    }

    /// <summary>Moves a rectangle sideways. Each step starts from the last, so it slows towards the end.</summary>
    public IEnumerator<Wait> DoLerp(Frame c, float to, float time, Action? callback)
    {
        for (var timer = Clock.Delta; timer < time; timer += Clock.Delta)
        {
            MoveTo(c, Scalar.Lerp(c.AnchoredPosition.X, to, timer / time));
            yield return Wait.Frame;
        }

        MoveTo(c, to);
        callback?.Invoke();
    }

    protected override void OnStarted()
    {
        dailyBonusControl ??= Get<DailyBonusControl>();
        horizontalLayoutGroup ??= Object.GetBelow<RowLayout>();
        LayoutRootX = LayoutRoot.AnchoredPosition.X;
        CallLater(nameof(FreshPosition), FirstMoveDelay);
    }

    protected override void OnFrame()
    {
        if (AlwaysUpdatePosition && Days.Count > 0)
            MoveTo(LayoutRoot, LayoutRootX + FocusShift);
    }

    private static void MoveTo(Frame row, float x) => row.AnchoredPosition = row.AnchoredPosition with { X = x };
}
