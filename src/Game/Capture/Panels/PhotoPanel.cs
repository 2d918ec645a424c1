using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace MobileScreenshot;

/// <summary>What every set of photo buttons has: cameras to choose from, and a clock to tell photos apart by.</summary>
public abstract class PhotoPanel : Script
{
    public List<Camera> cameraList = [];
    public Label? timeText;

    protected static MobileScreenshotManager Manager => MobileScreenshotManager.Instance;

    public void ClearAllScreenshots() => Manager.ClearAllScreenshots();

    protected override void OnFrame() => timeText?.Text = $"{Calendar.Now:T}  {Calendar.Now.Millisecond:D3}";
}
