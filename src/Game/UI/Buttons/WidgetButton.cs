using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;
using Varnix.Widget;

namespace Kerbjumper.Game.UI;

/// <summary>A button that opens a widget, and closes it again when it is already on top.</summary>
public sealed class WidgetButton : Script
{
    public bool togglePushAndPopClick = true;

    /// <summary>Seconds of real time between the click and the action.</summary>
    public float actionDelayTime;

    public Button? button;

    /// <summary>Shows as selected while the widget is on top.</summary>
    public ThreeStateButton? widgetStateItem;

    public WidgetPushData widgetData = new();

    public static bool CheckTopWidget(WidgetName id) => WidgetManager.Instance?.CheckTopWidget(id) == true;

    public void OnButtonClickWithDelay() => Tweens.DelayedCall(actionDelayTime, OnButtonClick).For(this);

    public void OnButtonClick()
    {
        if (togglePushAndPopClick && CheckTopWidget(widgetData.id))
            OnPopClick();
        else
            OnPushClick();
    }

    public void OnPushClick() => widgetData.Push();

    public void OnPopClick()
    {
        if (WidgetManager.Instance is { nowStackSize: > 0 } stack)
            stack.Pop();
    }

    /// <summary>For builders: takes its object's button.</summary>
    public void Reset() => button = Get<Button>();

    protected override void OnStarted() => button?.Clicked.AddListener(OnButtonClickWithDelay);

    protected override void OnFrame() => widgetStateItem?.SetChoosed(CheckTopWidget(widgetData.id));
}
