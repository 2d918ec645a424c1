using Kerbjumper.Game.Core;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Ads;

/// <summary>
/// Pays the coins of a watched video at once, and then shows them with a rising text and counting labels.
/// </summary>
public sealed class RewardResponses : Script
{
    private const float RewardCountSeconds = 2f;
    private const float TotalCountSeconds = 1f;

    /// <summary>Carries the <see cref="GetRewardAnim"/> that lets a copy of <see cref="cashAnimText"/> rise.</summary>
    public SceneObject? cashAnim;
    public Label? cashAnimText;

    /// <summary>Holds the reward as a whole number.</summary>
    public Label? TargetText;

    /// <summary>Holds a total as a whole number.</summary>
    public Label? TargetTotalText;

    /// <summary>Holds a multiplier such as "x2".</summary>
    public Label? TargetMultiText;

    /// <summary>Counts a label from one number to another, on real time while the game is stopped.</summary>
    public static IEnumerator<Wait> DoAnim(Label numberText, int from, int to, float time, Action? callback)
    {
        for (var timer = 0f; timer < time;)
        {
            timer += TimeManager.scale != 0f ? Clock.Delta : Clock.RealDelta;
            numberText.Text = ((int)Scalar.Lerp(from, to, timer / time)).ToString();
            yield return Wait.Frame;
        }

        numberText.Text = to.ToString();
        callback?.Invoke();
    }

    public void CoinReward(int coin)
    {
        Main.Player.money += coin;
        if (cashAnimText == null || cashAnim == null)
        {
            Sounds.Play("Buy");
            return;
        }

        cashAnimText.Text = $"+{coin}";
        StartRoutine(Rise(cashAnim, then: null));
    }

    /// <summary>Pays a share of the reward that <see cref="TargetText"/> shows; 1 doubles it.</summary>
    public void CoinRewardWithAnim(float pesent)
    {
        var reward = NumberIn(TargetText);
        CoinCountRewardWithAnim(reward, (int)(reward * pesent), pesent);
    }

    public void CoinCountRewardWithAnim(int targetReward) =>
        CoinCountRewardWithAnim(NumberIn(TargetText), targetReward, -1f);

    public void CoinCountRewardWithAnim(int reward, int targetReward, float pesent)
    {
        Main.Player.money += targetReward;
        cashAnimText?.Text = $"+{targetReward}";
        if (cashAnim == null)
            return;

        // Retired now and not when the labels stop, or the offer could be taken again while they count.
        if (TargetText != null || TargetTotalText != null)
            ToggleWatchAdButton();
        StartRoutine(Rise(cashAnim, () => CountUp(reward, targetReward, pesent)));
    }

    /// <summary>Retires the video button on this object, so that its offer is taken once a screen.</summary>
    public void ToggleWatchAdButton()
    {
        if (Get<WatchAdGetReward>() is { } limited)
        {
            limited.Enabled = false;
            WatchAdGetReward.ToggleButton(limited.watchAdButton, false);
        }

        if (Get<WatchAdButtonWithTwoStates>() is { } plain)
        {
            plain.Enabled = false;
            WatchAdButtonWithTwoStates.ToggleActive(plain.availableObject, false);
        }
    }

    protected override void OnStarted() => cashAnim?.SetActive(false);

    private static int NumberIn(Label? label) => int.TryParse(label?.Text, out var number) ? number : 0;

    private static IEnumerator<Wait> Rise(SceneObject carrier, Action? then)
    {
        var animation = carrier.Require<GetRewardAnim>();
        animation.PlayAnim();
        yield return Wait.RealSeconds(animation.animTime);
        Sounds.Play("Buy");
        then?.Invoke();
    }

    private void CountUp(int reward, int extra, float pesent)
    {
        if (TargetText != null)
        {
            Sounds.Play("GetReward");
            StartRoutine(DoAnim(TargetText, reward, reward + extra, RewardCountSeconds, ToggleWatchAdButton));
        }

        if (TargetTotalText != null)
        {
            var total = NumberIn(TargetTotalText);
            StartRoutine(DoAnim(TargetTotalText, total, total + extra, TotalCountSeconds, ToggleWatchAdButton));
        }

        if (TargetMultiText is { Text: [_, .. var number] } && float.TryParse(number, out var multiplier))
            TargetMultiText.Text = $"x{(pesent + 1f) * multiplier}";
    }
}
