using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace MobileScreenshot;

/// <summary>Tries each kind of capture; the button that started one is off until it is over. Escape quits.</summary>
public sealed class MobileScreenshotDemo : PhotoPanel
{
    public Button? screenshotSingleCameraButton;
    public Button? screenshotCameraListButton;
    public Button? screenshotUIButton;

    public void GetScreenshot() => Manager.GetScreenshot(screenshotUIButton, callback: null);

    public void GetScreenshotWithSingleCamera(int index) =>
        Manager.GetScreenshot(cameraList[index], screenshotSingleCameraButton);

    public void GetScreenshotWithCameraList() => Manager.GetScreenshot(cameraList, screenshotCameraListButton);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Keyboard.WasReleased(Key.Escape))
            Application.Quit();
    }
}
