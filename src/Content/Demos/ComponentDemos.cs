/*
 * Hands build methods over by name: scenes go to DemoScenes, which wraps them with scratch
 * progress and the switcher, and templates go straight to Assets.
 */
namespace Kerbjumper.Content.Demos;

/// <summary>Registers the demos of the interface, economy and placing components that the game does not use.</summary>
public static class ComponentDemos
{
    public static void Register()
    {
        DemoScenes.Register(nameof(AnimationDemo), AnimationDemo.Build);
        DemoScenes.Register(nameof(ColourDemo), ColourDemo.Build);
        DemoScenes.Register(nameof(WidgetDemo), WidgetDemo.Build);
        DemoScenes.Register(nameof(PickerDemo), PickerDemo.Build);
        DemoScenes.Register(nameof(HelpersDemo), HelpersDemo.Build);
        DemoScenes.Register(nameof(TransformDemo), TransformDemo.Build);
        DemoScenes.Register(nameof(TiltDemo), TiltDemo.Build);
        Assets.Register("DailyBonusCanvas", SelfPayingDailyPanel.Build);
        // Both template names are HelpersDemo's own constants, so its buttons spawn exactly the
        // names registered here.
        Assets.Register(HelpersDemo.TipTemplate, HelpersDemo.Tip);
        Assets.Register(HelpersDemo.KeepsakeTemplate, HelpersDemo.Keepsake);
    }
}
