using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Services;

namespace Plexar;

/// <summary>
/// Keeps a canvas's design size in the screen's direction, and switches objects made for one direction.
/// </summary>
public sealed class PromotCanvasOrientation : Script
{
    public bool showDebugLog;
    public Signal _canvasOrientationChangeEvent = new();
    public List<SceneObject> portraitStateItems = [];
    public List<SceneObject> landscapeStateItems = [];
    public bool detectCanvasOrientation = true;

    /// <summary>Real seconds from being enabled until it follows the screen in every frame.</summary>
    public float detectCanvasOrientationDelay = 1;

    /// <summary>Asks for <see cref="targetScreenOrientation"/> while it is enabled.</summary>
    public bool setDeviceOrientation;
    public ScreenOrientationConfig targetScreenOrientation = new();

    private bool inChangeCanvasOrientation;
    private float detectCanvasOrientationLeft = 0.5f;
    private Canvas? _rootCanvasScaler;

    public static ScreenTurn screenDirection => PromotOrientationManager.screenDirection;

    public static ScreenTurn deviceDirection => PromotOrientationManager.deviceDirection;

    public Canvas? rootCanvasScaler => _rootCanvasScaler ??= Object.GetAbove<Canvas>();

    public ScreenTurn canvasDirection =>
        rootCanvasScaler?.DesignSize.X < rootCanvasScaler?.DesignSize.Y
            ? ScreenTurn.Portrait
            : ScreenTurn.LandscapeLeft;

    private string Countdown => $"Delay Left{detectCanvasOrientationLeft}, inchangeing {inChangeCanvasOrientation}";

    public void CheckCanvasOrientation()
    {
        if (rootCanvasScaler == null)
            return;
        if (screenDirection != canvasDirection)
        {
            SetCanvasToOrientation(screenDirection);
        }
        else if (showDebugLog)
        {
            Trace($"PromotCanvasOrientation.CheckCanvasOrientation {Directions(screenDirection)}, {Countdown}, "
                + $"Time: {Clock.RealTime} ");
        }
    }

    public void SetCanvasToOrientation(ScreenTurn target)
    {
        Trace("PromotCanvasOrientation.SetCanvasToOrientation. " + Directions(target));
        StartRoutine(SetCanvasOrientation(target));
    }

    public IEnumerator<Wait> SetCanvasOrientation(ScreenTurn target)
    {
        Trace($"PromotCanvasOrientation.SetCanvasOrientation. target:({target})");
        if (target == ScreenTurn.AutoRotation)
        {
            TriggerOrientationChangeEvent();
            PromotDebug.PrintMessage("PromotCanvasOrientation. Ignore SetCanvasOrientation : " + target);
            yield return Wait.Frame;
        }

        inChangeCanvasOrientation = true;
        target = ScreenOrientationConfig.ClampScreenDirectionType(target);
        if (rootCanvasScaler is { } canvas && target != canvasDirection)
            canvas.DesignSize = new Vector2(canvas.DesignSize.Y, canvas.DesignSize.X);
        SetScreenStateItems(target);
        yield return Wait.EndOfFrame;
        TriggerOrientationChangeEvent();
        yield return Wait.EndOfFrame;
        inChangeCanvasOrientation = false;
        Trace("PromotCanvasOrientation. End SetCanvasOrientation : " + target);
    }

    public void SetScreenStateItems() =>
        SetScreenStateItems(rootCanvasScaler != null ? canvasDirection : screenDirection);

    public void SetScreenStateItems(ScreenTurn state)
    {
        PromotDetailFillItem.SetActive(portraitStateItems, state == ScreenTurn.Portrait);
        PromotDetailFillItem.SetActive(landscapeStateItems, state == ScreenTurn.LandscapeLeft);
    }

    public void TriggerOrientationChangeEvent() => _canvasOrientationChangeEvent.Raise();

    public void ChangeDeviceToTargetScreenOrientation() =>
        PromotOrientationManager.Instance()?.SetOrientationConfig(targetScreenOrientation);

    public void ChangeDeviceBackToScreenOrientation() =>
        PromotOrientationManager.Instance()?.SetToInitOrientationConfig();

    protected override void OnEnabled()
    {
        CheckCanvasOrientation();
        inChangeCanvasOrientation = false;
        detectCanvasOrientationLeft = detectCanvasOrientationDelay;
        Trace(
            $"PromotCanvasOrientation enabled. detect:({detectCanvasOrientation}), "
            + $"delay:({detectCanvasOrientationDelay})");
        if (setDeviceOrientation)
            ChangeDeviceToTargetScreenOrientation();
    }

    protected override void OnDisabled()
    {
        if (setDeviceOrientation)
            ChangeDeviceBackToScreenOrientation();
    }

    protected override void OnFrame()
    {
        if (detectCanvasOrientation && !inChangeCanvasOrientation && detectCanvasOrientationLeft <= 0)
            CheckCanvasOrientation();
        else if (showDebugLog)
            Trace($" {Directions(screenDirection)}, {Countdown}");
        if (detectCanvasOrientationLeft >= 0)
            detectCanvasOrientationLeft -= Clock.RealDelta;
        if (!inChangeCanvasOrientation)
            SetScreenStateItems();
    }

    private string Directions(ScreenTurn target) =>
        $"target : {target}, Canvas : {(rootCanvasScaler == null ? " null Canvas" : canvasDirection)}, "
        + $"Device : {deviceDirection}";

    private void Trace(string line)
    {
        if (showDebugLog)
            PromotDebug.PrintMessage(line);
    }
}
