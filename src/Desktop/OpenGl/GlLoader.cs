/*
 * Loads the platform's OpenGL library once and resolves function names to addresses for the
 * pointers in Gl.
 */
using System.Runtime.InteropServices;

namespace Kerbjumper.Desktop.OpenGl;

/// <summary>Finds OpenGL functions in the system's driver.</summary>
internal static unsafe class GlLoader
{
    public const string LinuxLibrary = "libGL.so.1";

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : LinuxLibrary);

    public static nint Find(string name)
    {
        // The library's own exports come first, since on Windows wglGetProcAddress does not return
        // the OpenGL 1.1 functions.
        if (NativeLibrary.TryGetExport(Library, name, out var exported))
            return exported;

        // Newer functions come from the driver through this lookup, which is itself an export.
        var finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        var find = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, finder);
        fixed (byte* text = Terminated(name))
        {
            // The name stays pinned during the call, and its closing zero tells C where it ends.
            var found = find(text);
            return found != 0 ? found : throw new NotSupportedException($"The graphics driver lacks {name}.");
        }
    }

    /// <summary>A text as C expects it.</summary>
    public static byte[] Terminated(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');
}
