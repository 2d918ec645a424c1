using System.Diagnostics;
using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Desktop.Rendering;
using Kerbjumper.Platform.Graphics;
using Raylib_cs;

namespace Kerbjumper.Desktop.Devices;

/// <summary>
/// The one window, and the renderer in it. Whoever owns it steps the engine and calls <see cref="Draw"/>; a picture
/// drawn is shown by <see cref="Present"/> or by the next draw.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public static readonly Vector2 DefaultSize = new(1280, 720);
    public static readonly Vector2 SmallestSize = new(320, 240);

    /// <summary>How much of a display too small for it a window takes.</summary>
    private const float ShareOfSmallDisplay = 0.9f;

    /// <summary>A picture that stays the same is drawn again this often, in case another window spoilt it.</summary>
    private static readonly TimeSpan StillPictureRenewal = TimeSpan.FromSeconds(0.5);

    private readonly Renderer renderer;
    private readonly PictureRecord picture = new();
    private long lastDrawn;
    private bool isPictureWaiting;
    private bool isFullScreen;

    /// <param name="startsHidden">Whether it waits for <see cref="Show"/>.</param>
    /// <exception cref="DeviceException">No window can be opened here.</exception>
    public GameWindow(string title, Vector2 size, bool waitsForDisplay, bool startsHidden = false)
    {
        if (OperatingSystem.IsLinux())
            X11.RequireDisplay();

        NativeHeap.GiveLargeBlocksTheirOwnPages();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (waitsForDisplay ? ConfigFlags.VSyncHint : 0)
            | (startsHidden ? ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow((int)size.X, (int)size.Y, title);
        if (!Raylib.IsWindowReady())
            throw new DeviceException("The window could not be opened. The game needs OpenGL 3.3.");

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize((int)SmallestSize.X, (int)SmallestSize.Y);
        renderer = new Renderer(beforeDrawingOnWindow: Present);
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool IsClosing => Raylib.WindowShouldClose();

    public int RefreshRate => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());

    public FrameStatistics Statistics => renderer.Statistics;

    /// <summary>Whether the processor draws the pictures, as no graphics card does.</summary>
    public bool DrawsOnProcessor => renderer.IsSoftware;

    /// <summary>See <see cref="Renderer.KeepsOverlayOverViews"/>.</summary>
    public bool KeepsOverlayOverViews
    {
        get => renderer.KeepsOverlayOverViews;
        set => renderer.KeepsOverlayOverViews = value;
    }

    /// <summary>Makes this the screen of the running engine.</summary>
    public void Attach()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var displaySize = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Screen.Device = renderer;
        Screen.Size = Size;
        Screen.DisplaySize = Vector2.Max(displaySize, SmallestSize);
    }

    /// <summary>Shrinks a window larger than its display to fit on it, in the same shape, and centres it there.</summary>
    public void FitOnDisplay()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var display = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (display.X <= 0 || display.Y <= 0 || (size.X <= display.X && size.Y <= display.Y))
            return;

        var scale = MathF.Min(display.X / size.X, display.Y / size.Y) * ShareOfSmallDisplay;
        var fitted = Vector2.Max(Vector2.Round(size * scale), SmallestSize);
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Round((display - fitted) / 2);
        Raylib.SetWindowSize((int)fitted.X, (int)fitted.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>Puts a window that started hidden on the screen, with the keyboard's attention.</summary>
    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    /// <summary>Takes in what has happened to the window, and tells the engine of its size and focus.</summary>
    public void Poll()
    {
        if (Screen.IsFullScreen != isFullScreen)
        {
            isFullScreen = Screen.IsFullScreen;
            Raylib.ToggleBorderlessWindowed();
        }

        Raylib.PollInputEvents();
        Application.IsSuspended = Raylib.IsWindowMinimized();
        Application.HasFocus = Raylib.IsWindowFocused();
        if (!Application.IsSuspended)
            Screen.Size = Size;
    }

    /// <summary>Sets the picture that stands for the window in title bars and task lists.</summary>
    public void ShowIcon(Texture icon)
    {
        var image = Raylib.LoadImageFromMemory(".png", icon.EncodePng());
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    public void Resize(Vector2 size)
    {
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.PollInputEvents();
    }

    /// <summary>
    /// Draws the scene as it now stands. The picture before, if it still waits, is shown once the renderer needs the
    /// window; this one appears at the next <see cref="Present"/>. Meanwhile a software driver fills it in on other
    /// cores, and the caller can step the engine.
    /// </summary>
    public void Draw()
    {
        renderer.DrawFrame();
        unsafe
        {
            Gl.Flush();
        }

        isPictureWaiting = true;
        lastDrawn = Stopwatch.GetTimestamp();
    }

    /// <summary>Shows the last picture drawn, once it is finished, unless it is shown already.</summary>
    public void Present()
    {
        if (!isPictureWaiting)
            return;
        Raylib.SwapScreenBuffer();
        isPictureWaiting = false;
    }

    /// <summary>
    /// Draws the scene, unless the window shows the same already: a still menu costs almost nothing. A picture that
    /// waits is shown either way.
    /// </summary>
    public void DrawWhenChanged()
    {
        if (picture.Changed() || Stopwatch.GetElapsedTime(lastDrawn) > StillPictureRenewal)
            Draw();
        else
            Present();
    }

    public void Dispose() => Raylib.CloseWindow();
}
