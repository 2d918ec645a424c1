using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Kerbjumper.Dev.Rig;

namespace Kerbjumper.Dev.Windowing;

/// <summary>An X server without a monitor, on a display number that is free.</summary>
public sealed class VirtualScreen : IDisposable
{
    // It names its display on standard output once it is ready.
    private const string Arguments = "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp";

    private readonly Process server;

    /// <param name="endsWithItsClients">Whether it goes by itself, so that even a crash leaves none behind.</param>
    public VirtualScreen(bool endsWithItsClients)
    {
        var start = new ProcessStartInfo("Xvfb", $"{Arguments} {(endsWithItsClients ? "-terminate" : "-noreset")}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new RigException("A virtual screen needs Xvfb. Install it with: sudo apt-get install xvfb");
        }

        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new RigException("Xvfb did not start."));
    }

    /// <summary>The value for the variable DISPLAY.</summary>
    public string Display { get; }

    /// <summary>Gives this process a display for as long as it lives, unless it has one.</summary>
    public static void ProvideIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return;

        // The runtime keeps its own copy of the environment, which native libraries do not see.
        var display = new VirtualScreen(endsWithItsClients: true).Display;
        Environment.SetEnvironmentVariable("DISPLAY", display);
        SetNativeVariable("DISPLAY", display, overwrite: 1);
    }

    public void Dispose()
    {
        Signals.Terminate(server);
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern void SetNativeVariable(string name, string value, int overwrite);
}
