/*
 * Pays coins for rewarded videos and starts a ten-minute cooldown after the third. The count and
 * the cooldown live in VideoAllowance's stored preferences, so OnStarted can resume a cooldown
 * that is still running. OnFrame then watches for a video becoming ready and for the cooldown
 * running out, and either event picks the visible tween again through ShowState.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Ads;

/// <summary>
/// The shop's coins-for-a-video button. It shows its state through three tweens that it knows by name.
/// </summary>
public sealed class ShopWacthAd : SDKComponent
{
    public const string WatchTween = "WatchAd";
    public const string NoAdTween = "NoAdToWatch";
    public const string WaitTween = "Wait";

    private const int WatchTimes = 3;
    private const float WaitSeconds = 600f;

    public bool nowAdState;
    public bool wait;

    /// <summary>The end of the cooldown, in seconds of the year.</summary>
    public double lastTime;

    /// <summary>Shows the minutes left of the cooldown.</summary>
    public Label? text;
    public int coinCount = 1000;

    private static VideoAllowance Allowance => new("");

    public void OnWatchVideo() => SDKManager.Instance.WatchRewardAd(this);

    public void ChangeCoin(int count) => Main.Player.money += count;

    public override void OnRewardAdCompleted()
    {
        Log.Info($"{Name}OnRewardAdCompleted -> Add Coin Count :{coinCount}");
        ChangeCoin(coinCount);
        wait = Allowance.CountVideo(WatchTimes, WaitSeconds);
        // Cleared so that OnFrame sees readiness as a change and calls ShowState, which replaces
        // the wait tween unless a cooldown holds it there.
        nowAdState = false;
        lastTime = Allowance.CooldownEnd;
        ShowOnly(WaitTween);
    }

    protected override void OnStarted()
    {
        nowAdState = SDKManager.Instance.IsRewardAdReady();
        wait = Allowance.IsCoolingDown;
        if (wait)
            lastTime = Allowance.CooldownEnd;
        ShowState();
    }

    protected override void OnFrame()
    {
        if (!nowAdState && SDKManager.Instance.IsRewardAdReady())
        {
            nowAdState = true;
            ShowState();
        }

        if (!wait)
            return;

        var left = VideoAllowance.SecondsLeft(lastTime, WaitSeconds);
        // Rounded up, so 61 seconds show as 2 and the label reaches 0 only when the cooldown is
        // over.
        text?.Text = ((int)MathF.Ceiling(left / 60f)).ToString();
        if (left > 0f)
            return;
        wait = false;
        // Clears the stored mark too, or the next start would find the cooldown still on.
        Allowance.EndCooldown();
        ShowState();
    }

    private static void ShowOnly(string shown)
    {
        foreach (var name in (ReadOnlySpan<string>)[WatchTween, NoAdTween, WaitTween])
        {
            if (name == shown)
                UITween.SetTweenTarget(name);
            else
                UITween.SetTweenHide(name);
        }
    }

    /// <summary>
    /// The cooldown outranks readiness: a ready video stays hidden while wait is set.
    /// </summary>
    private void ShowState() => ShowOnly(wait ? WaitTween : nowAdState ? WatchTween : NoAdTween);
}
