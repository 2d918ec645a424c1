using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kerbjumper.Dev.Windowing;

/// <summary>Asks a child process to end, which unlike <see cref="Process.Kill()"/> lets it tidy up.</summary>
public static class Signals
{
    private const int Termination = 15;

    public static void Terminate(Process process)
    {
        if (!process.HasExited)
            Send(process.Id, Termination);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern void Send(int process, int signal);
}
