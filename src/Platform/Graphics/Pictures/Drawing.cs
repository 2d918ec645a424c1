using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Kerbjumper.Platform.Graphics;

/// <summary>An SVG document that can be turned into a texture of any size.</summary>
public sealed class Drawing : NamedAsset
{
    /// <summary>
    /// The root attribute that holds a sprite's nine-slice border: one number, or left bottom right top.
    /// </summary>
    private const string BorderAttribute = "data-border";

    private readonly string svg;
    private readonly Lock parsing = new();
    private SKSvg? parsed;

    /// <summary>Reads only the root element; the rest waits until pixels are wanted.</summary>
    public Drawing(string name, string svg)
        : base(name)
    {
        this.svg = svg;
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        Size = Numbers($"{reader["width"]} {reader["height"]}") is [var width, var height] ? new(width, height)
            : Numbers(reader["viewBox"]) is [_, _, var boxWidth, var boxHeight] ? new(boxWidth, boxHeight)
            : throw new FormatException($"The drawing \"{name}\" states no size.");
        Border = Numbers(reader[BorderAttribute]) switch
        {
            [var all] => new Vector4(all),
            [var left, var bottom, var right, var top] => new Vector4(left, bottom, right, top),
            _ => Vector4.Zero,
        };
    }

    public Vector2 Size { get; }

    /// <summary>Left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>Loads and compiles the drawing library, which is slow the first time. Safe on any thread.</summary>
    public static void WarmUp()
    {
        const string sample = """
            <svg xmlns="http://www.w3.org/2000/svg" width="4" height="4">
              <linearGradient id="g"><stop stop-color="#fff"/><stop offset="1"/></linearGradient>
              <g transform="scale(2)"><path d="M0 0L2 1z" stroke="red"/><rect width="2" height="2" fill="url(#g)"/></g>
            </svg>
            """;
        _ = Texture.FromSvg("Warm-up", sample).Pixels;
    }

    /// <summary>Reads the whole document now, so that its first picture comes sooner. Safe on any thread.</summary>
    public void Prepare() => Parse();

    public Texture ToTexture(Vector2 size)
    {
        var width = Math.Max(1, (int)MathF.Round(size.X));
        var height = Math.Max(1, (int)MathF.Round(size.Y));
        return new Texture(Name, width, height, () => Rasterise(width, height));
    }

    private static float[] Numbers(string? text) =>
        [.. (text ?? "").Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Where(word => !word.EndsWith('%'))
            .Select(word => float.Parse(word, CultureInfo.InvariantCulture))];

    private byte[] Rasterise(int width, int height)
    {
        using var bitmap = new SKBitmap(PictureFiles.Layout(width, height, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (Parse() is { } picture)
        {
            canvas.Translate(0, height);
            canvas.Scale(width / picture.CullRect.Width, -height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        using var straight = new SKBitmap(PictureFiles.Layout(width, height, SKAlphaType.Unpremul));
        using var source = bitmap.PeekPixels();
        source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight.Bytes;
    }

    private SKPicture? Parse()
    {
        using var scope = parsing.EnterScope();
        if (parsed is null)
        {
            parsed = new SKSvg();
            try
            {
                parsed.FromSvg(svg);
            }
            catch (XmlException error)
            {
                Log.Error($"The drawing \"{Name}\" is not well formed: {error.Message}");
            }
        }

        return parsed.Picture;
    }
}
