using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Modelling;

/// <summary>
/// A picture with a depth buffer that triangles are filled into, four samples to a pixel. Its loops are optimised from
/// their first call, because a screen draws its icons once and would otherwise stall on opening.
/// </summary>
internal sealed class Raster
{
    private const int SamplesAcross = 2;

    /// <summary>
    /// The buffers of the last picture that each scene finished, for its next. A screen or a level draws its pictures
    /// one after another, mostly as it opens, and may draw one more in mid-drive. The buffers go with the scene, where a
    /// pool would keep them for the rest of the game.
    /// </summary>
    private static readonly ConditionalWeakTable<Scene, Buffers> Spares = [];

    private readonly int columns;
    private readonly int rows;
    private readonly Scene scene = Stage.Active;
    private readonly Buffers buffers;

    public Raster(int width, int height)
    {
        columns = width * SamplesAcross;
        rows = height * SamplesAcross;
        var length = columns * rows;
        buffers = TakeSpare(scene, length) ?? new Buffers(new Vector4[length], new float[length]);
        Array.Clear(buffers.Samples, 0, length);
        Array.Fill(buffers.Depths, float.MaxValue, 0, length);
    }

    /// <summary>In samples, which is what corners are measured in.</summary>
    public Vector2 Size => new(columns, rows);

    /// <summary>Fills the triangle if its corners run clockwise, blending by their alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Corner a, Corner b, Corner c, Texture? texture)
    {
        var (samples, depths) = (buffers.Samples, buffers.Depths);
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

    /// <summary>The pixels, as a texture holds them. The raster can draw no more after this: its buffers go on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public byte[] Resolve()
    {
        var samples = buffers.Samples;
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

        lock (Spares)
            Spares.AddOrUpdate(scene, buffers);
        return bytes;
    }

    private static Buffers? TakeSpare(Scene scene, int length)
    {
        lock (Spares)
        {
            if (!Spares.TryGetValue(scene, out var spare) || spare.Samples.Length < length)
                return null;
            Spares.Remove(scene);
            return spare;
        }
    }

    public readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Colour);

    /// <param name="Samples">Premultiplied by alpha.</param>
    private sealed record Buffers(Vector4[] Samples, float[] Depths);
}
