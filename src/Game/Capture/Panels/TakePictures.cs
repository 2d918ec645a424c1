/*
 * Forwards the level's photo buttons to the manager, without naming a button to disable during a
 * capture. Presses made meanwhile are dropped by the manager's own lock.
 */
using Kerbjumper.Platform.Interface;

namespace MobileScreenshot;

/// <summary>The level's photo buttons.</summary>
public sealed class TakePictures : PhotoPanel
{
    public Button? takePictureButton;
    public Button? picturesViewButton;

    public void GetScreenshot() => Manager.GetScreenshot(evt: null, callback: null);

    /// <summary>
    /// The index must lie within cameraList, or the lookup throws.
    /// </summary>
    public void GetScreenshotWithSingleCamera(int index) => Manager.GetScreenshot(cameraList[index], evt: null);

    public void GetScreenshotWithCameraList() => Manager.GetScreenshot(cameraList, evt: null);

    public void DisableTakePictureFunction()
    {
        takePictureButton?.Enabled = false;
        picturesViewButton?.Enabled = false;
    }
}
