/*
 * Builds the shapes for images that a single rectangle cannot show: nine cells for a bordered
 * sprite, a fan of triangles for a clockwise fill. Paint hands the first an area already cut down
 * to the filled part, but the second the whole area, since the sector applies FillAmount itself.
 */
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Interface;

public sealed partial class Image
{
    /// <summary>A sector is painted in eighths, each a triangle from the middle to the frame's edge.</summary>
    private const int Octants = 8;

    private void PaintSliced(Painter painter, Sprite sprite, Rect area)
    {
        // A fill amount of 0 leaves nothing here, though the frame itself has size.
        if (area.IsEmpty)
            return;

        // In a frame too small for them the corners shrink, keeping their shape.
        var low = new Vector2(sprite.Border.X, sprite.Border.Y);
        var high = new Vector2(sprite.Border.Z, sprite.Border.W);
        // Borders of 20 and 20 across a width of 30 give 0.75. An axis without borders divides to
        // infinity, so it sets no limit.
        var room = area.Size / (low + high);
        var scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        var texture = sprite.TextureAt(painter.PixelsPerUnit * scale);

        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        // Mixed is neither skipped nor declared opaque, so an unread middle is simply painted.
        var middle = Painter.ReadsPictures ? sprite.MiddleOf(texture) : PictureFill.Mixed;
        for (var row = 0; row < cuts.Length - 1; row++)
        {
            for (var column = 0; column < cuts.Length - 1; column++)
            {
                var isMiddle = row == 1 && column == 1;
                if (isMiddle && middle == PictureFill.Clear)
                    continue;
                var isOpaque = isMiddle && middle == PictureFill.Opaque;
                painter.AddRect(texture, Cell(cuts, column, row), Cell(uvs, column, row), Colour, isOpaque);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private void PaintSector(Painter painter, Rect area)
    {
        var texture = TextureFor(painter, area);
        var middle = new Corner(area.Centre, Whole.Centre);
        // At 0.3 this runs for octants 0, 1 and 2, the last ending at 0.3 instead of 0.375.
        // Corners fall on odd eighths, so no triangle cuts across one.
        for (var octant = 0f; octant < FillAmount * Octants; octant++)
        {
            var end = MathF.Min((octant + 1f) / Octants, FillAmount);
            painter.AddTriangle(texture, middle, EdgeAt(area, octant / Octants), EdgeAt(area, end), Colour);
        }
    }

    /// <summary>Where a clock's hand meets the area's edge after a part of a turn.</summary>
    private static Corner EdgeAt(Rect area, float turns)
    {
        var (sine, cosine) = MathF.SinCos(turns * MathF.Tau);
        // Dividing by the longer part pushes the hand out to the square's edge: an eighth of a
        // turn gives (1, 1), the upper right corner.
        var uv = Whole.Centre + new Vector2(sine, cosine) / (2f * MathF.Max(MathF.Abs(sine), MathF.Abs(cosine)));
        return new Corner(area.Min + uv * area.Size, uv);
    }
}
