using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Core;

/// <summary>Lowers the rendering resolution, full screen, on displays that are larger than the design size.</summary>
public sealed class SetScreen : Script
{
    public SetScreenType setType = SetScreenType.SetMobileResolutionScale;
    public int designedWidth = 1280;
    public int designedHight = 768;
    public bool autoSet = true;

    /// <summary>With both at 0, the rendering size is worked out from the display.</summary>
    public int scaleWidth;

    public int scaleHeight;

    public enum SetScreenType
    {
        DontSet,
        SetMobileResolutionScale,
        SetDesignResolutionScale,
    }

    public void Set()
    {
        if (setType == SetScreenType.SetMobileResolutionScale)
            SetMobileResolutionScale();
        else if (setType == SetScreenType.SetDesignResolutionScale)
            SetDesignResolutionScale();
        else
            Log.Info("Don't Set Screen Resolution!");
    }

    public void SetMobileResolutionScale()
    {
        if (scaleWidth == 0 && scaleHeight == 0)
            FitToDisplay();
        if (scaleWidth < 1 || scaleHeight < 1)
            return;

        scaleWidth += int.IsOddInteger(scaleWidth) ? -1 : 1;
        Log.Info($"SetMobileResolutionScale:{scaleWidth}:{scaleHeight}");
        Screen.SetResolution(scaleWidth, scaleHeight, fullScreen: true);
    }

    /// <summary>Leaves the resolution alone: the interface scales itself to the design size.</summary>
    public void SetDesignResolutionScale()
    {
    }

    protected override void OnCreated()
    {
        if (autoSet)
            Set();
    }

    /// <summary>Takes the smallest size of the display's shape that covers the design size, if it is smaller.</summary>
    private void FitToDisplay()
    {
        var (displayWidth, displayHeight) = ((int)Screen.DisplaySize.X, (int)Screen.DisplaySize.Y);
        var width = Math.Max(designedWidth, designedHight * displayWidth / Math.Max(1, displayHeight));
        var height = Math.Max(designedHight, designedWidth * displayHeight / Math.Max(1, displayWidth));
        if (width < displayWidth)
            (scaleWidth, scaleHeight) = (width, height);
    }
}
