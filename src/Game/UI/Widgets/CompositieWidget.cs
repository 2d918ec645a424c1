using Kerbjumper.Game.UI;

namespace Varnix.Widget;

/// <summary>A widget with tabs, which shows one of its child widgets at a time.</summary>
public class CompositieWidget : Widget
{
    public bool hasInited;
    public TabWidgetElement currentElement = new();
    public List<TabWidgetElement> tabWidgets = [];

    /// <summary>Widgets that are updated every frame along with this one.</summary>
    public List<Widget> autoUpdateWidgets = [];

    public void ChangeToWidget(WidgetName id, bool isPlayHideTween, bool isPlayShowTween)
    {
        CheckInitTabWidgets();
        if (currentElement.tabWidget.IsLive() && currentElement.id == id)
            return;

        if (GetTabWidget(id) is { } next)
            ChangeToWidget(currentElement, next, isPlayHideTween, isPlayShowTween);
        else
            Log.Error($"{Name} -> Didn't contain target widget :{id} -> {Clock.Time}");
    }

    public void ChangeToWidget(
        TabWidgetElement? preElement, TabWidgetElement nextElement, bool isPlayHideTween, bool isPlayShowTween)
    {
        if (preElement != null && preElement.tabWidget.IsLive())
        {
            preElement.tabWidget.Hide(isPlayHideTween);
            preElement.tabButton?.SetChoosed(false);
        }

        nextElement.tabButton?.SetChoosed();
        nextElement.tabWidget?.Transform.MakeLastSibling();
        nextElement.tabWidget?.Show(isPlayShowTween);
        currentElement = nextElement;
    }

    /// <summary>Shows or hides a tab's button; hiding the current one moves on to the first that is left.</summary>
    public void ToggleTabWidget(Widget tabWidget, bool flag)
    {
        CheckInitTabWidgets();
        if (GetTabWidget(tabWidget.Id) is not { } element)
            return;

        element.tabButton?.Object.SetActive(flag);
        if (!flag && tabWidget == currentElement.tabWidget)
            ChangeToTopAavaiableWidget();
    }

    public void ChangeToTopAavaiableWidget()
    {
        if (tabWidgets.Find(element => element.tabButton?.Object.ActiveSelf == true) is { } first)
            ChangeToWidget(first.id, isPlayHideTween: true, isPlayShowTween: true);
    }

    public TabWidgetElement? GetTabWidget(WidgetName id) => tabWidgets.Find(element => element.id == id);

    public void CheckInitTabWidgets()
    {
        if (hasInited)
            return;

        hasInited = true;
        foreach (var element in tabWidgets)
        {
            element.tabWidget?.Id = element.id;
            element.tabWidget?.SetHide();
            element.tabButton?.SetChoosed(false);
        }
    }

    /// <summary>Puts the tabs in the order of their buttons on screen.</summary>
    public void SortTabWidgets() =>
        tabWidgets = [.. tabWidgets.OrderBy(element => element.tabButton?.Transform.SiblingIndex)];

    public override void UpdateWidget()
    {
        base.UpdateWidget();
        foreach (var widget in autoUpdateWidgets)
        {
            if (widget.IsLive())
                widget.UpdateWidget();
        }
    }

    protected override void OnFrame() => UpdateWidget();

    /// <summary>One tab: its button and its page.</summary>
    public sealed class TabWidgetElement
    {
        public WidgetName id = WidgetName.None;
        public ThreeStateButton? tabButton;
        public Widget? tabWidget;
    }
}
