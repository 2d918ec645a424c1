using System.Diagnostics;
using System.Runtime.InteropServices;
using Kerbjumper.Dev.Windowing;

namespace Kerbjumper.Game.Tests.Desktop;

/// <summary>A virtual screen, and a player's hands at it.</summary>
public sealed class Desk : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;

    /// <summary>Far longer than xdotool takes; a stuck X server fails the test instead of hanging the run.</summary>
    private static readonly TimeSpan LongestTool = TimeSpan.FromSeconds(20);

    private readonly VirtualScreen screen = new(endsWithItsClients: false);

    public string Display => screen.Display;

    /// <summary>The id of the game's window; empty while there is none.</summary>
    public string Window => Do("search --onlyvisible --name Kerbjumper");

    /// <summary>Runs xdotool.</summary>
    public string Do(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display },
        };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEndAsync();
        if (!tool.WaitForExit(LongestTool))
        {
            tool.Kill();
            throw new TimeoutException($"xdotool {arguments} gave no answer within {LongestTool.TotalSeconds} s.");
        }

        return output.GetAwaiter().GetResult().Trim();
    }

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public void CloseWindow()
    {
        var window = long.Parse(Window);
        var display = XOpenDisplay(Display);
        var message = new long[24];
        message[0] = ClientMessage;
        message[4] = window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[6] = 32;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    public void Dispose() => screen.Dispose();

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern void XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(X11)]
    private static extern void XCloseDisplay(nint display);
}
