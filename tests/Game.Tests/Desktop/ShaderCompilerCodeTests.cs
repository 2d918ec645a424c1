/*
 * Feeds a fixed listing of a process's memory to ShaderCompilerCode.UnchangedMappings, line by
 * line, and compares the start and length pairs it gives back.
 */
using Kerbjumper.Desktop.Devices;

namespace Kerbjumper.Game.Tests.Desktop;

public sealed class ShaderCompilerCodeTests
{
    /// <summary>
    /// A header line gives a range in hex, and the sizes under it belong to that range. The third
    /// range is read-only like the first, but its 256 kB of anonymous memory are pages that no
    /// longer match the file.
    /// </summary>
    private const string Maps = """
        0f00000-1000000 r--p 00000000 fe:00 331793      /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1
        Size:               1024 kB
        Rss:                 512 kB
        Anonymous:             0 kB
        1000000-1200000 r-xp 00100000 fe:00 331793      /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1
        Rss:                2048 kB
        Anonymous:             0 kB
        1200000-1240000 r--p 00300000 fe:00 331793      /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1
        Rss:                 256 kB
        Anonymous:           256 kB
        1240000-1250000 rw-p 00340000 fe:00 331793      /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1
        Anonymous:             0 kB
        2000000-2100000 r-xp 00000000 fe:00 200000      /usr/lib/x86_64-linux-gnu/libc.so.6
        Anonymous:             0 kB
        3000000-3100000 rw-p 00000000 00:00 0
        Anonymous:          1024 kB
        """;

    [Fact]
    public void OnlyTheCompilersMappingsThatAreStillTheFilesOwnAreLetGo()
    {
        // The second number is a length, not an end: 1000000-1200000 becomes 0x200000.
        var ranges = ShaderCompilerCode.UnchangedMappings(Maps.Split('\n')).ToArray();

        // Its constants and code; not its relocated tables, its writable data or another library.
        Assert.Equal(
            [((nint)0xf00000, (nuint)0x100000), ((nint)0x1000000, (nuint)0x200000)],
            ranges);
    }
}
