namespace Kerbjumper.Platform.Interface;

public sealed partial class Label
{
    /// <summary>Below this many pixels to the em, letters are placed to a third of a pixel.</summary>
    private const float SmallPrint = 30f;
    private const float ShiftsPerPixel = 3f;

    /// <summary>A scaled label is stretched this much before finer letters are drawn.</summary>
    private const float MostStretch = 1.15f;

    // The frame says little about where a text that spills over ends.
    internal override bool MayShowIn(Rect pixels, in Matrix4x4 toPixels) => Text.Length > 0;

    internal override void Paint(Painter painter)
    {
        var fontSize = ShownFontSize;
        if (fontSize <= 0f)
            return;

        // Letters are drawn at the canvas's scale, or for a label that grows or shrinks, at a power of two times that.
        var zoom = MathF.Pow(2f, MathF.Ceiling(MathF.Log2(painter.PixelsPerUnit / painter.CanvasScale / MostStretch)));
        var resolution = MathF.Min(painter.CanvasScale * zoom, GlyphAtlas.LargestSize / fontSize);
        var block = new Block(fontSize, Measure(fontSize).Y, resolution);

        if (ShadowOffset != Vector2.Zero)
            PaintLayer(painter, block, ShadowOffset, OutlineWidth, ShadowColour);
        if (OutlineWidth > 0f)
            PaintLayer(painter, block, Vector2.Zero, OutlineWidth, OutlineColour);
        PaintLayer(painter, block, Vector2.Zero, 0f, null);
    }

    /// <summary>Paints every letter once: in the given colour, or with none in its own.</summary>
    private void PaintLayer(Painter painter, Block block, Vector2 offset, float outline, Colour? layerColour)
    {
        var area = this.Frame.Rect;
        var top = area.Max.Y - (area.Height - block.Height) * Alignment.Lead(Frame.Vertical);
        var baseline = top - Typeface.Ascent * block.FontSize;
        foreach (var line in flow.Lines)
        {
            var left = area.X + (area.Width - line.Width * block.FontSize) * Alignment.Lead(Frame.Horizontal);
            for (var index = line.Start; index < line.End; index++)
            {
                var letter = flow.Letters[index];
                if (letter.IsSpace)
                    continue;
                var pen = new Vector2(left + (letter.X - flow.Letters[line.Start].X) * block.FontSize, baseline);
                var colour = (layerColour ?? letter.Colour) is { } own ? own.WithAlpha(own.A * Colour.A) : Colour;
                PaintLetter(painter, block, letter.Letter, pen + offset, outline, colour);
            }

            baseline -= Typeface.LineHeight * LineSpacing * block.FontSize;
        }
    }

    private static void PaintLetter(
        Painter painter, Block block, Letter letter, Vector2 pen, float outline, Colour colour)
    {
        var pixelSize = block.FontSize * block.Resolution;
        var shift = 0f;
        if (painter.IsPlain)
        {
            var pixel = painter.ToPixel(pen);
            var shifts = pixelSize < SmallPrint ? ShiftsPerPixel : 1f;
            var steps = MathF.Round(pixel.X * shifts);
            var snapped = new Vector2(MathF.Floor(steps / shifts), MathF.Round(pixel.Y));
            shift = (steps - snapped.X * shifts) / shifts;
            pen += (snapped - pixel) / painter.CanvasScale;
        }

        var glyph = GlyphAtlas.Shared.Get(letter, pixelSize, outline * block.Resolution, shift);
        var box = new Rect(pen + glyph.Box.Min / block.Resolution, glyph.Box.Size / block.Resolution);
        painter.AddRect(glyph.Page, box, glyph.Uv, colour);
    }

    /// <summary>The text as it is painted in this frame; the resolution is in atlas pixels to the unit.</summary>
    private readonly record struct Block(float FontSize, float Height, float Resolution);
}
