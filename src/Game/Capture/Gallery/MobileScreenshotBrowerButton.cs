/*
 * Keeps a photo count in the preferences and draws it as a number with an animated badge. A change
 * to the count goes through the static FreshElementCount, which clamps it, stores it and then
 * redraws the button that is live, if there is one. A button that starts later reads the stored
 * count itself, so changes made before then are not lost.
 */
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;
using Kerbjumper.Platform.Tweening;

namespace MobileScreenshot;

/// <summary>Opens the gallery, and wears a badge with the number of photos saved since it was last open.</summary>
public sealed class MobileScreenshotBrowerButton : Script
{
    private const string CountKey = "MobileScreenshotBrowerButton_ElementCount";
    private const float ShrinkTime = 0.2f;
    private const float GrowTime = 0.5f;
    private const float PulseTime = 0.2f;
    private const float PulseScale = 1.2f;

    private static MobileScreenshotBrowerButton? _instance;
    private static int elementCount;

    public Transform? dotFlag;
    public Label? targetElementCountText;
    public Frame? rootTransform;

    /// <summary>The one that started last, if any.</summary>
    public static MobileScreenshotBrowerButton? Instance => _instance.IsLive() ? _instance : null;

    public static int GetElementCount() => Preferences.GetInt(CountKey, 0);

    public static void SetElementCount(int count) => Preferences.SetInt(CountKey, count);

    // From the stored count, since no button may have started and read it yet.
    public static void AddElementCount(int count) => FreshElementCount(GetElementCount() + count);

    public static void ClearElementCount() => FreshElementCount(0);

    public static void FreshElementCount(int count)
    {
        // A sum below zero becomes zero: 2 stored and -3 added gives 0.
        elementCount = Math.Max(count, 0);
        SetElementCount(elementCount);
        Instance?.FreshElementCount(withoutTween: false);
    }

    public void Reset() => rootTransform = this.Frame;

    public void ShowScreenshotBrowser() => MobileScreenshotManager.Instance.Show(0);

    public void ShowScreenshotBrowserWithIndex() => MobileScreenshotManager.Instance.Show(elementCount);

    public void FreshElementCount(bool withoutTween)
    {
        targetElementCountText?.Text = elementCount.ToString();
        if (dotFlag == null)
            return;

        // An animation still running would go on changing the same scale as the new one.
        Tweens.Kill(dotFlag);
        // With no photos the badge shrinks away. A badge at any scale but 1, even one stopped in
        // mid-pulse at 1.1, grows to 1; one already at 1 swells to 1.2 and back.
        if (withoutTween)
            dotFlag.LocalScale = elementCount > 0 ? Vector3.One : Vector3.Zero;
        else if (elementCount <= 0)
            dotFlag.TweenScale(0, ShrinkTime).RealTime();
        else if (dotFlag.LocalScale != Vector3.One)
            dotFlag.TweenScale(1, GrowTime).Eased(Ease.OutBack).RealTime();
        else
            dotFlag.TweenScale(PulseScale, PulseTime).Loops(2, LoopType.Yoyo).RealTime();
    }

    protected override void OnStarted()
    {
        _instance = this;
        rootTransform ??= this.Frame;
        Object.Require<Button>().Clicked.AddListener(ShowScreenshotBrowser);
        // Read before the redraw, which draws from this field and not from the preferences.
        elementCount = GetElementCount();
        FreshElementCount(withoutTween: true);
    }
}
