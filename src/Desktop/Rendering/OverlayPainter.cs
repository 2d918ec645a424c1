using System.Runtime.InteropServices;
using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>
/// Draws the overlay's triangles over whatever a framebuffer holds. Small pictures are drawn from the pages of an
/// atlas, so that batches of different pictures next to each other are drawn in one call.
/// </summary>
internal sealed unsafe class OverlayPainter(GpuStore store, FrameStatistics statistics)
{
    /// <summary>Above this many texels to a pixel, plain bilinear sampling would skip some and sparkle.</summary>
    private const float DensestSharpPicture = 4.5f;

    private readonly ShaderProgram program = new("flat", "flat");
    private readonly VertexBuffer buffer = VertexBuffer.ForOverlay();
    private readonly PictureAtlas atlas = new();
    private readonly List<OverlayVertex> corners = [];
    private readonly OverlayRuns runs = new();
    private readonly OverlayCulling culling = new();
    private readonly List<OverlayVertex> shown = [];
    private readonly uint nearest = MakeNearestSampler();

    /// <param name="within">Draws only these pixels, when given.</param>
    public void Draw(Overlay overlay, Framebuffer destination, Rect? within = null)
    {
        if (overlay.Batches.IsEmpty)
            return;

        // Every picture reaches its page before the first call, which then need not wait for the copies.
        Arrange(overlay);
        Begin(destination, CollectionsMarshal.AsSpan(corners));
        var calls = 0;
        foreach (var run in runs.All)
        {
            var clip = ClipOf(run, within);
            if (clip is { IsEmpty: true })
                continue;

            calls++;
            Gl.ClipTo(clip);
            if (run.Page is { } page)
                atlas.Bind(ShaderProgram.PictureUnit, page);
            else
                store.Bind(ShaderProgram.PictureUnit, run.Texture, run.Sampling);
            buffer.Draw(run.Start, run.Count);
        }

        statistics.DrawCalls += calls;
        statistics.InterfaceDrawCalls += calls;
        var area = within ?? destination.Area;
        statistics.InterfacePixels += (int)(area.Width * area.Height);
    }

    /// <summary>
    /// Lays a picture of the destination's size, with premultiplied alpha, over what the destination holds, each of its
    /// pixels on the same pixel, but only within the triangles of <paramref name="tiles"/>.
    /// </summary>
    public void Lay(Framebuffer picture, ReadOnlySpan<OverlayVertex> tiles, Framebuffer destination)
    {
        if (tiles.IsEmpty)
            return;

        Begin(destination, tiles);
        Gl.ActiveTexture(Gl.Texture0 + ShaderProgram.PictureUnit);
        Gl.BindTexture(Gl.Texture2D, picture.ColourTexture);
        Gl.BindSampler(ShaderProgram.PictureUnit, nearest);
        buffer.Draw(0, tiles.Length);
        statistics.DrawCalls++;
        statistics.InterfaceDrawCalls++;
    }

    /// <summary>Readies the destination for blended triangles in its pixels, from these corners.</summary>
    private void Begin(Framebuffer destination, ReadOnlySpan<OverlayVertex> triangles)
    {
        destination.Bind();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.SetBlended(true);
        program.Use();
        program.Set("model", Matrix4x4.CreateOrthographicOffCenter(0, destination.Size.X, 0, destination.Size.Y, 0, 1));
        buffer.Stream(triangles);
    }

    private static uint MakeNearestSampler()
    {
        var sampler = GpuStore.MakeSampler(Gl.Nearest, Gl.ClampToEdge);
        Gl.SamplerParameteri(sampler, Gl.MagFilter, Gl.Nearest);
        return sampler;
    }

    private static Rect? ClipOf(in OverlayRun run, Rect? within) =>
        (run.Clip, within) switch
        {
            ({ } clip, { } area) => clip.Intersection(area),
            (null, { } area) => area,
            var (clip, _) => clip,
        };

    private static Sampling SamplingFor(OverlayBatch batch, ReadOnlySpan<OverlayVertex> corners)
    {
        var size = batch.Texture?.Size ?? Vector2.Zero;
        var texels = Vector2.Cross(corners[1].Uv - corners[0].Uv, corners[2].Uv - corners[0].Uv) * size.X * size.Y;
        var origin = corners[0].Position;
        var pixels = Vector2.Cross(corners[1].Position - origin, corners[2].Position - origin);
        return MathF.Abs(texels) > MathF.Abs(pixels) * DensestSharpPicture ? Sampling.Shrunk : Sampling.Sharp;
    }

    /// <summary>Makes room on the shared pages for a new scene, whose pictures may all be others.</summary>
    public void ForgetPictures() => atlas.StartOver();

    /// <summary>Lays the batches' corners out in drawing order, moved onto the pages holding their pictures.</summary>
    private void Arrange(Overlay overlay)
    {
        corners.Clear();
        runs.Clear();
        atlas.BeginFrame();
        culling.Begin(overlay.Covers);
        foreach (var batch in overlay.Batches)
        {
            var batchCorners = overlay.Vertices.Slice(batch.Start, batch.Count);
            var sampling = SamplingFor(batch, batchCorners);
            var slot = sampling == Sampling.Sharp ? atlas.Find(batch.Texture, batchCorners) : null;
            shown.Clear();
            culling.Keep(batch, batchCorners, shown);
            if (shown.Count == 0)
                continue;

            if (slot is { } place)
            {
                runs.Add(new OverlayRun(place.Page, null, batch.Clip, sampling, corners.Count, shown.Count));
                foreach (var corner in shown)
                    corners.Add(corner.WithUv(place.Remap(corner.Uv)));
            }
            else
            {
                runs.Add(new OverlayRun(null, batch.Texture, batch.Clip, sampling, corners.Count, shown.Count));
                corners.AddRange(shown);
            }
        }
    }
}
