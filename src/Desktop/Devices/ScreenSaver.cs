using System.Runtime.InteropServices;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Devices;

/// <summary>Keeps the monitor awake while the game asks for that, as it does for someone playing with a pad.</summary>
internal sealed partial class ScreenSaver
{
    private const float SecondsBetweenNudges = 30;
    private const uint WindowsDisplayRequired = 2;

    private float nextNudge = SecondsBetweenNudges;

    public void Update()
    {
        if (Screen.SleepTimeout != Screen.NeverSleep || Clock.RealTime < nextNudge)
            return;

        nextNudge = Clock.RealTime + SecondsBetweenNudges;
        if (OperatingSystem.IsLinux())
            X11.HoldOffScreenSaver();
        else if (OperatingSystem.IsWindows())
            SetThreadExecutionState(WindowsDisplayRequired);
    }

    [LibraryImport("kernel32.dll")]
    private static partial uint SetThreadExecutionState(uint flags);
}
