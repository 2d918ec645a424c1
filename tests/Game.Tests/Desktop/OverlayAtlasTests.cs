using Kerbjumper.Desktop.OpenGl;
using Kerbjumper.Desktop.Rendering;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Tests.Desktop;

/// <summary>How the overlay's small pictures share pages, and its batches share draw calls, without a window.</summary>
public sealed class OverlayAtlasTests
{
    private static readonly Rect Minimap = new(10, 10, 100, 100);

    [Fact]
    public void RectanglesGetRoomsOfTheirOwnUntilThePageIsFull()
    {
        const int Side = 64;
        var packer = new ShelfPacker(Side);
        (int Width, int Height)[] sizes = [(30, 20), (8, 8), (30, 20), (10, 20), (64, 4), (3, 12), (20, 10), (4, 4)];
        var rooms = new List<(int X, int Y, int Width, int Height)>();
        foreach (var (width, height) in sizes)
        {
            var place = packer.Place(width, height);
            Assert.True(place.HasValue, $"No room for {width}x{height}.");
            var (x, y) = place.Value;
            Assert.InRange(x, 0, Side - width);
            Assert.InRange(y, 0, Side - height);
            Assert.DoesNotContain(rooms, room =>
                x < room.X + room.Width && room.X < x + width && y < room.Y + room.Height && room.Y < y + height);
            rooms.Add((x, y, width, height));
        }

        Assert.Null(packer.Place(Side + 1, 1));
        Assert.Null(packer.Place(40, 40));
        packer.Clear();
        Assert.Equal((0, 0), packer.Place(40, 40));
    }

    [Fact]
    public void APicturesCornersLandOnItsRoomOfThePage()
    {
        var slot = AtlasSlot.At(page: 1, x: 100, y: 36, size: new Vector2(40, 72), pageSide: 2048);

        Assert.Equal(new Vector2(100, 36) / 2048, slot.Remap(Vector2.Zero));
        Assert.Equal(new Vector2(140, 108) / 2048, slot.Remap(Vector2.One));
        Assert.Equal(new Vector2(120, 54) / 2048, slot.Remap(new Vector2(0.5f, 0.25f)));
    }

    [Fact]
    public void OnlySmallStillPicturesReadBetweenTheirEdgesGoOnAPage()
    {
        OverlayVertex[] inside = [Corner(0, 0), Corner(1, 1), Corner(0.5f, 1)];
        OverlayVertex[] beyond = [Corner(0, 0), Corner(1.5f, 1), Corner(0.5f, 1)];
        (Texture Picture, OverlayVertex[] Corners, bool Taken, string Why)[] cases =
        [
            (new Texture(40, 40), inside, true, "a small picture"),
            (new Texture(PictureAtlas.LargestSide, 8), inside, true, "a picture as wide as allowed"),
            (new Texture(PictureAtlas.LargestSide + 1, 8), inside, false, "a wider picture"),
            (new Texture(40, 40), beyond, false, "a picture read past its edge"),
            (new RenderTarget(40, 40), inside, false, "a render target"),
            (new CubeTexture(16, TextureFormat.Rgb), inside, false, "a cube"),
        ];

        foreach (var (picture, corners, taken, why) in cases)
            Assert.True(PictureAtlas.Takes(picture, corners) == taken, why);
    }

    [Fact]
    public void NeighbouringBatchesMergeOnlyWhenTheyAreDrawnTheSameWay()
    {
        var icon = new Texture(64, 64);
        var runs = new OverlayRuns();
        OverlayRun[] batches =
        [
            new(0, null, null, Sampling.Sharp, 0, 6),
            new(0, null, null, Sampling.Sharp, 6, 54),
            new(1, null, null, Sampling.Sharp, 60, 6),
            new(1, null, Minimap, Sampling.Sharp, 66, 6),
            new(1, null, Minimap, Sampling.Sharp, 72, 30),
            new(null, icon, Minimap, Sampling.Sharp, 102, 6),
            new(null, icon, Minimap, Sampling.Shrunk, 108, 6),
            new(null, icon, Minimap, Sampling.Shrunk, 114, 6),
            new(null, null, Minimap, Sampling.Shrunk, 120, 3),
        ];
        foreach (var batch in batches)
            runs.Add(batch);

        Assert.Equal(
            [
                new(0, null, null, Sampling.Sharp, 0, 60),
                new(1, null, null, Sampling.Sharp, 60, 6),
                new(1, null, Minimap, Sampling.Sharp, 66, 36),
                new(null, icon, Minimap, Sampling.Sharp, 102, 6),
                new(null, icon, Minimap, Sampling.Shrunk, 108, 12),
                new OverlayRun(null, null, Minimap, Sampling.Shrunk, 120, 3),
            ],
            runs.All.ToArray());
    }

    private static OverlayVertex Corner(float u, float v) =>
        new(new Vector2(u, v) * 40, new Vector2(u, v), Colour.White);
}
