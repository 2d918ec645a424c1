using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>Draws the overlay's triangles over whatever a framebuffer holds.</summary>
internal sealed unsafe class OverlayPainter(GpuStore store, FrameStatistics statistics)
{
    /// <summary>Above this many texels to a pixel, plain bilinear sampling would skip some and sparkle.</summary>
    private const float DensestSharpPicture = 4.5f;

    private readonly ShaderProgram program = new("flat", "flat");
    private readonly VertexBuffer buffer = VertexBuffer.ForOverlay();

    public void Draw(Overlay overlay, Framebuffer destination)
    {
        if (overlay.Batches.IsEmpty)
            return;

        destination.Bind();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.SetBlended(true);
        program.Use();
        program.Set("model", Matrix4x4.CreateOrthographicOffCenter(0, destination.Size.X, 0, destination.Size.Y, 0, 1));
        buffer.Stream(overlay.Vertices);
        foreach (var batch in overlay.Batches)
        {
            Gl.ClipTo(batch.Clip);
            store.Bind(ShaderProgram.PictureUnit, batch.Texture, SamplingFor(batch, overlay.Vertices[batch.Start..]));
            buffer.Draw(batch.Start, batch.Count);
            statistics.DrawCalls++;
            statistics.InterfaceDrawCalls++;
        }
    }

    private static Sampling SamplingFor(OverlayBatch batch, ReadOnlySpan<OverlayVertex> corners)
    {
        var size = batch.Texture?.Size ?? Vector2.Zero;
        var texels = Vector2.Cross(corners[1].Uv - corners[0].Uv, corners[2].Uv - corners[0].Uv) * size.X * size.Y;
        var origin = corners[0].Position;
        var pixels = Vector2.Cross(corners[1].Position - origin, corners[2].Position - origin);
        return MathF.Abs(texels) > MathF.Abs(pixels) * DensestSharpPicture ? Sampling.Shrunk : Sampling.Sharp;
    }
}
