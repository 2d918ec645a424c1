namespace Kerbjumper.Platform.Graphics;

/// <summary>The window that the game is shown in, measured in pixels from its lower left corner.</summary>
public static class Screen
{
    public const int NeverSleep = -1;
    public const int SystemSleep = -2;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>Set by whatever hosts the engine, when its window changes.</summary>
    public static Vector2 Size
    {
        get => State.Size;
        set => State.Size = Vector2.Max(value, Vector2.One);
    }

    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>The resolution of the monitor that the window is on.</summary>
    public static Vector2 DisplaySize
    {
        get => State.DisplaySize ?? Size;
        set => State.DisplaySize = value;
    }

    /// <summary>The most pixels that cameras draw; in a larger window their picture is stretched.</summary>
    public static Vector2? Resolution => State.Resolution;

    /// <summary>The host follows this, and writes it when the player switches.</summary>
    public static bool IsFullScreen
    {
        get => State.IsFullScreen;
        set => State.IsFullScreen = value;
    }

    /// <summary><see cref="NeverSleep"/> holds off the screen saver; <see cref="SystemSleep"/> lets it be.</summary>
    public static int SleepTimeout
    {
        get => State.SleepTimeout;
        set => State.SleepTimeout = value;
    }

    /// <summary>The renderer; none in a run without a window.</summary>
    public static IGraphicsDevice? Device
    {
        get => State.Device;
        set => State.Device = value;
    }

    /// <summary>Ten times the shader model of the device; 0 without one.</summary>
    public static int ShaderLevel => Device is null ? 0 : 40;

    private static ScreenState State => Engine.Service<ScreenState>();

    public static void SetResolution(int width, int height, bool fullScreen)
    {
        State.Resolution = Vector2.Max(new Vector2(width, height), Vector2.One);
        IsFullScreen = fullScreen;
    }

    /// <summary>The finished picture, interface and all. Call at the end of a frame. Black without a window.</summary>
    public static Texture Capture()
    {
        var picture = new Texture(Width, Height, TextureFormat.Rgb, "Screen");
        Device?.ReadScreen(picture.Pixels);
        picture.Apply();
        return picture;
    }

    private sealed class ScreenState : EngineService
    {
        public Vector2 Size { get; set; } = new(1280, 720);

        public Vector2? DisplaySize { get; set; }

        public Vector2? Resolution { get; set; }

        public bool IsFullScreen { get; set; }

        public int SleepTimeout { get; set; } = SystemSleep;

        public IGraphicsDevice? Device { get; set; }
    }
}
