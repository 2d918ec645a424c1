using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace MobileScreenshot;

/// <summary>Shows a new photo over the paused game until it is kept or thrown away.</summary>
public sealed partial class MobileScreenshotAutoShow : Script
{
    /// <summary>The most seconds of fading in one frame, so that a hitch does not swallow the fade.</summary>
    private const float LongestFadeStep = 0.02f;

    public bool enableAutoShow = true;

    /// <summary>
    /// Seconds. The automatic mode shows for twice this; the discard slide takes half, the backdrop a quarter.
    /// </summary>
    public float autoHideShowDuration = 2;

    public float intervalLeft;
    public MobileScreenshotElement showElement = null!;
    public float hideTweenDuration = 0.5f;
    public FadeGroup canvasGroup = null!;
    public float delayShow = -1;

    /// <summary>The automatic mode: no buttons, and the photo is kept after a while.</summary>
    public bool autoHide;

    public bool setTimeScale = true;
    public MobileScreenshotBrowerButton? browerButton;

    public void Reset() => Object.Name = MobileScreenshotManager.GetShortTypeName<MobileScreenshotAutoShow>();

    /// <returns>Whether there is a preview to wait for.</returns>
    public bool ShowWithCheck(ScreenshotData? data)
    {
        if (!browerButton.IsLive())
            browerButton = MobileScreenshotBrowerButton.Instance;
        if (!enableAutoShow || ScreenshotData.IsNullOrEmpty(data))
            return false;

        LandEarlierFlight();
        if (delayShow > 0)
            Tweens.DelayedCall(delayShow, () => Object.SetActive(true)).For(this);
        else
            Object.SetActive(true);

        canvasGroup.Alpha = 1;
        showElement.Load(data);
        intervalLeft = autoHide ? 2 * autoHideShowDuration : autoHideShowDuration;
        if (autoHide)
            ShowButtons(false);
        return true;
    }

    public void SaveCurrentScreenshot() => BeginSaveAnimation();

    public void DiscardCurrentScreenshot()
    {
        try
        {
            File.Delete(showElement.data!.path);
        }
        catch (Exception error) when (FileErrors.Includes(error))
        {
            Log.Error($"Discard Screenshot Error : {error.Message}");
        }

        BeginHideAnimation(saveFlag: false);
    }

    public void Hide(bool withoutTween)
    {
        if (withoutTween)
            Close();
        else if (autoHide)
            BeginSaveAnimation();
        else
            intervalLeft = -1;
    }

    protected override void OnFrame()
    {
        if (setTimeScale)
            TimeManager.scale = 0;
        if (!autoHide)
            return;

        if (intervalLeft > 0)
        {
            intervalLeft -= Clock.RealDelta;
            if (intervalLeft <= 0)
                Hide(withoutTween: false);
            return;
        }

        canvasGroup.Alpha -= MathF.Min(Clock.RealDelta, LongestFadeStep) / hideTweenDuration;
        if (canvasGroup.Alpha <= 0)
            Hide(withoutTween: true);
    }

    private void Close()
    {
        canvasGroup.Alpha = 0;
        Object.SetActive(false);
        if (setTimeScale)
            TimeManager.scale = 1;
        MobileScreenshotManager.Instance.UnlockScreenshotProcess();
    }
}
