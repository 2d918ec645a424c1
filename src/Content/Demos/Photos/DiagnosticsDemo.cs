/*
 * Puts a LogApplicationPath component behind a page of command buttons and a text report. Build
 * creates the component first, because the buttons bind to its methods and the readout fills its
 * timeText field. The component is then attached to the page, so it lives as long as the scene's
 * page does.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Platform.Interface;
using MobileScreenshot;

namespace Kerbjumper.Content.Demos;

/// <summary>The scene "Diagnostics": where the game's folders are, and whether its cache can be written.</summary>
public static class DiagnosticsDemo
{
    public static void Register() => DemoScenes.Register("Diagnostics", Build);

    private static void Build(Scene scene)
    {
        var panel = new LogApplicationPath { timeFormat = "{0:F1} s", ItemPaths = ["game_data.json"] };
        var lines = Ui.Label("Lines", "", 16).Fill(12);
        // The length limit is lifted so that a long folder listing isn't cut short. The field must
        // be assigned before the box below takes it as a component.
        panel.infoText = new TextField { Label = lines.Require<Label>(), MaxLength = int.MaxValue };
        var report = Ui.Box("Info", Palette.Ink).With(new Mask(), panel.infoText).Holding(lines);
        var commands = DemoUi.Column(
            "Commands",
            DemoUi.Readout("Running for", out panel.timeText),
            DemoUi.Action("List the folders", panel.LogApplicationPathInfo),
            DemoUi.Action("Fill the cache", panel.TryToCacheItem),
            DemoUi.Action("Open the cache", panel.OpenCacheFolder),
            DemoUi.Action("Reload", panel.Reload),
            DemoUi.Action("Quit", panel.Quit));
        scene.Add(
            DemoUi.Page("DIAGNOSTICS", commands, DemoUi.Column("Report", 3, DemoUi.Row(report, 480))).With(panel));
    }
}
