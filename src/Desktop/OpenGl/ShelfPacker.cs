namespace Kerbjumper.Desktop.OpenGl;

/// <summary>Finds room for rectangles on a square page, in rows as high as the first rectangle put in each.</summary>
internal sealed class ShelfPacker(int side)
{
    /// <summary>A rectangle starts a row of its own rather than sit in one over this many times its height.</summary>
    private const int MostWastedHeight = 2;

    private readonly List<Shelf> shelves = [];
    private int top;

    /// <summary>The lower left corner of the room found, or none when the page has no room for the rectangle.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        if (width <= 0 || height <= 0 || width > side)
            return null;

        var best = BestShelf(width, height);
        var roomAbove = top + height <= side;
        if (roomAbove && (best < 0 || shelves[best].Height > height * MostWastedHeight))
        {
            shelves.Add(new Shelf(top, height, 0));
            top += height;
            best = shelves.Count - 1;
        }

        if (best < 0)
            return null;

        var shelf = shelves[best];
        shelves[best] = shelf with { Used = shelf.Used + width };
        return (shelf.Used, shelf.Y);
    }

    public void Clear()
    {
        shelves.Clear();
        top = 0;
    }

    /// <summary>The lowest row that has room, or -1.</summary>
    private int BestShelf(int width, int height)
    {
        var best = -1;
        for (var index = 0; index < shelves.Count; index++)
        {
            var shelf = shelves[index];
            var fits = shelf.Height >= height && shelf.Used + width <= side;
            if (fits && (best < 0 || shelf.Height < shelves[best].Height))
                best = index;
        }

        return best;
    }

    /// <summary>A row from <see cref="Y"/> up, filled from the left as far as <see cref="Used"/>.</summary>
    private readonly record struct Shelf(int Y, int Height, int Used);
}
