using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Modelling;

/// <summary>A picture with a depth buffer that triangles are filled into, four samples to a pixel.</summary>
internal sealed class Raster(int width, int height)
{
    private const int SamplesAcross = 2;

    private readonly int columns = width * SamplesAcross;

    /// <summary>Premultiplied by alpha.</summary>
    private readonly Vector4[] samples = new Vector4[width * height * SamplesAcross * SamplesAcross];

    private readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, width * height * SamplesAcross * SamplesAcross)];

    /// <summary>In samples, which is what corners are measured in.</summary>
    public Vector2 Size => new Vector2(width, height) * SamplesAcross;

    /// <summary>Fills the triangle if its corners run clockwise, blending by their alpha.</summary>
    public void Fill(Corner a, Corner b, Corner c, Texture? texture)
    {
        var (pa, pb, pc) = (a.Position.XY(), b.Position.XY(), c.Position.XY());
        var area = Cross(pb - pa, pc - pa);
        if (area >= 0)
            return;

        var min = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), Size - Vector2.One);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x, y);
                var weights = new Vector3(Cross(pb - point, pc - point), Cross(pc - point, pa - point), Cross(pa - point, pb - point)) / area;
                var depth = Vector3.Dot(weights, new Vector3(a.Position.Z, b.Position.Z, c.Position.Z));
                var at = x + y * columns;
                if (weights.X < 0 || weights.Y < 0 || weights.Z < 0 || depth >= depths[at])
                    continue;

                var uv = a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z;
                var colour = a.Colour * weights.X + b.Colour * weights.Y + c.Colour * weights.Z;
                if (texture != null)
                    colour *= texture.GetPixel((int)(uv.X * texture.Width), (int)(uv.Y * texture.Height));
                samples[at] = Vector4.Lerp(samples[at], colour.WithAlpha(1).ToVector(), colour.A);
                depths[at] = depth;
            }
        }
    }

    /// <summary>The pixels, as a texture holds them.</summary>
    public byte[] Resolve() => Texture.Paint(nameof(Raster), width, height, (u, v) =>
    {
        var at = ((int)(u * width) + (int)(v * height) * columns) * SamplesAcross;
        var sum = samples[at] + samples[at + 1] + samples[at + columns] + samples[at + columns + 1];
        return sum.W > 0 ? new Colour(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / 4) : Colour.Clear;
    }).Pixels;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public readonly record struct Corner(Vector3 Position, Vector2 Uv, Colour Colour);
}
