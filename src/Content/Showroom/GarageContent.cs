using Varnix.Widget;

namespace Kerbjumper.Content.Showroom;

/// <summary>Registers the garage, the shop and the panels that open over them.</summary>
public static class GarageContent
{
    public static void Register()
    {
        Stage.Register("Garage", GarageScene.Build);
        Stage.Register("Shop", ShopScreens.BuildScene);

        var widgets = new WidgetDatabase();
        Assets.Register(nameof(WidgetDatabase), () => widgets);
        AddPanel(WidgetName.ShopPanle, ShopScreens.Panel, isPooled: true);
        AddPanel(WidgetName.SettingPanel, SettingsPanel.Build, isPooled: true);

        // Made anew each time, since it looks at the calendar when it starts.
        AddPanel(WidgetName.DailyPanel, DailyPanel.Build, isPooled: false);

        void AddPanel(WidgetName id, Func<SceneObject> build, bool isPooled)
        {
            var path = $"Widgets/{id}";
            widgets.Add(new WidgetData { Id = id, perfabPath = path, PoolOnLoad = isPooled, dialogWidget = true });
            Assets.Register(path, build);
        }
    }
}
