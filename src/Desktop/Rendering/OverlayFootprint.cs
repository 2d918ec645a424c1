using System.Runtime.InteropServices;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>
/// The tiles of the window in which the overlay paints anything, as quads in rows: all that a picture of the overlay
/// on a clear ground need cover when it is laid over the views.
/// </summary>
internal sealed class OverlayFootprint
{
    private const int TileSide = 32;

    private readonly List<OverlayVertex> corners = [];
    private bool[] tiles = [];
    private int columns;
    private int rows;

    /// <summary>The corners of the quads, two triangles each, in window pixels, each reading the picture there.</summary>
    public ReadOnlySpan<OverlayVertex> Tiles => CollectionsMarshal.AsSpan(corners);

    public void Measure(Overlay overlay, Vector2 size)
    {
        columns = (int)MathF.Ceiling(size.X / TileSide);
        rows = (int)MathF.Ceiling(size.Y / TileSide);
        if (tiles.Length != columns * rows)
            tiles = new bool[columns * rows];
        else
            Array.Clear(tiles);

        // What lies off the screen, as a panel waiting to slide in, marks nothing.
        var screen = new Rect(0, 0, size.X, size.Y);
        foreach (var batch in overlay.Batches)
        {
            var batchCorners = overlay.Vertices.Slice(batch.Start, batch.Count);
            Mark(OverlayChanges.Bounds(batchCorners, batch.Clip).Intersection(screen));
        }

        Outline(size);
    }

    private void Mark(Rect area)
    {
        if (area.IsEmpty)
            return;

        var (firstColumn, lastColumn) = TilesAlong(area.Min.X, area.Max.X, columns);
        var (firstRow, lastRow) = TilesAlong(area.Min.Y, area.Max.Y, rows);
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
                tiles[row * columns + column] = true;
        }
    }

    private static (int First, int Last) TilesAlong(float from, float to, int count) =>
        (Math.Clamp((int)MathF.Floor(from / TileSide), 0, count - 1),
            Math.Clamp((int)MathF.Floor(to / TileSide), 0, count - 1));

    /// <summary>One quad for each run of marked tiles in a row.</summary>
    private void Outline(Vector2 size)
    {
        corners.Clear();
        for (var row = 0; row < rows; row++)
        {
            var column = 0;
            while (column < columns)
            {
                if (!tiles[row * columns + column])
                {
                    column++;
                    continue;
                }

                var start = column;
                while (column < columns && tiles[row * columns + column])
                    column++;
                var min = new Vector2(start, row) * TileSide;
                var max = Vector2.Min(new Vector2(column, row + 1) * TileSide, size);
                AddQuad(Rect.Between(min, max), size);
            }
        }
    }

    private void AddQuad(Rect area, Vector2 size)
    {
        var lowerLeft = Corner(area.Min, size);
        var upperRight = Corner(area.Max, size);
        var lowerRight = Corner(new Vector2(area.Max.X, area.Min.Y), size);
        var upperLeft = Corner(new Vector2(area.Min.X, area.Max.Y), size);
        corners.Add(lowerLeft);
        corners.Add(lowerRight);
        corners.Add(upperRight);
        corners.Add(lowerLeft);
        corners.Add(upperRight);
        corners.Add(upperLeft);
    }

    private static OverlayVertex Corner(Vector2 position, Vector2 size) => new(position, position / size, Colour.White);
}
