using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.OpenGl;

/// <summary>A texture on the graphics device, with premultiplied alpha so that edges filter without fringes.</summary>
internal sealed unsafe class GpuTexture : GpuResource
{
    private const int BandBytes = 256 * 1024;

    /// <summary>Where rows are premultiplied on their way to the device. The device is used from one thread.</summary>
    private static readonly byte[] Band = new byte[BandBytes];

    private readonly uint id = Gl.Make(Gl.GenTextures);
    private readonly uint kind;
    private readonly bool isDrawnInto;
    private readonly Vector2 size;
    private Framebuffer? framebuffer;
    private bool hasMipmaps;
    private bool holdsOnlyCopy;

    public GpuTexture(Texture texture)
    {
        kind = texture is CubeTexture ? Gl.CubeMap : Gl.Texture2D;
        isDrawnInto = texture is CubeTexture or RenderTarget;
        size = texture.Size;
        if (!isDrawnInto)
            return;

        Gl.BindTexture(kind, id);
        for (var face = 0; face < (texture is CubeTexture ? 6 : 1); face++)
            Define(FaceName(face), texture, null);
        OpenForDrawing().Clear(Colour.Clear);
    }

    /// <summary>Drawn into, or its picture's own pixels were let go once copied here.</summary>
    public override bool IsIrreplaceable => isDrawnInto || holdsOnlyCopy;

    /// <summary>Binds the framebuffer that draws into it, or into one face of a cube.</summary>
    public Framebuffer OpenForDrawing(int face = 0)
    {
        framebuffer ??= Framebuffer.ForTexture(size);
        framebuffer.Attach(Gl.ColourAttachment, FaceName(face), id);
        hasMipmaps = false;
        return framebuffer;
    }

    /// <summary>Binds it to the active unit, up to date with <paramref name="texture"/>.</summary>
    public void Bind(Texture texture, bool needsMipmaps)
    {
        Gl.BindTexture(kind, id);
        if (!isDrawnInto && Version != texture.Version)
            Upload(texture);
        if (needsMipmaps && !hasMipmaps)
        {
            Gl.GenerateMipmap(kind);
            hasMipmaps = true;
        }
    }

    public override void Dispose()
    {
        framebuffer?.Dispose();
        Gl.Free(Gl.DeleteTextures, id);
    }

    /// <summary>Turns straight alpha, as a <see cref="Texture"/> holds it, into premultiplied alpha.</summary>
    public static void Premultiply(Span<byte> pixels)
    {
        for (var at = 0; at < pixels.Length; at += Texture.BytesPerPixel)
        {
            var alpha = pixels[at + 3];
            if (alpha == byte.MaxValue)
                continue;

            for (var channel = at; channel < at + 3; channel++)
                pixels[channel] = (byte)((pixels[channel] * alpha + 127) / byte.MaxValue);
        }
    }

    private static void Define(uint face, Texture texture, byte* pixels)
    {
        var format = texture.Format == TextureFormat.Rgb ? Gl.Rgb8 : Gl.Rgba8;
        Gl.TexImage2D(face, 0, format, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
    }

    private uint FaceName(int face) => kind == Gl.CubeMap ? Gl.CubeMapFirstFace + (uint)face : kind;

    private void Upload(Texture texture)
    {
        var source = texture.Pixels;
        if (texture.Format == TextureFormat.Rgb)
        {
            fixed (byte* pixels = source)
                Define(kind, texture, pixels);
        }
        else
        {
            Define(kind, texture, null);
            UploadPremultiplied(texture.Width, texture.Height, source);
        }

        Version = texture.Version;
        hasMipmaps = false;
        holdsOnlyCopy = texture.ForgetRemakeablePixels();
    }

    /// <summary>A band of rows at a time, so that a large picture needs no second copy of its own size.</summary>
    private void UploadPremultiplied(int width, int height, byte[] source)
    {
        var rowBytes = width * Texture.BytesPerPixel;
        var scratch = rowBytes <= Band.Length ? Band : new byte[rowBytes];
        var rowsInBand = scratch.Length / rowBytes;
        for (var row = 0; row < height; row += rowsInBand)
        {
            var rows = Math.Min(rowsInBand, height - row);
            var part = scratch.AsSpan(0, rows * rowBytes);
            source.AsSpan(row * rowBytes, part.Length).CopyTo(part);
            Premultiply(part);
            fixed (byte* pixels = part)
                Gl.TexSubImage2D(kind, 0, 0, row, width, rows, Gl.Rgba, Gl.UnsignedByte, pixels);
        }
    }
}
