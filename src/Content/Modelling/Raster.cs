using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Modelling;

/// <summary>
/// A picture with a depth buffer that triangles are filled into, four samples to a pixel. Its loops are optimised from
/// their first call, because a screen draws its icons once and would otherwise stall on opening. Its buffers are
/// borrowed until <see cref="Resolve"/>, so that a picture drawn in mid-drive leaves little for the collector.
/// </summary>
internal sealed class Raster
{
    private const int SamplesAcross = 2;

    private readonly int columns;
    private readonly int rows;

    /// <summary>Premultiplied by alpha.</summary>
    private readonly Vector4[] samples;

    private readonly float[] depths;

    public Raster(int width, int height)
    {
        columns = width * SamplesAcross;
        rows = height * SamplesAcross;
        samples = ArrayPool<Vector4>.Shared.Rent(columns * rows);
        depths = ArrayPool<float>.Shared.Rent(columns * rows);
        Array.Clear(samples, 0, columns * rows);
        Array.Fill(depths, float.MaxValue, 0, columns * rows);
    }

    /// <summary>In samples, which is what corners are measured in.</summary>
    public Vector2 Size => new(columns, rows);

    /// <summary>Fills the triangle if its corners run clockwise, blending by their alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Corner a, Corner b, Corner c, Texture? texture)
    {
        var xs = new Vector3(a.Position.X, b.Position.X, c.Position.X);
        var ys = new Vector3(a.Position.Y, b.Position.Y, c.Position.Y);
        var zs = new Vector3(a.Position.Z, b.Position.Z, c.Position.Z);
        var area = Vector3.Sum(Vector3.Cross(xs, ys));
        if (area >= 0)
            return;

        var min = Vector2.Max(Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)).XY(), Vector2.Zero);
        var max = Vector2.Min(Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)).XY(), Size - Vector2.One);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var weights = Vector3.Cross(xs - new Vector3(x), ys - new Vector3(y)) / area;
                var depth = Vector3.Dot(weights, zs);
                var at = x + y * columns;
                if (weights.X < 0 || weights.Y < 0 || weights.Z < 0 || depth >= depths[at])
                    continue;

                var uv = a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z;
                var colour = a.Colour * weights.X + b.Colour * weights.Y + c.Colour * weights.Z;
                if (texture != null)
                    colour *= texture.GetPixel((int)(uv.X * texture.Width), (int)(uv.Y * texture.Height)).ToVector();
                samples[at] = Vector4.Lerp(samples[at], colour with { W = 1 }, colour.W);
                depths[at] = depth;
            }
        }
    }

    /// <summary>The pixels, as a texture holds them. The raster can draw no more after this.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public byte[] Resolve()
    {
        var width = columns / SamplesAcross;
        var bytes = new byte[columns * rows / (SamplesAcross * SamplesAcross) * Texture.BytesPerPixel];
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        for (var index = 0; index < pixels.Length; index++)
        {
            var at = (index % width + index / width * columns) * SamplesAcross;
            var sum = samples[at] + samples[at + 1] + samples[at + columns] + samples[at + columns + 1];
            if (sum.W > 0)
                pixels[index] = PackedColour.From(new Colour(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / 4));
        }

        ArrayPool<Vector4>.Shared.Return(samples);
        ArrayPool<float>.Shared.Return(depths);
        return bytes;
    }

    public readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Colour);
}
