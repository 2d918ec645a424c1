using System.Runtime.InteropServices;

namespace Kerbjumper.Desktop.Devices;

/// <summary>
/// The C library's heap, which the graphics driver fills with the pictures and meshes it holds. Left to itself, the
/// GNU C library keeps the pages of what was freed for later, so a level's leavings stay in the game's memory.
/// Elsewhere than on Linux, and with another C library, such as musl, which gives its pages back by itself, these
/// calls do nothing.
/// </summary>
internal static partial class NativeHeap
{
    private const string Library = "libc.so.6";

    /// <summary>The option of <c>mallopt</c> that sets the size from which a block gets pages of its own.</summary>
    private const int MmapThresholdOption = -3;

    /// <summary>
    /// Blocks of this size and more, such as a texture's pixels, get pages of their own, which go back to the system
    /// as soon as they are freed. Left to itself, the library raises the bound to the largest block freed so far, and
    /// so puts the next level's textures into its heap, among smaller blocks that keep its pages from being handed
    /// back, and the game's memory creeps up from level to level.
    /// </summary>
    private const int OwnPagesFrom = 128 * 1024;

    private static bool isUnavailable = !OperatingSystem.IsLinux();

    /// <summary>Fixes the size from which blocks get pages of their own; to be called before the driver starts.</summary>
    public static void GiveLargeBlocksTheirOwnPages() => Call(() => mallopt(MmapThresholdOption, OwnPagesFrom));

    /// <summary>Hands the pages that hold nothing back to the system.</summary>
    public static void GiveBackFreePages() => Call(() => malloc_trim(0));

    private static void Call(Func<int> call)
    {
        if (isUnavailable)
            return;

        try
        {
            call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            isUnavailable = true;
        }
    }

    [LibraryImport(Library)]
    private static partial int malloc_trim(nuint keep);

    [LibraryImport(Library)]
    private static partial int mallopt(int option, int value);
}
