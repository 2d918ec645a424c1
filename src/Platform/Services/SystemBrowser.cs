using System.ComponentModel;
using System.Diagnostics;

namespace Kerbjumper.Platform.Services;

/// <summary>The player's default browser, for <see cref="Links.Browser"/>.</summary>
public static class SystemBrowser
{
    public static void Show(Uri address)
    {
        try
        {
            // This hands the address to the system's opener as one argument; no command line is interpreted.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"No browser could be started: {error.Message}");
        }
    }
}
