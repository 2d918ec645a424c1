using System.Buffers;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.OpenGl;

/// <summary>
/// One texture of the <see cref="PictureAtlas"/>. Each picture on it is padded with copies of its edge pixels, so that
/// bilinear filtering reads there what it reads past the edge of the picture's own clamped texture.
/// </summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    /// <summary>Bilinear filtering reads half a pixel past a picture's edge: one pixel of padding is enough.</summary>
    public const int Padding = 1;

    private readonly uint id = Gl.Make(Gl.GenTextures);
    private readonly SkylinePacker packer;

    public AtlasPage(int side)
    {
        packer = new SkylinePacker(side);
        Gl.BindTexture(Gl.Texture2D, id);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, side, side, 0, Gl.Rgba, Gl.UnsignedByte, null);
    }

    /// <summary>The lower left pixel of the room made for a picture of this size; none when the page is full.</summary>
    public (int X, int Y)? Reserve(int width, int height) =>
        packer.Place(width + 2 * Padding, height + 2 * Padding) is var (x, y) ? (x + Padding, y + Padding) : null;

    /// <summary>Forgets every picture on it; their pixels stay until others are copied over them.</summary>
    public void Empty() => packer.Clear();

    /// <summary>Copies the picture, with premultiplied alpha, to its room and the padding round it.</summary>
    public void Copy(Texture picture, int x, int y)
    {
        var (left, bottom) = (x - Padding, y - Padding);
        var (width, height) = (picture.Width + 2 * Padding, picture.Height + 2 * Padding);
        var length = width * height * Texture.BytesPerPixel;
        var padded = ArrayPool<byte>.Shared.Rent(length);
        WritePadded(picture, padded.AsSpan(0, length));
        Gl.BindTexture(Gl.Texture2D, id);
        fixed (byte* pixels = padded)
            Gl.TexSubImage2D(Gl.Texture2D, 0, left, bottom, width, height, Gl.Rgba, Gl.UnsignedByte, pixels);
        ArrayPool<byte>.Shared.Return(padded);
    }

    public void Bind() => Gl.BindTexture(Gl.Texture2D, id);

    public void Dispose() => Gl.Free(Gl.DeleteTextures, id);

    /// <summary>Each row and column of the padding repeats the picture's nearest one.</summary>
    private static void WritePadded(Texture picture, Span<byte> padded)
    {
        const int Bytes = Texture.BytesPerPixel;
        var source = picture.Pixels.AsSpan();
        var (width, height) = (picture.Width, picture.Height);
        var rowLength = (width + 2 * Padding) * Bytes;
        for (var row = 0; row < height + 2 * Padding; row++)
        {
            var from = source.Slice(Math.Clamp(row - Padding, 0, height - 1) * width * Bytes, width * Bytes);
            var to = padded.Slice(row * rowLength, rowLength);
            from.CopyTo(to[(Padding * Bytes)..]);
            for (var pixel = 0; pixel < Padding; pixel++)
            {
                from[..Bytes].CopyTo(to[(pixel * Bytes)..]);
                from[^Bytes..].CopyTo(to[^((pixel + 1) * Bytes)..]);
            }
        }

        if (picture.Format == TextureFormat.Rgba)
            GpuTexture.Premultiply(padded);
        else
            MakeOpaque(padded);
    }

    /// <summary>What a texture without an alpha channel reads as.</summary>
    private static void MakeOpaque(Span<byte> pixels)
    {
        for (var alpha = Texture.BytesPerPixel - 1; alpha < pixels.Length; alpha += Texture.BytesPerPixel)
            pixels[alpha] = byte.MaxValue;
    }
}
