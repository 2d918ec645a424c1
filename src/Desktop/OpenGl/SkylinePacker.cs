namespace Kerbjumper.Desktop.OpenGl;

/// <summary>
/// Finds room for rectangles on a square page, each as low as it will go and then as far left. The page remembers
/// only the top edge of what it holds, a skyline, so room left under a rectangle is not used again; pictures of many
/// heights still fill the page twice as densely as rows of fixed height would.
/// </summary>
internal sealed class SkylinePacker
{
    private readonly int side;

    /// <summary>From left to right, the runs of the top edge, which together span the page.</summary>
    private List<Run> skyline = [];

    /// <summary>Where the next skyline is put together, to be swapped for the present one.</summary>
    private List<Run> next = [];

    public SkylinePacker(int side)
    {
        this.side = side;
        Clear();
    }

    /// <summary>The lower left corner of the room found, or none when the page has no room for the rectangle.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        if (width <= 0 || height <= 0 || width > side || height > side)
            return null;

        (int X, int Y)? best = null;
        for (var index = 0; index < skyline.Count && skyline[index].X + width <= side; index++)
        {
            var (x, y) = (skyline[index].X, RestingHeight(index, width));
            var isLower = best is not { } found || y < found.Y;
            if (y + height <= side && isLower)
                best = (x, y);
        }

        if (best is { } place)
            Raise(place.X, width, place.Y + height);
        return best;
    }

    public void Clear()
    {
        skyline.Clear();
        skyline.Add(new Run(0, side, 0));
    }

    /// <summary>How high a rectangle would rest with its left edge on the run at this index.</summary>
    private int RestingHeight(int index, int width)
    {
        var right = skyline[index].X + width;
        var height = 0;
        for (var other = index; other < skyline.Count && skyline[other].X < right; other++)
            height = Math.Max(height, skyline[other].Top);
        return height;
    }

    /// <summary>Sets the top edge between <paramref name="x"/> and the width beyond it to one height.</summary>
    private void Raise(int x, int width, int top)
    {
        var right = x + width;
        next.Clear();
        foreach (var run in skyline)
        {
            // Rectangles start where runs do, so no run reaches past x from the left.
            if (run.X < x)
                Append(run);
            if (run.X == x)
                Append(new Run(x, width, top));
            if (run.Right > right)
                Append(new Run(Math.Max(run.X, right), run.Right - Math.Max(run.X, right), run.Top));
        }

        (skyline, next) = (next, skyline);
    }

    /// <summary>Adds a run to the next skyline, as part of the last one if they are as high.</summary>
    private void Append(Run run)
    {
        if (next.Count > 0 && next[^1].Top == run.Top)
            next[^1] = next[^1] with { Width = next[^1].Width + run.Width };
        else
            next.Add(run);
    }

    /// <summary>A stretch of the top edge, <see cref="Width"/> wide from <see cref="X"/>.</summary>
    private readonly record struct Run(int X, int Width, int Top)
    {
        public int Right => X + Width;
    }
}
