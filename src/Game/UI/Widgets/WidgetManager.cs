using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Interface;

namespace Varnix.Widget;

/// <summary>The stack of open panels of one scene.</summary>
public sealed partial class WidgetManager : wSingleton<WidgetManager>
{
    public const string ParentTag = "Parent";

    public bool debugLog;

    /// <summary>Where new widgets go, unless an open widget is a canvas of its own.</summary>
    public Transform? m_parent;

    private readonly List<Canvas> additionParent = [];

    /// <summary>The open widgets, the top one first.</summary>
    private readonly List<Widget> m_stack = [];

    /// <summary>Every widget made here and not yet destroyed.</summary>
    private readonly List<Widget> m_pooledWidgets = [];

    /// <summary>The hide tween at whose end the widget popped last, and not kept for reuse, is destroyed.</summary>
    public UITween? _UITween;

    private WidgetDatabase? m_database;

    public int nowStackSize => m_stack.Count;

    public WidgetDatabase? Database => m_database ??= Assets.TryLoad<WidgetDatabase>(nameof(WidgetDatabase));

    public Transform? TopAvailableParent
    {
        get
        {
            additionParent.ClearNullItem();

            // A closing widget is still active, but would take a new child away with it.
            var open = additionParent.FindLast(each => each.Object.IsActive && each.Get<Widget>()!.IsActive);
            return open?.Transform ?? m_parent;
        }
    }

    public Widget? GetWidget(WidgetName name)
    {
        foreach (var widget in m_stack)
        {
            if (widget.Id == name)
                return widget;
        }

        return null;
    }

    public Widget? GetWidget(int index) => index >= 0 && index < m_stack.Count ? m_stack[index] : null;

    public Widget? GetTopWidget() => GetWidget(index: 0);

    /// <summary>Whether the widget is on top, itself or as the current tab of the top.</summary>
    public bool CheckTopWidget(WidgetName id) =>
        GetTopWidget() is { } top && (top.Id == id || (top as CompositieWidget)?.currentElement.id == id);

    public bool CheckWidget(WidgetName id) => GetWidget(id) != null;

    public void UpdateWidget(WidgetName name) => GetWidget(name)?.UpdateWidget();

    public WidgetData? GetWidgetData(WidgetName id)
    {
        if (Database == null)
            Log.Error($"Didn't Find Target Widget prefab :{id}");
        return Database?.database.Find(row => row.Id == id);
    }

    /// <summary>Makes the widget's template now, so that its first push is quick.</summary>
    public void ResourceLoad(WidgetName id)
    {
        if (GetWidgetData(id) is { } row)
            Assets.Load<SceneObject>(row.perfabPath);
    }

    public void ClearNullItems()
    {
        m_stack.ClearNullItem();
        m_pooledWidgets.ClearNullItem();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!m_parent.IsLive())
            m_parent = Stage.FindWithTag(ParentTag)?.Transform;
        if (m_parent == null)
        {
            Log.Error("<color=red>Create new tag Parent & assign it to Canvas(parent):</color>");
            return;
        }

        if (m_stack.Count > 0)
            Log.Error($"m_stack is dirty while <color=red>Create new m_stack:</color> -> {Clock.Time}");
        m_stack.Clear();
    }
}
