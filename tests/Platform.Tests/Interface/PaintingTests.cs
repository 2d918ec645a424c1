/*
 * Checks which areas the painter reports as covered and which slices it leaves out. Each test puts
 * images on a Bench, runs a frame and reads the vertices and covers of the overlay. A device that
 * draws nothing stands in for a window, because the painter reads pictures only when there is one.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Platform.Tests.Interface;

/// <summary>What the painter leaves out of the overlay, and where it tells the renderer that nothing shows.</summary>
public sealed class PaintingTests : IDisposable
{
    private readonly Bench bench = new();

    /// <summary>
    /// The bench, a field, is made before this body runs, so its engine already exists when the
    /// device is set.
    /// </summary>
    public PaintingTests() => Screen.Device = new NoDevice();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void AnOpaqueImageCoversWhatItShowsAndAFadedOrTurnedOneNothing()
    {
        bench.Box(10, 20, 100, 50);
        bench.Box(200, 20, 100, 50).Require<Image>().Colour = Colour.White.WithAlpha(0.99f);
        bench.Box(400, 20, 100, 50).With(new FadeGroup { Alpha = 0.5f });
        bench.Box(600, 20, 100, 50).Transform.LocalRotation = Rotations.Euler(0, 0, 10);
        var masked = bench.Box(800, 20, 100, 50).With(new Mask());
        bench.Box(50, 10, 100, 20, masked);
        bench.Run();
        Assert.Equal(
            [new Rect(10, 20, 100, 50), new Rect(800, 20, 100, 50), new Rect(850, 30, 50, 20)],
            Areas());
    }

    [Fact]
    public void NineSlicesLeaveOutAMiddleThatShowsNothingAndCoverWithAnOpaqueOne()
    {
        var box = bench.Box(0, 0, 200, 100).Require<Image>();
        box.Sprite = Sliced("""<path fill-rule="evenodd" d="M0 0h48v48H0z M8 8h32v32H8z"/>""");
        bench.Run();
        // Each slice takes six vertices, and the clear middle is left out, so eight slices remain.
        Assert.Equal(8 * 6, Overlay.Current.Vertices.Length);
        Assert.Empty(Areas());

        box.Sprite = Sliced("""<rect width="48" height="48"/>""");
        bench.Run();
        Assert.Equal(9 * 6, Overlay.Current.Vertices.Length);
        // Only the middle covers, not the opaque slices around it: 200 by 100 less a border of 16
        // on each side.
        Assert.Equal([new Rect(16, 16, 168, 68)], Areas());

        // Without a window no picture is read, and all is drawn.
        Screen.Device = null;
        box.Sprite = Sliced("""<path fill-rule="evenodd" d="M0 0h48v48H0z M8 8h32v32H8z"/>""");
        bench.Run();
        // The same clear middle as at first now costs its six vertices, since nobody has looked at
        // its pixels.
        Assert.Equal(9 * 6, Overlay.Current.Vertices.Length);
    }

    /// <summary>
    /// In the order of painting, which the expected lists rely on.
    /// </summary>
    private static Rect[] Areas() => [.. Overlay.Current.Covers.ToArray().Select(cover => cover.Area)];

    private static Sprite Sliced(string content) => Sprite.FromSvg("Slices", $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 48 48" data-border="16 16 16 16">{content}</svg>
        """);

    /// <summary>
    /// Its presence is all that counts, so every member does nothing.
    /// </summary>
    private sealed class NoDevice : IGraphicsDevice
    {
        public void Render(Camera camera, RenderTarget target)
        {
        }

        public void RenderCube(Camera camera, CubeTexture cube)
        {
        }

        public void Draw(ImagePass pass, RenderTarget target)
        {
        }

        public void Read(RenderTarget target, Span<byte> pixels)
        {
        }

        public void ReadScreen(Span<byte> pixels)
        {
        }

        public void Release(Texture texture)
        {
        }

        public void LetGoOfClosedScenes()
        {
        }
    }
}
