/*
 * Keeps the arguments of a push so that it can be made later, alone or in a sequence given to
 * PushWidgets; Push hands them to the current WidgetManager and returns null when there is none.
 */
namespace Varnix.Widget;

/// <summary>A stored request to push a widget.</summary>
public sealed class WidgetPushData(
    WidgetName id = WidgetName.DailyPanel,
    bool isPlayHideTween = true,
    bool lastActive = false,
    bool lastInteractive = false,
    bool firstChild = false,
    bool isPlayShowTween = true)
{
    /// <summary>The tabbed container that holds the widget, if one does.</summary>
    public WidgetName compositieId = WidgetName.None;

    public WidgetName id = id;
    public bool isPlayHideTween = isPlayHideTween;
    /// <summary>
    /// False unless given, so the old top is hidden and leaves the stack, whereas
    /// WidgetManager.Push by default keeps it open.
    /// </summary>
    public bool lastActive = lastActive;
    public bool lastInteractive = lastInteractive;
    public bool firstChild = firstChild;
    public bool isPlayShowTween = isPlayShowTween;

    public Widget? Push() => WidgetManager.Instance?.Push(
        compositieId, id, isPlayHideTween, lastActive, lastInteractive, firstChild, isPlayShowTween);

    public override string ToString() => $"{compositieId}, {id}, {isPlayHideTween}, {lastActive}, {lastInteractive}";
}
