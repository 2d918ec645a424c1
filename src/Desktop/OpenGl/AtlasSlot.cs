using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.OpenGl;

/// <summary>Where a picture lies on a page of the <see cref="PictureAtlas"/>, in the page's coordinates.</summary>
/// <param name="Page">The page's place in the atlas.</param>
/// <param name="Area">What the picture's own coordinates from (0, 0) to (1, 1) become.</param>
internal readonly record struct AtlasSlot(int Page, Rect Area)
{
    /// <summary>The slot of a picture of <paramref name="size"/> pixels whose lower left pixel is at (x, y).</summary>
    public static AtlasSlot At(int page, int x, int y, Vector2 size, int pageSide) =>
        new(page, new Rect(new Vector2(x, y) / pageSide, size / pageSide));

    /// <summary>The page's texture coordinate for one of the picture's own.</summary>
    public Vector2 Remap(Vector2 uv) => Area.Min + uv * Area.Size;
}
