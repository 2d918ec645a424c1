using System.Diagnostics;

namespace Kerbjumper.Platform.Video;

/// <summary>Runs the ffmpeg tools as child processes, never through a shell.</summary>
public static class Ffmpeg
{
    /// <summary>
    /// The arguments that read one local video. A downloaded file may be a playlist in disguise that names other
    /// files or hosts, so only plain containers are admitted.
    /// </summary>
    internal static string[] Input(string path) =>
    [
        "-protocol_whitelist", "file", "-format_whitelist", "mov,matroska,ogg",
        "-i", "file:" + Path.GetFullPath(path),
    ];

    /// <summary>Runs a tool while the caller reads its output, and ends it afterwards or on cancellation.</summary>
    /// <exception cref="System.ComponentModel.Win32Exception">The tool is not installed.</exception>
    public static T Run<T>(string tool, string[] arguments, Func<Stream, T> read, CancellationToken cancel = default)
    {
        var start = new ProcessStartInfo(tool, ["-v", "quiet", .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            CreateNoWindow = true,
        };
        using var process = Process.Start(start)!;
        try
        {
            using var ending = cancel.Register(process.Kill);
            process.StandardInput.Close();
            return read(process.StandardOutput.BaseStream);
        }
        finally
        {
            process.Kill();
        }
    }

    public static byte[] ReadAll(Stream output)
    {
        using var bytes = new MemoryStream();
        output.CopyTo(bytes);
        return bytes.ToArray();
    }
}
