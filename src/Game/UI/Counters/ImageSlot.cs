/*
 * Turns a value into a share of maxSlot and lets the display follow it. Init must come first, as
 * it sets the maximum; after that FreshInfo sets targetPercent, and OnFrame moves currentPercent
 * towards it and redraws. The target image and target pole jump to the new share at once, while
 * the current ones trail behind. The warning runs beside this, on the share shown now.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

/// <summary>A gauge that moves smoothly to a share of its maximum. Every part of its display is optional.</summary>
public sealed class ImageSlot : Script
{
    public string head = "";
    public string middle = "/";
    public string trail = "t";
    public bool onlyShowPercent;
    public bool onlyShowTotal;
    public bool onlyShowCurrent;
    public Label? text;
    public string strFormat = "f0";
    public float maxSlot;

    /// <summary>The goal, which the text shows as the total.</summary>
    public float targetSlot;

    public float currentSlot;
    public Image? currentImage;
    public Image? currentTargetImage;
    public Image? targetMaxImage;
    public Image? colorChangeImage;
    public Colour normalColor;
    public Colour warningColor;

    /// <summary>The share that the gauge is heading for, 0 to 1.</summary>
    public float targetPercent;

    /// <summary>The share shown now.</summary>
    public float currentPercent = -1;

    public Image? targetPoleImage;
    public Image? currentPoleImage;
    public Vector3 targetPoleStartLocalPosition;
    public Vector3 targetPoleEndLocalPosition;
    public Transform? rotationPointer;
    public Vector3 targetRotationPointerStartRotation;
    public Vector3 targetRotationPointerEndRotation;
    public Image? warningImage;

    /// <summary>Seconds inside the warning band before the warning tween plays, once in the gauge's life.</summary>
    public float warningTimeLeft = 2;

    public UITween? warningTween;

    /// <summary>The warning band: shares from X to Y.</summary>
    public Vector2 warningFillValue;

    /// <summary>The largest change of the shown share, per second.</summary>
    public float maxDelataSpeed = 100;

    public UITween[] upFillTweening = [];
    public UITween[] downFillTweening = [];

    /// <summary>
    /// Stores the maximum before any share is worked out from it, then shows an empty gauge without
    /// motion.
    /// </summary>
    public void Init(float max, float target)
    {
        maxSlot = max;
        targetSlot = target;
        targetMaxImage?.FillAmount = ShareOf(target);
        FreshInfo(0, refreshImmediately: true);
    }

    public void FreshInfo(float currentValue, bool refreshImmediately = false)
    {
        currentSlot = currentValue;
        targetPercent = ShareOf(currentValue);
        currentTargetImage?.FillAmount = targetPercent;
        targetPoleImage?.Transform.LocalPosition = PoleAt(targetPercent);
        if (!refreshImmediately)
            return;

        // With both shares equal, OnFrame sees nothing to do, so the redraw has to happen here.
        currentPercent = targetPercent;
        Redraw();
    }

    /// <summary>
    /// Acts only on tweens not yet in the wanted state, because OnFrame calls it every frame and
    /// would otherwise restart them.
    /// </summary>
    public void ToggleFillTweening(UITween[] targetTweenArray, bool tweenFlag)
    {
        foreach (var tween in targetTweenArray)
        {
            if (tweenFlag && !tween.isTweening)
                tween.Show();
            else if (!tweenFlag && tween.isTweening)
                tween.SetHide();
        }
    }

    protected override void OnFrame()
    {
        Warn();
        if (currentPercent == targetPercent)
        {
            ToggleFillTweening(upFillTweening, false);
            ToggleFillTweening(downFillTweening, false);
            return;
        }

        // The limit is in shares per second: at 0.5 a full sweep takes 2 s, while at 100 a frame
        // of 0.02 s allows a step of 2, more than the whole gauge.
        currentPercent = Scalar.MoveTowards(currentPercent, targetPercent, maxDelataSpeed * Clock.Delta);
        Redraw();
        ToggleFillTweening(currentPercent > targetPercent ? downFillTweening : upFillTweening, true);
    }

    private void Warn()
    {
        // Checked even while the gauge rests. Time in the band adds up over visits, as leaving
        // does not reset it: 1.5 s now and 0.5 s later use up the default 2 s. After that the
        // early return keeps the tween from playing again.
        var isInBand = currentPercent >= warningFillValue.X && currentPercent <= warningFillValue.Y;
        warningImage?.Transform.LocalScale = isInBand ? Vector3.One : Vector3.Zero;
        if (!isInBand || warningTimeLeft <= 0)
            return;

        warningTimeLeft -= Clock.Delta;
        if (warningTimeLeft <= 0 && warningTween is { isTweening: false })
            warningTween.Show();
    }

    private void Redraw()
    {
        // Clamped because currentPercent can still be below 0 on its way up from its starting
        // value.
        var share = Scalar.Clamp01(currentPercent);
        text?.Text = Reading() + trail;
        currentImage?.FillAmount = share;
        currentPoleImage?.Transform.LocalPosition = PoleAt(share);
        // Blends over the whole gauge, from normalColor at 0 to warningColor at 1, whatever the
        // warning band is.
        colorChangeImage?.Colour = Colour.Lerp(normalColor, warningColor, share);
        rotationPointer?.LocalAngles =
            Vector3.Lerp(targetRotationPointerStartRotation, targetRotationPointerEndRotation, share);
    }

    private string Reading()
    {
        // If several flags are set, percent wins over current, and current over total. The share
        // is printed unscaled, so 0.25 in format "f2" reads 0.25. Redraw adds the trail to each
        // form: a total of 80 alone reads "80t" with the default format and trail.
        if (onlyShowPercent)
            return currentPercent.ToString(strFormat);
        if (onlyShowCurrent)
            return currentSlot.ToString(strFormat);

        var total = targetSlot.ToString(strFormat);
        return onlyShowTotal ? total : head + currentSlot.ToString(strFormat) + middle + total;
    }

    private float ShareOf(float value) => Scalar.InverseLerp(0, maxSlot, value);

    private Vector3 PoleAt(float share) =>
        Vector3.Lerp(targetPoleStartLocalPosition, targetPoleEndLocalPosition, share);
}
