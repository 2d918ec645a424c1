using Kerbjumper.Platform.Interface;

namespace Varnix.Widget;

public sealed partial class WidgetManager
{
    /// <summary>Opens a widget on top and returns it; with no row or template for it, nothing changes.</summary>
    /// <param name="isPlayHideTween">An old top that leaves does so with its tween.</param>
    /// <param name="lastActive">The old top stays open beneath.</param>
    /// <param name="lastInteractive">The old top goes on taking input.</param>
    /// <param name="firstChild">The widget is drawn beneath its siblings.</param>
    public Widget? Push(
        WidgetName id,
        bool isPlayHideTween = true,
        bool lastActive = true,
        bool lastInteractive = false,
        bool firstChild = false,
        bool isPlayShowTween = true)
    {
        if (debugLog)
            Log.Info($"start Push{id} --> Time :{Clock.RealTime}");
        ClearNullItems();
        var top = GetTopWidget();
        if (top?.Id == id)
            return top;
        if (Obtain(id) is not { } widget)
            return null;

        if (top != null)
        {
            if (!lastActive || (widget.IsDialogWidget && top.IsDialogWidget))
            {
                top.Hide(isPlayHideTween);
                m_stack.RemoveAt(0);
            }

            top.IsInteractable = lastInteractive;
        }

        Place(widget, firstChild);
        widget.Init();
        widget.Show(isPlayShowTween);
        m_stack.Insert(0, widget);
        return widget;
    }

    /// <summary>Opens a widget that has no row of its own as a tab of the given container.</summary>
    public Widget? Push(
        WidgetName compositieId,
        WidgetName id,
        bool isPlayHideTween = true,
        bool lastActive = true,
        bool lastInteractive = false,
        bool firstChild = false,
        bool isPlayShowTween = true)
    {
        var isTab = compositieId != WidgetName.None && GetWidgetData(id) == null;
        var widget = Push(
            isTab ? compositieId : id, isPlayHideTween, lastActive, lastInteractive, firstChild, isPlayShowTween);
        if (isTab)
            (widget as CompositieWidget)?.ChangeToWidget(id, isPlayHideTween, isPlayShowTween);
        return widget;
    }

    public Widget? Push(WidgetPushData? data) => data?.Push();

    /// <summary>A push without any tween.</summary>
    public Widget? SetPushOver(
        WidgetName id, bool lastActive = true, bool lastInteractive = false, bool firstChild = false) =>
        Push(id, isPlayHideTween: false, lastActive, lastInteractive, firstChild, isPlayShowTween: false);

    public Widget? PushWidgets(params WidgetName[] ids) => PushWidgets(true, true, ids);

    public Widget? PushWidgets(bool lastActive, bool isPlayShowTween, params WidgetName[] ids) =>
        PushWidgets(lastActive, lastInteractive: false, firstChild: false, isPlayShowTween, ids);

    /// <summary>Pushes the ids in order; the last is always shown without its tween.</summary>
    public Widget? PushWidgets(
        bool lastActive, bool lastInteractive, bool firstChild, bool isPlayShowTween, params WidgetName[] ids)
    {
        Widget? last = null;
        for (var i = 0; i < ids.Length; i++)
            last = Push(ids[i], false, lastActive, lastInteractive, firstChild, isPlayShowTween && i < ids.Length - 1);
        return last;
    }

    public void PushWidgets(IEnumerable<WidgetPushData> datas)
    {
        foreach (var data in datas)
            data.Push();
    }

    /// <summary>A pooled instance, or a new one that stays dormant until it is placed.</summary>
    private Widget? Obtain(WidgetName id)
    {
        if (m_pooledWidgets.Find(each => each.Id == id) is { IsPoolOnLoad: true } pooled)
            return pooled;

        var row = GetWidgetData(id);
        if (row == null || Assets.Load<SceneObject>(row.perfabPath) is not { } template)
        {
            Log.Error($"The widget {id} cannot be opened: it has no template.");
            return null;
        }

        var widget = Template.Copy(template).Require<Widget>();
        widget.IsPoolOnLoad = row.PoolOnLoad;
        widget.IsDialogWidget = row.dialogWidget;
        widget.Id = id;
        m_pooledWidgets.Add(widget);
        return widget;
    }

    private void Place(Widget widget, bool firstChild)
    {
        if (widget.Get<Canvas>() is { } canvas)
        {
            additionParent.Remove(canvas);
            additionParent.Add(canvas);
        }
        else
        {
            widget.Transform.SetParent(TopAvailableParent, keepWorldPose: false);
        }

        if (widget.Object.Scene == null)
            Stage.Active.Add(widget.Object);
        if (firstChild)
            widget.Transform.MakeFirstSibling();
        else
            widget.Transform.MakeLastSibling();
    }
}
