using System.Globalization;
using System.Runtime.InteropServices;

namespace Kerbjumper.Desktop.Devices;

/// <summary>
/// The machine code of the compiler that a graphics driver carries for its shaders. Loading it touches tens of
/// megabytes of it, and each shader compiled touches more, which then stay in the game's memory although the game
/// only compiles now and then. The game lets go of those pages from time to time: they stay in the system's cache of
/// the file, and what a later shader needs comes back from there.
/// </summary>
internal sealed partial class ShaderCompilerCode
{
    private const string CompilerFilePrefix = "libLLVM";
    private const int DontNeed = 4;

    private bool isUnavailable = !OperatingSystem.IsLinux();
    private (nint Start, nuint Length)[]? compiler;

    /// <summary>
    /// Elsewhere than on Linux, or with a driver that has no such compiler, it does nothing. It must be called only
    /// while the graphics context that loaded the driver is open, as the library stays where it was loaded until then:
    /// it is looked for once, at the first call.
    /// </summary>
    public void LetGoOfPages()
    {
        if (isUnavailable)
            return;

        try
        {
            compiler ??= UnchangedMappings(File.ReadLines("/proc/self/smaps")).ToArray();
            isUnavailable = compiler.Length == 0;
            foreach (var (start, length) in compiler)
                madvise(start, length, DontNeed);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or DllNotFoundException
                                          or EntryPointNotFoundException)
        {
            isUnavailable = true;
        }
    }

    /// <summary>
    /// The compiler's mappings that can't be written and never were, so that each page is still the file's own and
    /// reads the same when it comes back. Its relocated tables, written once as the library was loaded, hold pages of
    /// their own and are left alone.
    /// </summary>
    internal static IEnumerable<(nint Start, nuint Length)> UnchangedMappings(IEnumerable<string> smapsLines)
    {
        (nint Start, nuint Length)? candidate = null;
        foreach (var line in smapsLines)
        {
            if (IsMappingHeader(line))
            {
                candidate = CompilerReadOnlyRange(line);
            }
            else if (candidate is { } range && line.StartsWith("Anonymous:", StringComparison.Ordinal))
            {
                if (line.AsSpan("Anonymous:".Length).Trim().SequenceEqual("0 kB"))
                    yield return range;
                candidate = null;
            }
        }
    }

    private static bool IsMappingHeader(string line)
    {
        var dash = line.IndexOf('-');
        return dash > 0 && line.IndexOf(' ') > dash && char.IsAsciiHexDigit(line[0]);
    }

    private static (nint Start, nuint Length)? CompilerReadOnlyRange(string header)
    {
        var fields = header.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var path = fields.Length == 6 ? fields[5].Trim() : "";
        if (fields.Length < 6 || fields[1].Contains('w') || !Path.GetFileName(path).StartsWith(CompilerFilePrefix))
            return null;

        var bounds = fields[0].Split('-');
        return bounds.Length == 2 && ParseAddress(bounds[0]) is { } start && ParseAddress(bounds[1]) is { } end
            && end > start
                ? ((nint)start, (nuint)(end - start))
                : null;
    }

    private static long? ParseAddress(string text) =>
        long.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var address)
            ? address
            : null;

    [LibraryImport("libc.so.6")]
    private static partial int madvise(nint start, nuint length, int advice);
}
