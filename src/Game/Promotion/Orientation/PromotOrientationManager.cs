using Kerbjumper.Platform.Services;
using static Kerbjumper.Platform.Services.ScreenTurn;

namespace Plexar;

/// <summary>
/// Applies orientation settings to the screen. Automatic rotation comes in two stages: first one allowed orientation,
/// and the rotation itself once the device has been turned to another.
/// </summary>
public sealed class PromotOrientationManager : Script
{
    /// <summary>Applies settings directly, without the two stages.</summary>
    public bool useOldDefaultSet;
    public ScreenOrientationConfig oldInitOrientationConfig = new();
    public ScreenOrientationConfig target = new() { name = "TargetOrientation" };
    public ScreenTurn preOrientation = AutoRotation;
    public ScreenTurn tempOrientation = AutoRotation;
    public bool needCheckScreenRotation;
    public bool hasSetAutoRotation;
    public bool allowPortraitUpsideDown = true;

    private static PromotOrientationManager? _instance;
    private static bool firstInit = true;

    public static ScreenTurn screenOrientation => Orientation.Current.Actual;

    /// <summary>A window is its own device.</summary>
    public static ScreenTurn deviceOrientation => Orientation.Current.Actual;

    /// <summary><see cref="LandscapeLeft"/> for either landscape, else <see cref="Portrait"/>.</summary>
    public static ScreenTurn screenDirection =>
        screenOrientation is LandscapeLeft or LandscapeRight ? LandscapeLeft : Portrait;

    public static ScreenTurn deviceDirection =>
        GetTargetScreenDirection(deviceOrientation, out ScreenTurn direction) ? direction : screenOrientation;

    /// <summary>The manager, which is made once only.</summary>
    public static PromotOrientationManager? Instance()
    {
        if (firstInit)
        {
            firstInit = false;
            _instance = SceneObject.Spawn(GetTargetName()).Add<PromotOrientationManager>();
            _instance.oldInitOrientationConfig = ScreenOrientationConfig.InitOrientationConfig();
            _instance.Object.KeepAcrossScenes();
        }

        return _instance.IsLive() ? _instance : null;
    }

    public static string GetTargetName() => nameof(PromotOrientationManager);

    public static void RenameInstance() => _instance?.Object.Name = GetTargetName();

    public static bool GetTargetScreenDirection(ScreenTurn _deviceOrientation, out ScreenTurn direction)
    {
        bool isUpright = _deviceOrientation is >= Portrait and <= LandscapeRight;
        direction = isUpright ? _deviceOrientation : Unknown;
        return isUpright;
    }

    /// <summary>Landscape left counts as available wherever landscape right is, but not the reverse.</summary>
    public static bool CheckIsAvailableOrientation(ScreenTurn orientation, ScreenOrientationConfig config)
    {
        return Has(orientation) || (orientation == LandscapeLeft && Has(LandscapeRight));

        bool Has(ScreenTurn turn) =>
            config.orientation == AutoRotation ? config.Allows(turn) : turn != Unknown && turn == config.orientation;
    }

    public static void SetScreenOrientationAndCheckUpsideDown(
        ScreenTurn targetOrientation, ref bool allowPortraitUpsideDown)
    {
        Orientation.Current.Requested = targetOrientation;
        if (targetOrientation == PortraitUpsideDown && screenOrientation == Portrait)
            allowPortraitUpsideDown = false;
    }

    public void SetToInitOrientationConfig() => SetOrientationConfig(oldInitOrientationConfig);

    public void SetOrientationConfig(ScreenOrientationConfig config) =>
        SetOrientationConfig(
            config.orientation, config.autorotateToLandscapeRight, config.autorotateToLandscapeLeft,
            config.autorotateToPortrait, config.autorotateToPortraitUpsideDown);

    public void SetOrientationConfig(
        ScreenTurn orientation, bool autorotateToLandscapeRight, bool autorotateToLandscapeLeft,
        bool autorotateToPortrait, bool autorotateToPortraitUpsideDown)
    {
        var config = new ScreenOrientationConfig
        {
            name = target.name,
            orientation = orientation,
            autorotateToLandscapeRight = autorotateToLandscapeRight,
            autorotateToLandscapeLeft = autorotateToLandscapeLeft,
            autorotateToPortrait = autorotateToPortrait,
            autorotateToPortraitUpsideDown =
                autorotateToPortraitUpsideDown && (useOldDefaultSet || allowPortraitUpsideDown),
        };
        if (useOldDefaultSet)
        {
            Apply(config);
            return;
        }

        target = config;
        needCheckScreenRotation = orientation == AutoRotation;
        if (needCheckScreenRotation)
            tempOrientation = ChooseFirstStage();
        hasSetAutoRotation = false;
        preOrientation = screenOrientation;
        SetScreenOrientationAndCheckUpsideDown(
            needCheckScreenRotation ? tempOrientation : orientation, ref allowPortraitUpsideDown);
    }

    public string GetTargetConfigInfo() =>
        $"{oldInitOrientationConfig}\n{target}\npre:{preOrientation}, temp:{tempOrientation}, "
        + $"needCheck:{needCheckScreenRotation}, hasSetAuto:({hasSetAutoRotation})";

    protected override void OnFrame()
    {
        if (useOldDefaultSet || !needCheckScreenRotation)
            return;
        ScreenTurn turn = deviceOrientation;
        if (turn == tempOrientation || !CheckIsAvailableOrientation(turn, target))
            return;
        SetScreenOrientationAndCheckUpsideDown(turn, ref allowPortraitUpsideDown);
        Apply(target);
        needCheckScreenRotation = false;
    }

    private static void Apply(ScreenOrientationConfig config)
    {
        Orientation screen = Orientation.Current;
        screen.AllowsLandscapeRight = config.autorotateToLandscapeRight;
        screen.AllowsLandscapeLeft = config.autorotateToLandscapeLeft;
        screen.AllowsPortrait = config.autorotateToPortrait;
        screen.AllowsPortraitUpsideDown = config.autorotateToPortraitUpsideDown;
        screen.Requested = config.orientation;
    }

    private ScreenTurn ChooseFirstStage()
    {
        if (CheckIsAvailableOrientation(screenOrientation, target))
            return screenOrientation;
        if (target.Allows(deviceOrientation))
            return deviceOrientation;
        if (CheckIsAvailableOrientation(preOrientation, target))
            return preOrientation;
        switch (screenOrientation)
        {
            case Portrait:
                return target.Allows(PortraitUpsideDown) ? PortraitUpsideDown : LandscapeRight;
            case PortraitUpsideDown:
                return target.Allows(Portrait) ? Portrait : LandscapeRight;
            case LandscapeRight when target.Allows(LandscapeLeft):
                return LandscapeLeft;
            case LandscapeLeft or LandscapeRight:
                return !target.Allows(Portrait) && target.Allows(PortraitUpsideDown) ? PortraitUpsideDown : Portrait;
            default:
                PromotDebug.LogError(
                    "this shouldn't happen. didn't find target orientation. "
                    + $"keep oldOrientation {preOrientation} as tempOrientation");
                return preOrientation;
        }
    }
}
