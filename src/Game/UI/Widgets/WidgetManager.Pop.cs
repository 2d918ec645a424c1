/*
 * Takes widgets off the stack, one by one or all together. Both Pop methods drop dead entries,
 * show the widget at index 1 and then close their target, which leaves m_stack at once while its
 * hide tween may still run. A widget not kept for reuse is destroyed when that tween ends, and
 * until then stays in m_pooledWidgets, where UnWindStack can still reach it.
 */
namespace Varnix.Widget;

public sealed partial class WidgetManager
{
    /// <summary>Closes the top widget and gives input back to the one beneath.</summary>
    public void Pop(bool isPlayShowTween = true)
    {
        if (debugLog)
            Log.Info($"Pop {isPlayShowTween} -> Time {Clock.RealTime}");
        ClearNullItems();
        if (GetTopWidget() is not { } top)
        {
            Log.Info($"<color=red>There is no more Widget in stack:</color> -> {Clock.RealTime}");
            return;
        }

        UncoverSecond(isPlayShowTween);
        Close(top);
    }

    /// <summary>Closes the widget with that id, wherever it stands.</summary>
    public void Pop(WidgetName id, bool isPlayShowTween = true)
    {
        if (debugLog)
            Log.Error($"Pop {id} -> {isPlayShowTween} -> Time {Clock.RealTime}");
        ClearNullItems();
        UncoverSecond(isPlayShowTween);
        if (FindOpen(id) is { } widget)
            Close(widget);
    }

    /// <summary>Removes a widget at once, without tweens and without touching the others.</summary>
    public void SetPopOver(WidgetName id)
    {
        if (FindOpen(id) is not { } widget)
            return;

        widget.Hide(false);
        if (!widget.IsPoolOnLoad)
            Discard(widget);
        m_stack.Remove(widget);
    }

    /// <summary>
    /// Passing false spares only the uncovered widgets their show tween; the closing ones are still
    /// hidden with theirs.
    /// </summary>
    public void PopAllWidgets()
    {
        while (nowStackSize > 0)
            Pop(false);
    }

    /// <summary>Destroys every widget made here, open or not.</summary>
    public void UnWindStack()
    {
        ClearNullItems();
        m_pooledWidgets.ForEach(widget => widget.DestroyWidget());
        m_pooledWidgets.Clear();
        m_stack.Clear();
    }

    private Widget? FindOpen(WidgetName id)
    {
        if (nowStackSize == 0)
            Log.Info("<color=red>There is no more item in stack:</color>");
        else if (!CheckWidget(id))
            Log.Info($"<color=red>There is no Active Widget by this Id:</color> {id}");
        return GetWidget(id);
    }

    /// <summary>
    /// Index 1 is the widget beneath only while the top is still in the stack, so this must run
    /// before Close. Only a dialog beneath can play its show tween; another kind appears at once.
    /// </summary>
    private void UncoverSecond(bool isPlayShowTween)
    {
        if (GetWidget(1) is { } beneath)
            beneath.Show(isPlayShowTween && beneath.IsDialogWidget);
    }

    private void Close(Widget widget)
    {
        widget.Hide(true);
        m_stack.Remove(widget);
        if (widget.IsPoolOnLoad)
            return;

        if (widget.UITweens is { isTweening: true } tween)
        {
            _UITween = tween;
            // Must follow Hide, which sets a callback that switches the object off; this one takes
            // its place and destroys the widget instead.
            tween.OverCallBack = () => Discard(widget);
        }
        else
            Discard(widget);
    }

    private void Discard(Widget widget)
    {
        m_pooledWidgets.Remove(widget);
        widget.DestroyWidget();
    }
}
