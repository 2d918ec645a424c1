/*
 * Takes photos by two routes: the whole screen, in a routine that waits for the end of the frame,
 * or a list of cameras, rendered at once. Both take the lock, scale and stamp the picture, write
 * it to a file and offer the record to the preview. The lock outlasts the capture: the preview
 * releases it on closing, or CheckAutoShowScreenshotElement does so at once when there is nothing
 * to show.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace MobileScreenshot;

public sealed partial class MobileScreenshotManager
{
    private Action<ScreenshotData>? getScreenshotCallbackAction;

    /// <summary>The game speed to go back to when a capture paused the game and then had nothing to preview.</summary>
    private float? speedBeforeCapture;

    /// <summary>
    /// Pausing is left to captures whose preview sets the speed again on closing; with any other
    /// preview the game would stay stopped.
    /// </summary>
    private bool PreviewPauses => screenshotAutoShow is { enableAutoShow: true, setTimeScale: true };

    /// <summary>The screen's size, made no wider than <paramref name="initSize"/>.</summary>
    public static Vector2 GetFitScreenSize(Vector2 initSize) =>
        initSize.X < Screen.Width ? Screen.Size / (Screen.Width / initSize.X) : Screen.Size;

    /// <summary>Photographs the whole screen, interface and all, at the end of this frame.</summary>
    public void GetScreenshot(Button? evt, Action<ScreenshotData>? callback)
    {
        if (inProcess)
            return;

        LockScreenshotProcess(evt);
        // Replaced on each screen capture, even by null, so that an earlier caller is not called
        // again.
        getScreenshotCallbackAction = callback;
        PauseForPreview();
        StartRoutine(RenderScreenToTexture(GetScreenshotResult));
    }

    public ScreenshotData? GetScreenshot(Camera? targetCamera, Button? evt) =>
        targetCamera.IsLive() ? GetScreenshot([targetCamera], evt) : null;

    /// <summary>Photographs what the cameras see, at once; none while another capture is in process.</summary>
    public ScreenshotData? GetScreenshot(List<Camera> targetCameraList, Button? evt)
    {
        if (inProcess)
            return null;

        LockScreenshotProcess(evt);
        currnetScreenshotData = CaptureCameraScreenshot(targetCameraList, GetFullFileName(pictureFormat));
        // Must come before the check, which restores the speed noted here if the preview declines.
        PauseForPreview();
        CheckAutoShowScreenshotElement(currnetScreenshotData);
        return currnetScreenshotData;
    }

    public void LockScreenshotProcess(Button? evt)
    {
        // A null button also replaces the previous one, so that unlocking does not enable a button
        // from an earlier capture.
        screenshotButton = evt;
        evt?.Enabled = false;
        inProcess = true;
    }

    public void UnlockScreenshotProcess()
    {
        screenshotButton?.Enabled = true;
        inProcess = false;
    }

    public void CheckAutoShowScreenshotElement(ScreenshotData data)
    {
        if (!screenshotAutoShow.ShowWithCheck(data))
        {
            // For example, a game at speed 0.5 is paused, the file cannot be written, and the
            // empty record brings 0.5 back. With no speed noted, the scale is left alone.
            if (speedBeforeCapture is { } speed)
                TimeManager.scale = speed;
            UnlockScreenshotProcess();
        }

        speedBeforeCapture = null;
    }

    public void GetScreenshotResult(ScreenshotData data)
    {
        // The preview is settled first, so the callback may find the lock already released. It
        // also runs when saving failed, with a record that has no path.
        CheckAutoShowScreenshotElement(data);
        getScreenshotCallbackAction?.Invoke(data);
    }

    public IEnumerator<Wait> RenderScreenToTexture(Action<ScreenshotData> callback)
    {
        yield return Wait.EndOfFrame;
        currnetScreenshotData = TextureToFile(DealScreenShot(Screen.Capture()), GetFullFileName(pictureFormat));
        callback(currnetScreenshotData);
    }

    public ScreenshotData CaptureCameraScreenshot(List<Camera> cameraList, string path) =>
        CaptureCameraScreenshot(cameraList, Screen.Width, Screen.Height, path);

    public ScreenshotData CaptureCameraScreenshot(List<Camera> cameraList, int width, int height, string path)
    {
        var target = new RenderTarget(width, height);
        // The cameras share one target and draw in list order, so the order of the list matters.
        foreach (var camera in cameraList)
        {
            camera.Target = target;
            camera.Render();
            // Detaches the camera, which would otherwise keep drawing into a target that is
            // released below.
            camera.Target = null;
        }

        var picture = TextureUtility.CreateTexture(width, height, TextureFormat.Rgb);
        // The pixels have to be copied out before the target is released.
        target.ReadInto(picture);
        target.Release();
        return TextureToFile(DealScreenShot(picture), path);
    }

    /// <summary>
    /// Scales and stamps a raw capture. The size is fitted each time, since the window can be resized.
    /// </summary>
    public Texture DealScreenShot(Texture source)
    {
        if (limitScreenshotSize)
        {
            var size = TextureUtility.GetFitScreenshotSize(screenshotTargetSize);
            // Keeps each side at least one pixel long: a fitted size of 300 by 0.4 becomes 300 by
            // 1.
            source = TextureUtility.ScaleTexture(source, Vector2.Max(size, Vector2.One));
        }

        // Stamped after scaling, so the logo is not shrunk along with the picture.
        return addLogo
            ? TextureUtility.CombineTexture(source, screenshotLogo, screenshotLogotAnchor, screenshotLogoAlpha)
            : source;
    }

    private void PauseForPreview()
    {
        if (!PreviewPauses)
            return;
        speedBeforeCapture = TimeManager.scale;
        TimeManager.scale = 0;
    }
}
