/*
 * Converts between encoded picture bytes and the pixels of a Texture by way of SkiaSharp. Both
 * directions share Layout, four bytes per pixel with red first, and pass their rows through
 * FlipRows, since Skia and Texture start from opposite edges. Bytes that cannot be decoded in full
 * give null.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kerbjumper.Platform.Graphics;

/// <summary>Turns PNG and JPG files into textures and back.</summary>
internal static class PictureFiles
{
    /// <summary>A small file can claim a huge picture; by default, anything wider or taller is refused.</summary>
    public const int LargestSide = 8192;

    private const int Lossless = 100;

    public static Texture? Decode(byte[] file, string name, int largestSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // The codec reads the size from the header, so an oversized picture is refused before a
        // bitmap is allocated for it. A side equal to the limit passes.
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > largestSide)
            return null;

        using var bitmap = new SKBitmap(Layout(codec.Info.Width, codec.Info.Height, SKAlphaType.Unpremul));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        var pixels = FlipRows(bitmap.GetPixelSpan(), bitmap.Height);
        return new Texture(name, bitmap.Width, bitmap.Height, () => pixels);
    }

    public static byte[] EncodePng(Texture texture) => Encode(texture, SKEncodedImageFormat.Png, Lossless);

    public static byte[] EncodeJpg(Texture texture, int quality) => Encode(texture, SKEncodedImageFormat.Jpeg, quality);

    public static SKImageInfo Layout(int width, int height, SKAlphaType alpha) =>
        new(width, height, SKColorType.Rgba8888, alpha);

    /// <summary>Files list their rows from the top, textures from the bottom.</summary>
    private static byte[] FlipRows(ReadOnlySpan<byte> pixels, int height)
    {
        var flipped = new byte[pixels.Length];
        // Holds only for rows without padding. A 2 by 3 picture has 24 bytes, so the stride is 8
        // and row 0 lands at offset 16.
        var stride = pixels.Length / height;
        for (var row = 0; row < height; row++)
            pixels.Slice(row * stride, stride).CopyTo(flipped.AsSpan((height - 1 - row) * stride));
        return flipped;
    }

    private static byte[] Encode(Texture texture, SKEncodedImageFormat format, int quality)
    {
        // The alpha bytes of an Rgb texture may hold anything, such as the zeros of a new array,
        // so they are declared opaque.
        var alpha = texture.Format == TextureFormat.Rgb ? SKAlphaType.Opaque : SKAlphaType.Unpremul;
        var pixels = FlipRows(texture.Pixels, texture.Height);
        using var bitmap = new SKBitmap(Layout(texture.Width, texture.Height, alpha));
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var file = bitmap.Encode(format, quality);
        return file.ToArray();
    }
}
