using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

/// <summary>Draws one of two images by the state of the toggle on its object.</summary>
public sealed class ONOFF : Script
{
    public Image? on;
    public Image? off;
    public Toggle? toggle;

    protected override void OnStarted() => toggle = Get<Toggle>();

    protected override void OnFrame()
    {
        if (!toggle.IsLive())
            return;

        on?.Enabled = toggle.IsOn;
        off?.Enabled = !toggle.IsOn;
    }
}
