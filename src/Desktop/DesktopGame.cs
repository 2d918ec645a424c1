using System.Runtime;
using System.Runtime.InteropServices;
using Kerbjumper.Content;
using Kerbjumper.Desktop.Devices;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Services;
using Kerbjumper.Platform.Storage;
using Kerbjumper.Platform.Video;

namespace Kerbjumper.Desktop;

/// <summary>The game as a player runs it: in a window, on the wall clock, until it is closed.</summary>
internal sealed class DesktopGame : IDisposable
{
    private const string CompiledMethodsFile = "launch.methods";

    private readonly Engine engine;
    private readonly GameWindow window;
    private readonly KeyboardFeed keyboard = new();
    private readonly MouseFeed mouse = new();
    private readonly PadFeed pad = new();
    private readonly ScreenSaver screenSaver = new();
    private readonly FramePacer pacer = new();
    private readonly int displayRate;
    private Speakers? speakers;
    private volatile bool isToldToStop;

    private DesktopGame(Engine engine, GameWindow window)
    {
        this.engine = engine;
        this.window = window;
        displayRate = FrameRates.OfDisplay(window.RefreshRate);
    }

    private int FrameRate => FrameRates.Choose(
        displayRate,
        isMinimised: Application.IsSuspended,
        hasFocus: Application.HasFocus,
        idleSeconds: engine.Find<VideoSession>()?.IsShowing == true ? 0 : InputQueue.Current.IdleSeconds,
        isMenuOnProcessor: window.DrawsOnProcessor && IsMenu);

    private bool IsMenu => engine.Options.IsMenu(Stage.Active.Name);

    /// <summary>Gives the exit code.</summary>
    public static int Play(LaunchOptions options)
    {
        var dataFolder = DataFolderOf(options);
        CompileAheadAsLastTime(dataFolder);
        Task.Run(Drawing.WarmUp);
        Task.Run(GameContent.WarmUp);
        Task.Run(PhysicsWorld.WarmUp);

        // Opening the window takes longest, so the engine starts meanwhile, and builds the first screen. The window
        // stays hidden until the game knows that it can go on, so that a launch that is refused shows nothing.
        var hasFont = Task.Run(() => Typeface.IsAvailable);
        var starting = Task.Run(() => StartEngine(dataFolder, options, hasFont));
        GameWindow? window = null;
        try
        {
            var noWindow = TryOpenWindow(options, out window);
            using var engine = starting.GetAwaiter().GetResult();
            var scene = options.Scene ?? Stage.SceneNames[0];
            if (!Stage.SceneNames.Contains(scene))
                return Refuse($"There is no scene \"{scene}\". There are: {string.Join(", ", Stage.SceneNames)}.");

            if (!hasFont.GetAwaiter().GetResult())
                return Refuse("There is no font to write with. Install one with: sudo apt-get install fonts-lato");

            if (window == null)
                return Refuse(noWindow!.Message);

            window.Show();
            window.Attach();
            Screen.IsFullScreen = options.IsFullScreen;
            // Without a chosen scene, the first is built already.
            if (options.Scene is not null)
                Stage.Load(scene);
            using var game = new DesktopGame(engine, window);
            game.Run();
            return 0;
        }
        catch (DataFolderInUseException error)
        {
            return Refuse(error.Message);
        }
        finally
        {
            window?.Dispose();
        }
    }

    public void Dispose()
    {
        speakers?.Dispose();

        // While the window is still open, for whatever holds pictures on its device.
        engine.Dispose();
    }

    private static string DataFolderOf(LaunchOptions options)
    {
        var usual = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var folder = options.DataFolder is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(usual, GameContent.Options.ProductName);
        return Path.GetFullPath(folder);
    }

    /// <summary>
    /// Has the runtime note the methods that this launch compiles, and compile those that the last one noted ahead
    /// of need, on another core. Without a writable cache folder the game starts as fast as a first launch.
    /// </summary>
    private static void CompileAheadAsLastTime(string dataFolder)
    {
        // The engine's cache folder, which it names only once it runs.
        var cache = Path.Join(dataFolder, "cache");
        try
        {
            Directory.CreateDirectory(cache);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(cache);
        ProfileOptimization.StartProfile(CompiledMethodsFile);
    }

    private static Engine StartEngine(string dataFolder, LaunchOptions options, Task<bool> hasFont)
    {
        var engine = new Engine(GameContent.Options with { DataFolder = dataFolder, Seed = Random.Shared.Next() });
        Log.Written += Echo;
        Preferences.Open();
        Links.Browser = SystemBrowser.Show;
        GameContent.Register();
        GameContent.PrepareFirstScreen();

        // A scene chosen at launch may draw on textures as it starts, which needs the window.
        if (options.Scene is null && hasFont.GetAwaiter().GetResult())
            BuildFirstScreen(engine, options.Size ?? GameWindow.DefaultSize);
        return engine;
    }

    /// <summary>
    /// Builds the first screen for the size that the window was asked for, and paints its pictures. If the window
    /// turns out to have another size, the first frame lays the screen out again.
    /// </summary>
    private static void BuildFirstScreen(Engine engine, Vector2 size)
    {
        Screen.Size = size;
        Stage.Load(Stage.SceneNames[0]);
        engine.Step(0);
        Overlay.Current.MakePictures();
    }

    private static DeviceException? TryOpenWindow(LaunchOptions options, out GameWindow? window)
    {
        window = null;
        try
        {
            var size = options.Size ?? GameWindow.DefaultSize;
            window = new GameWindow(GameContent.Options.ProductName, size, waitsForDisplay: true, startsHidden: true);
            window.FitOnDisplay();
            return null;
        }
        catch (DeviceException error)
        {
            return error;
        }
    }

    private static void Echo(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry);
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    private void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopInGoodOrder);
        RunFrame();

        // Whatever the first frame can do without comes after it.
        speakers = new Speakers();
        if (!OperatingSystem.IsMacOS() && Assets.Load<Texture>("icons/window") is { } icon)
            window.ShowIcon(icon);
        while (!window.IsClosing && !Application.IsQuitting && !isToldToStop)
            RunFrame();
    }

    private void RunFrame()
    {
        var seconds = pacer.Wait(FrameRate);
        ReadDevices();
        engine.Step(seconds);
        if (Keyboard.WasPressedUnderCover(Key.F11))
            Screen.IsFullScreen = !Screen.IsFullScreen;

        // A software driver fills in a picture on other cores. When frames are behind, each picture is shown only
        // once the next frame needs the window, and the next step runs meanwhile; otherwise it is shown at once.
        if (Application.IsSuspended)
        {
            window.Present();
        }
        else
        {
            window.KeepsOverlayOverViews = IsMenu;
            window.DrawWhenChanged();
        }
        speakers?.Update();
        screenSaver.Update();
        if (!pacer.IsBehind)
            window.Present();
    }

    private void ReadDevices()
    {
        var hadFocus = Application.HasFocus;
        window.Poll();
        var input = InputQueue.Current;
        keyboard.Feed(input);
        mouse.Feed(input);
        pad.Feed(input);
        if (hadFocus && !Application.HasFocus)
            input.ReleaseAll();
    }

    private void StopInGoodOrder(PosixSignalContext signal)
    {
        // A second signal ends the process the usual way, in case the first was not enough.
        signal.Cancel = !isToldToStop;
        isToldToStop = true;
    }
}
