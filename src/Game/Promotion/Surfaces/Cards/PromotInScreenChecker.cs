/*
 * Adds up real time over the frames in which all check points lie on the screen, and drops back to
 * zero on a miss. Once the required duration is reached, measuring stops and the result holds
 * until ResetCheckInScreen clears it. PromotDetailFillItem resets the checker when it arms an
 * impression, then polls HasDisplayedInScreen each frame before it sends.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Plexar;

/// <summary>Times how long a card has been wholly on the screen without a break.</summary>
public sealed class PromotInScreenChecker : Script
{
    public Canvas? parentCanvas;

    /// <summary>None for a canvas on the screen, whose positions are pixels already.</summary>
    public Camera? uiCamera;
    public bool preCheckInScreenState;

    /// <summary>Real seconds on the screen that count as having been displayed.</summary>
    public float requireInScreenDuration = 2;
    public float currentInScreenDuration;
    public List<Transform> checkPointList = [];

    public bool hasDisplayedInScreen => checkPointList.Count == 0 || currentInScreenDuration >= requireInScreenDuration;

    public static bool HasDisplayedInScreen(PromotInScreenChecker? checker) =>
        !checker.IsLive() || checker.hasDisplayedInScreen;

    public static void ResetCheckInScreen(PromotInScreenChecker? checker)
    {
        if (checker is { checkPointList.Count: > 0 })
            checker.currentInScreenDuration = 0;
    }

    /// <summary>
    /// Both ends are excluded: with a width of 1080, positions 1 and 1079 pass while 0 and 1080 do
    /// not.
    /// </summary>
    public static bool CheckInScreen(float pos, float sizeRange) => pos > 0 && pos < sizeRange;

    public void CheckItems()
    {
        parentCanvas ??= Object.GetAbove<Canvas>();
        // A canvas in the world, or none at all, needs a camera to turn positions into pixels. For
        // a canvas on the screen no camera is looked up, and CheckInScreen takes the positions as
        // they are.
        if (parentCanvas is not { IsInWorld: false })
            uiCamera ??= Camera.Main;
    }

    public void ResetItems()
    {
        parentCanvas = null;
        uiCamera = null;
        currentInScreenDuration = 0;
    }

    public bool CheckInScreen()
    {
        if (parentCanvas == null && uiCamera == null)
            CheckItems();
        if (parentCanvas == null && uiCamera == null)
            return false;
        foreach (Transform point in checkPointList)
        {
            if (!CheckInScreen(point))
                return false;
        }

        return true;
    }

    public bool CheckInScreen(Transform? point)
    {
        if (!point.IsLive())
            return false;
        Vector3 pixel = uiCamera.IsLive() ? uiCamera.WorldToScreen(point.Position) : point.Position;
        return CheckInScreen(pixel.X, Screen.Width) && CheckInScreen(pixel.Y, Screen.Height);
    }

    protected override void OnStarted() => CheckItems();

    protected override void OnFrame()
    {
        if (hasDisplayedInScreen)
            return;
        preCheckInScreenState = CheckInScreen();
        // One frame outside costs the whole time: 1.9 seconds followed by a miss start again from
        // 0.
        currentInScreenDuration = preCheckInScreenState ? currentInScreenDuration + Clock.RealDelta : 0;
    }
}
