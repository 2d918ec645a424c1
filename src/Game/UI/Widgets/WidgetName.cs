namespace Varnix.Widget;

/// <summary>The kinds of panel that the widget stack can open.</summary>
public enum WidgetName
{
    TopBar = 0,
    ShopPanle = 1,
    SettingPanel = 2,
    DailyPanel = 3,
    LevelSelectPanel = 4,
    None = 9,
}
