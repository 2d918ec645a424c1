/*
 * Keeps the bar's buttons in step with the widget stack, where the panels live. A click on an
 * unchosen button pushes its panel and marks the button; a click on a chosen one goes back. Panels
 * can also hide themselves, so a delayed check after each toggle takes a hidden top panel off the
 * stack and clears the marks. The button listeners and the reward event are taken off again in
 * OnDestroyed.
 */
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;
using Varnix.Widget;
using UITween = Kerbjumper.Game.UI.UITween;

namespace Kerbjumper.Game.Garage;

/// <summary>The garage's top bar, which opens and closes the daily, shop and settings panels.</summary>
public sealed class TopBarW : Widget
{
    public const string SettingsTween = "SettingButton";

    private const float RedPointDelay = 3;
    private const float ClosedPanelCheckDelay = 0.6f;

    public ThreeStateButton settingButton = null!;
    public ThreeStateButton dailyButton = null!;
    public Button cashButton = null!;

    public void OnDailyClick() => TogglePanel(dailyButton, WidgetName.DailyPanel, keepsPanelBeneath: true);

    public void OnSettingClick()
    {
        TogglePanel(settingButton, WidgetName.SettingPanel, keepsPanelBeneath: false);
        // Read after the toggle, so the tween follows the button's new state.
        UITween.ToggleTween(SettingsTween, settingButton.choosed);
    }

    public void OnCashClick() => OnShopClick();

    public void OnShopClick()
    {
        SetAllUnchoosed();
        Wallet.OpenShopPanel();
    }

    public void OnBack()
    {
        SetAllUnchoosed();
        if (WidgetManager.Instance is { nowStackSize: > 0 } stack)
            stack.Pop();
    }

    public void SetAllUnchoosed()
    {
        dailyButton.SetChoosed(false);
        settingButton.SetChoosed(false);
    }

    /// <summary>
    /// Waits three seconds before reading the reward state again.
    /// </summary>
    public void FreshRedPointSymbol() => Tweens.DelayedCall(RedPointDelay, ShowRedPoint).For(this);

    /// <summary>Takes a top panel that has put itself away off the stack.</summary>
    public void ChechTweenOverButtonState()
    {
        // No top panel, or one that is still active, means there is nothing to tidy.
        if (WidgetManager.Instance?.GetTopWidget() is not { Object.ActiveSelf: false } top)
            return;

        WidgetManager.Instance.SetPopOver(top.Id);
        SetAllUnchoosed();
    }

    protected override void OnCreated()
    {
        dailyButton._button?.Clicked.AddListener(OnDailyClick);
        cashButton.Clicked.AddListener(OnCashClick);
        settingButton._button?.Clicked.AddListener(OnSettingClick);
    }

    protected override void OnStarted()
    {
        SetAllUnchoosed();
        Notifications.AddObserver(this, nameof(SetAllUnchoosed));
        Notifications.AddObserver(this, nameof(FreshRedPointSymbol));
        DailyBonusControl.OnGetReward += FreshRedPointSymbol;
        ShowRedPoint();
    }

    protected override void OnDestroyed()
    {
        dailyButton._button?.Clicked.RemoveListener(OnDailyClick);
        cashButton.Clicked.RemoveListener(OnCashClick);
        settingButton._button?.Clicked.RemoveListener(OnSettingClick);
        // The event is static, so it would keep calling a destroyed bar if this were left out.
        DailyBonusControl.OnGetReward -= FreshRedPointSymbol;
        DestroyWidget();
    }

    private void TogglePanel(ThreeStateButton button, WidgetName panel, bool keepsPanelBeneath)
    {
        if (button.choosed)
        {
            OnBack();
        }
        else
        {
            WidgetManager.Instance?.Push(panel, lastActive: keepsPanelBeneath);
            // Clears both marks before setting one, so at most one button is chosen.
            SetAllUnchoosed();
            button.SetChoosed();
        }

        CallLater(nameof(ChechTweenOverButtonState), ClosedPanelCheckDelay);
    }

    /// <summary>
    /// The light is on while the ad reward has not been collected.
    /// </summary>
    private void ShowRedPoint() => dailyButton.SetLight(!DailyBonusControl.HasGotAdsReward());
}
