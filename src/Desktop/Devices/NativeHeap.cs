using System.Runtime.InteropServices;

namespace Kerbjumper.Desktop.Devices;

/// <summary>
/// The C library's heap, which the graphics driver fills with the pictures and meshes it holds. Left to itself, the
/// GNU C library keeps the pages of what was freed for later, so a level's leavings stay in the game's memory.
/// </summary>
internal static partial class NativeHeap
{
    private const string Library = "libc.so.6";

    private static bool isUnavailable = !OperatingSystem.IsLinux();

    /// <summary>Hands the pages that hold nothing back to the system. Elsewhere than on Linux it does nothing.</summary>
    public static void GiveBackFreePages()
    {
        if (isUnavailable)
            return;

        try
        {
            malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, such as musl, gives its pages back by itself.
            isUnavailable = true;
        }
    }

    [LibraryImport(Library)]
    private static partial int malloc_trim(nuint keep);
}
