/*
 * Tests the bookkeeping behind the overlay's shared pages, with no graphics device. SkylinePacker
 * finds a room for a picture, AtlasSlot maps the picture's coordinates to that room,
 * PictureAtlas.Takes decides which pictures may go on a page, and OverlayRuns joins neighbouring
 * batches into draw calls. Each test covers one of these steps by itself.
 */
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
        var packer = new SkylinePacker(Side);
        (int Width, int Height)[] sizes = [(30, 20), (8, 8), (30, 20), (10, 20), (64, 4), (3, 12), (20, 10), (4, 4)];
        var rooms = new List<(int X, int Y, int Width, int Height)>();
        foreach (var (width, height) in sizes)
        {
            var place = packer.Place(width, height);
            Assert.True(place.HasValue, $"No room for {width}x{height}.");
            var (x, y) = place.Value;
            Assert.InRange(x, 0, Side - width);
            Assert.InRange(y, 0, Side - height);
            // Two rooms overlap only if they do so on both axes. The comparisons are strict, so
            // rooms may touch: one that ends at x = 30 allows another to start there.
            Assert.DoesNotContain(rooms, room =>
                x < room.X + room.Width && room.X < x + width && y < room.Y + room.Height && room.Y < y + height);
            rooms.Add((x, y, width, height));
        }

        Assert.Null(packer.Place(Side + 1, 1));
        // The eight rooms take 1972 of 4096 pixels. The 2124 left are more than the 1600 asked
        // for, but they do not lie together in one 40x40 block.
        Assert.Null(packer.Place(40, 40));
        // Clearing forgets all rooms, so the size refused just before now gets the first corner.
        packer.Clear();
        Assert.Equal((0, 0), packer.Place(40, 40));
    }

    /// <summary>
    /// What a delivery level's interface puts on the pages, in the order that it first draws them: four pages of
    /// letters among icons, buttons and thoughts of many sizes. Rows of fixed height needed a second page for them.
    /// </summary>
    [Fact]
    public void ALevelsInterfaceFitsOnOnePage()
    {
        (int Width, int Height)[] pictures =
        [
            (512, 512), (112, 112), (48, 72), (48, 72), (64, 64), (24, 36), (11, 12), (512, 512), (80, 80), (16, 16),
            (48, 48), (32, 32), (192, 192), (64, 64), (168, 248), (64, 64), (96, 96), (64, 64), (40, 40), (64, 64),
            (96, 144), (96, 144), (32, 32), (64, 64), (64, 64), (64, 64), (64, 64), (512, 512), (64, 64), (64, 64),
            (64, 64), (32, 32), (84, 124), (64, 64), (64, 64), (24, 24), (20, 20), (16, 16), (10, 10), (8, 8),
            (257, 400), (8, 8), (32, 32), (32, 32), (22, 25), (64, 64), (64, 64), (45, 50), (8, 8), (16, 16),
            (90, 100), (180, 200), (116, 116), (64, 128), (64, 64), (32, 32), (100, 100), (360, 400), (200, 200),
            (512, 512), (232, 232), (128, 256), (224, 224), (208, 208),
        ];
        // The page's side and the padding are the atlas's own constants, so a change to either is
        // tested here against a real level.
        var packer = new SkylinePacker(PictureAtlas.PageSide);
        const int Padding = 2 * AtlasPage.Padding;

        // The order counts: each picture gets its room before the packer has seen the next.
        // Padding is added on both sides, hence twice.
        foreach (var (width, height) in pictures)
            Assert.NotNull(packer.Place(width + Padding, height + Padding));
    }

    [Fact]
    public void APicturesCornersLandOnItsRoomOfThePage()
    {
        var slot = AtlasSlot.At(page: 1, x: 100, y: 36, size: new Vector2(40, 72), pageSide: 2048);

        Assert.Equal(new Vector2(100, 36) / 2048, slot.Remap(Vector2.Zero));
        Assert.Equal(new Vector2(140, 108) / 2048, slot.Remap(Vector2.One));
        // Halfway across and a quarter up: 100 + 0.5 * 40 = 120 and 36 + 0.25 * 72 = 54, as shares
        // of the page's 2048 pixels.
        Assert.Equal(new Vector2(120, 54) / 2048, slot.Remap(new Vector2(0.5f, 0.25f)));
    }

    [Fact]
    public void OnlySmallStillPicturesReadBetweenTheirEdgesGoOnAPage()
    {
        // The edges 0 and 1 still count as inside. A single corner at 1.5 rules a picture out,
        // since on a shared page that coordinate would land on a neighbour.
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
        // Each batch starts where the one before it ends, so joining two only adds their counts: 0
        // to 6 and 6 to 60 become one run of 60. A different page, texture, clip or sampling
        // starts a new run.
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

        // Nine batches become six runs, still in the order in which they were added, because later
        // ones are drawn over earlier ones.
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
