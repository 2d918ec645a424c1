using System.Runtime.InteropServices;
using Kerbjumper.Desktop.OpenGl;

namespace Kerbjumper.Desktop.Devices;

/// <summary>The few things asked of the X server directly, on Linux.</summary>
internal static unsafe partial class X11
{
    private const string Library = "libX11.so.6";

    private static nint probe;

    /// <summary>The window library crashes without a display that can do OpenGL, so this asks first.</summary>
    /// <exception cref="DeviceException">There is none.</exception>
    public static void RequireDisplay()
    {
        if (!NativeLibrary.TryLoad(Library, out _) || !NativeLibrary.TryLoad(GlLoader.LinuxLibrary, out _))
        {
            throw new DeviceException(
                "The graphics libraries are missing. Install them with:\n"
                + "    sudo apt-get install libgl1 libgl1-mesa-dri libx11-6");
        }

        // Left open: a server that loses its last client resets itself, and refuses the next one meanwhile.
        if (probe == 0)
            probe = XOpenDisplay(0);
        if (probe == 0)
        {
            throw new DeviceException(
                "There is no display to open a window on. Start the game from a desktop, or on a virtual screen:\n"
                + "    xvfb-run -s \"-screen 0 1280x720x24\" ./run");
        }

        int major;
        int minor;
        if (glXQueryVersion(probe, &major, &minor) == 0)
            throw new DeviceException("This display cannot do OpenGL. Install a graphics driver, or libgl1-mesa-dri.");
    }

    public static void HoldOffScreenSaver() => XResetScreenSaver(glXGetCurrentDisplay());

    /// <summary>Puts a function in the way of every event of one type, and gives the one that was there.</summary>
    public static nint Intercept(int eventType, nint hook) => XESetWireToEvent(glXGetCurrentDisplay(), eventType, hook);

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial void XResetScreenSaver(nint display);

    [LibraryImport(Library)]
    private static partial nint XESetWireToEvent(nint display, int eventType, nint hook);

    [LibraryImport(GlLoader.LinuxLibrary)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(GlLoader.LinuxLibrary)]
    private static partial int glXQueryVersion(nint display, int* major, int* minor);
}
