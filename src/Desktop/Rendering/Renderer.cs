using Kerbjumper.Desktop.Devices;
using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>The graphics device over OpenGL: it draws the cameras and the overlay of the running engine.</summary>
internal sealed unsafe class Renderer : IGraphicsDevice
{
    /// <summary>Where a camera looks for each face of a cube texture; up and down swap, see surface.frag.</summary>
    private static readonly Quaternion[] CubeFaces =
    [
        Rotations.Yaw(90), Rotations.Yaw(-90), Rotations.Euler(90, 0, 0), Rotations.Euler(-90, 0, 0),
        Rotations.Yaw(0), Rotations.Yaw(180),
    ];

    private readonly Quality quality = Quality.OfThisDevice();
    private readonly GpuStore store = new();
    private readonly ShaderCompilerCode shaderCompiler = new();
    private readonly OverlayPainter overlay;
    private readonly KeptOverlay keptOverlay;
    private readonly ImagePassPainter passes;
    private readonly Action? beforeDrawingOnWindow;
    private Framebuffer window;
    private WorldRenderer? world;
    private Backdrop? backdrop;
    private Scene? drawnScene;
    private long compilerPagesDueAt;

    /// <param name="beforeDrawingOnWindow">
    /// Called before a frame first draws on the window, which may still hold the picture before. Shadows and the
    /// pictures of cameras that draw on textures come first.
    /// </param>
    public Renderer(Action? beforeDrawingOnWindow = null)
    {
        this.beforeDrawingOnWindow = beforeDrawingOnWindow;
        window = Framebuffer.ForWindow(Vector2.Zero, beforeDrawingOnWindow);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthFunc(Gl.LessOrEqual);
        overlay = new OverlayPainter(store, Statistics);
        keptOverlay = new KeptOverlay(overlay);
        passes = new ImagePassPainter(store);
    }

    public FrameStatistics Statistics { get; } = new();

    /// <summary>Whether the processor draws the pictures, as no graphics card does.</summary>
    public bool IsSoftware => quality.IsSoftware;

    /// <summary>
    /// Whether the overlay's picture is kept from frame to frame over views that show too, as in a menu, whose scene
    /// moves behind many layers of buttons and panels that mostly stand still. In play the picture is not worth its
    /// memory.
    /// </summary>
    public bool KeepsOverlayOverViews { get; set; }

    // Made on first use, so that a flat splash screen does not wait for it.
    private WorldRenderer World => world ??= new WorldRenderer(store, quality, Statistics);

    public void DrawFrame()
    {
        var isNewScene = Stage.Active != drawnScene;
        if (isNewScene)
            overlay.ForgetPictures();

        if (window.Size != Screen.Size)
            window = Framebuffer.ForWindow(Screen.Size, beforeDrawingOnWindow);

        var through = BackdropFor(WorldSize());
        if (ShowsOnlyOverlay(Scenery.Current.Cameras))
        {
            DrawOverlayOnly(through?.Canvas ?? window);
        }
        else
        {
            if (!KeepsOverlayOverViews)
                keptOverlay.Forget();
            DrawScreen(window, through, KeepsOverlayOverViews ? keptOverlay : null);
        }

        store.EndFrame();
        if (isNewScene)
            ClearAwayLastScene();
        else if (Environment.TickCount64 >= compilerPagesDueAt)
            LetGoOfCompilerPages();
        CountHeldCopies();
    }

    public void ReadScreen(Span<byte> pixels)
    {
        using var picture = Framebuffer.Offscreen(Screen.Size, 0);
        using var smooth = new Backdrop(Screen.Size, Quality.SmoothSamples);
        DrawScreen(picture, smooth);
        picture.Read(pixels);
    }

    public void Render(Camera camera, RenderTarget target) => DrawCamera(camera, store.CopyOf(target).OpenForDrawing());

    public void RenderCube(Camera camera, CubeTexture cube)
    {
        for (var face = 0; face < CubeFaces.Length; face++)
        {
            var destination = store.CopyOf(cube).OpenForDrawing(face);
            World.Draw(new View(camera, CubeFaces[face], fieldOfView: 90, aspect: 1), destination, destination.Area);
        }
    }

    public void Draw(ImagePass pass, RenderTarget target) => passes.Draw(pass, target);

    public void Read(RenderTarget target, Span<byte> pixels) => store.CopyOf(target).OpenForDrawing().Read(pixels);

    public void Release(Texture texture) => store.Release(texture);

    public void LetGoOfClosedScenes()
    {
        keptOverlay.Forget();
        world?.ForgetShaders();
        CollectGarbage();
    }

    /// <summary>Where the cameras draw first, when not on the window itself.</summary>
    private Backdrop? BackdropFor(Vector2 size)
    {
        if (quality.Samples == 0 && size == Screen.Size)
            return null;

        if (backdrop?.Size != size)
        {
            backdrop?.Dispose();
            backdrop = new Backdrop(size, quality.Samples);
        }

        return backdrop;
    }

    /// <summary>The window's size, shrunk to no more pixels than the game's chosen resolution has.</summary>
    private static Vector2 WorldSize()
    {
        var limit = Screen.Resolution ?? Screen.Size;
        var scale = MathF.Sqrt(limit.X * limit.Y / (Screen.Width * Screen.Height));
        return scale < 1 ? Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One) : Screen.Size;
    }

    /// <summary>Whether the overlay hides every view, and no camera draws on a texture that it may show.</summary>
    private static bool ShowsOnlyOverlay(ReadOnlySpan<Camera> cameras)
    {
        foreach (var camera in cameras)
        {
            if (camera.Target is not null || !Overlay.Current.Hides(camera.PixelRect))
                return false;
        }

        return true;
    }

    private static bool AnyFillsScreen(ReadOnlySpan<Camera> cameras)
    {
        foreach (var camera in cameras)
        {
            if (camera is { Target: null, Clear: not CameraClear.DepthOnly } && camera.PixelRect == Screen.Area)
                return true;
        }

        return false;
    }

    /// <summary>
    /// What a new scene left over as it was built and first drawn goes too. Left to itself, the collector lets several
    /// levels pile up, and then pauses in mid-drive.
    /// </summary>
    private void ClearAwayLastScene()
    {
        if (drawnScene is not null)
            CollectGarbage();
        LetGoOfCompilerPages();
        drawnScene = Stage.Active;
    }

    /// <summary>
    /// The driver compiles whenever a draw first needs a variant of a shader, and so brings back pages of its compiler
    /// at any time; letting go of them takes a few microseconds.
    /// </summary>
    private void LetGoOfCompilerPages()
    {
        const int Interval = 1_000;
        shaderCompiler.LetGoOfPages();
        compilerPagesDueAt = Environment.TickCount64 + Interval;
    }

    /// <summary>Frees the garbage, the device's copies of what it held, and the emptied pages of the C heap.</summary>
    private void CollectGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        store.Sweep();
        NativeHeap.GiveBackFreePages();
        CountHeldCopies();
    }

    private void CountHeldCopies()
    {
        Statistics.HeldTextures = store.TextureCount;
        Statistics.HeldMeshes = store.MeshCount;
        Statistics.HeldPrograms = world?.ProgramCount ?? 0;
    }

    /// <param name="kept">Draws the overlay, when given; otherwise it is drawn directly on the screen.</param>
    private void DrawScreen(Framebuffer screen, Backdrop? through, KeptOverlay? kept = null)
    {
        Statistics.Reset();
        var cameras = Scenery.Current.Cameras;
        foreach (var camera in cameras)
        {
            if (camera.Target is { } target)
                Render(camera, target);
        }

        // After the pictures that it may show, and before the screen is first drawn on.
        var laysKept = kept?.UpdateOverViews(Overlay.Current, screen.Size) == true;

        var destination = through?.Canvas ?? screen;
        if (!AnyFillsScreen(cameras))
            destination.Clear(Colour.Black);
        foreach (var camera in cameras)
        {
            if (camera.Target is not null)
                continue;

            // Behind an opaque overlay the view need only be ready for when it shows.
            if (Overlay.Current.Hides(camera.PixelRect))
                ReadyCamera(camera, destination);
            else
                DrawCamera(camera, destination, Overlay.Current.Covers);
        }

        through?.CopyTo(screen);
        if (laysKept)
            kept!.LayOverViews(screen);
        else
            overlay.Draw(Overlay.Current, screen);
    }

    /// <param name="cameras">Where the hidden cameras would draw.</param>
    private void DrawOverlayOnly(Framebuffer cameras)
    {
        Statistics.Reset();
        foreach (var camera in Scenery.Current.Cameras)
            ReadyCamera(camera, cameras);
        keptOverlay.DrawOverHiddenScene(Overlay.Current, window);
    }

    private void ReadyCamera(Camera camera, Framebuffer destination)
    {
        var area = camera.PixelRectIn(destination.Size);
        if (!area.IsEmpty)
            World.Ready(camera.ViewAt(area.Width / area.Height), destination);
    }

    private void DrawCamera(Camera camera, Framebuffer destination, ReadOnlySpan<OverlayCover> covers = default)
    {
        var area = camera.PixelRectIn(destination.Size);
        if (!area.IsEmpty)
            World.Draw(camera.ViewAt(area.Width / area.Height), destination, area, covers);
    }
}
