using Kerbjumper.Platform.Services;

namespace Plexar;

/// <summary>An orientation for the screen and, for automatic rotation, the ones that it may turn to.</summary>
public sealed class ScreenOrientationConfig
{
    public string name = "";
    public ScreenTurn orientation = ScreenTurn.AutoRotation;
    public bool autorotateToLandscapeRight;
    public bool autorotateToLandscapeLeft;
    public bool autorotateToPortrait;
    public bool autorotateToPortraitUpsideDown;

    private static ScreenOrientationConfig? initOrientationConfig;

    /// <summary>The screen's present settings.</summary>
    public static ScreenOrientationConfig GetOrientationConfig()
    {
        Orientation screen = Orientation.Current;
        var config = new ScreenOrientationConfig
        {
            autorotateToLandscapeRight = screen.AllowsLandscapeRight,
            autorotateToLandscapeLeft = screen.AllowsLandscapeLeft,
            autorotateToPortrait = screen.AllowsPortrait,
            autorotateToPortraitUpsideDown = screen.AllowsPortraitUpsideDown,
        };
        config.orientation = CheckIsAutoRotation(config)
            ? ScreenTurn.AutoRotation
            : PromotOrientationManager.screenOrientation;
        return config;
    }

    /// <summary>The screen's settings as they were when this was first asked for.</summary>
    public static ScreenOrientationConfig InitOrientationConfig()
    {
        initOrientationConfig ??= GetOrientationConfig();
        initOrientationConfig.name = "Init Orientation Config";
        return initOrientationConfig;
    }

    public static bool CheckIsAutoRotation(ScreenOrientationConfig config) =>
        Enum.GetValues<ScreenTurn>().Count(config.Allows) > 1;

    public static ScreenTurn ClampScreenDirectionType(ScreenTurn target) => target switch
    {
        ScreenTurn.PortraitUpsideDown => ScreenTurn.Portrait,
        ScreenTurn.LandscapeLeft or ScreenTurn.LandscapeRight => ScreenTurn.LandscapeLeft,
        _ => PromotOrientationManager.screenDirection,
    };

    /// <summary>Whether the rotation flag of that orientation is set.</summary>
    public bool Allows(ScreenTurn turn) => turn switch
    {
        ScreenTurn.Portrait => autorotateToPortrait,
        ScreenTurn.PortraitUpsideDown => autorotateToPortraitUpsideDown,
        ScreenTurn.LandscapeLeft => autorotateToLandscapeLeft,
        ScreenTurn.LandscapeRight => autorotateToLandscapeRight,
        _ => false,
    };

    public override string ToString() =>
        $"{name} Config {orientation}:{autorotateToLandscapeLeft},{autorotateToLandscapeRight},"
        + $"{autorotateToPortrait},{autorotateToPortraitUpsideDown}";
}
