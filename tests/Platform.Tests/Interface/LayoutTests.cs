/*
 * Checks where layouts, anchors and text put things, in pixels, and that a screen at rest costs no
 * memory. Each test builds boxes on a Bench, runs frames so that the layouts settle, and reads the
 * frames or the overlay. Positions count from the lower left corner.
 */
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Platform.Tests.Interface;

public sealed class LayoutTests : IDisposable
{
    private readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(800, 600, 0.625f)]
    [InlineData(3440, 1440, 2f)]
    public void AnchorsFollowTheWindowAtTheScaleThatFitsTheDesign(float width, float height, float scale)
    {
        var corner = bench.Box(-20, -20, 100, 50).Frame;
        corner.AnchorAt(Vector2.One);
        Screen.Size = new Vector2(width, height);
        bench.Run();
        // The box keeps 20 units from the top right corner, so its left edge lies 20 + 100 units
        // in and its lower edge 20 + 50.
        Assert.Equal(new Rect(width - 120 * scale, height - 70 * scale, 100 * scale, 50 * scale), corner.WorldRect);

        corner.Position = new Vector3(Screen.Size, 0);
        Assert.Equal(Vector2.Zero, corner.AnchoredPosition);
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndSkipsInactiveChildren()
    {
        var row = bench.Box(0, 0, 400, 100).With(new RowLayout { Padding = 10, Spacing = 20, Alignment = Anchor.Left });
        var plain = bench.Box(0, 0, 60, 40, row);
        bench.Box(0, 0, 60, 40, row).SetActive(false);
        var grower = bench.Box(0, 0, 1, 1, row).With(new LayoutItem { Growth = Vector2.One });
        bench.Run(3);
        Assert.Equal(new Rect(10, 30, 60, 40), plain.Frame.WorldRect);
        // The grower starts after 10 of padding, 60 of the plain box and one gap of 20, and takes
        // all up to the far padding: 390 - 90 = 300. The inactive box costs neither width nor a
        // gap.
        Assert.Equal(new Rect(90, 10, 300, 80), grower.Frame.WorldRect);
    }

    [Fact]
    public void AGridWrapsAtItsWidthAndGrowsToHoldItsCells()
    {
        var layout = new GridLayout { CellSize = new(100, 120), Spacing = new(10), Padding = new Insets(20, 5) };
        var grid = bench.Box(0, 0, 400, 0).With(layout, new FitToContent { FitsHeight = true });
        var cells = Enumerable.Range(0, 7).Select(_ => bench.Box(0, 0, 1, 1, grid)).ToList();
        bench.Run();
        // Three columns need 360 with padding, and a fourth would need 470 of the 400. Seven cells
        // thus make three rows: 3 * 120 + 2 * 10 + 2 * 5 = 390.
        Assert.Equal(390, grid.Frame.Height);
        // Rows fill from the top, so the seventh cell stands alone at the lower left, inside the
        // padding.
        Assert.Equal(new Rect(20, 5, 100, 120), cells[6].Frame.WorldRect);
    }

    [Fact]
    public void TextWrapsAtSpacesShrinksToFitAndTakesNoRoomForTags()
    {
        var label = bench.Box(0, 0, 1000, 30).Add(new Label { Text = "kerb kerb kerb", FontSize = 20 });
        var (width, lineHeight) = (label.PreferredWidth, label.PreferredHeight);
        label.Text = $"kerb {"kerb".Coloured(Colour.Black)} kerb";
        Assert.Equal(width, label.PreferredWidth);

        label.Frame.Width = width;
        Assert.Equal(lineHeight, label.PreferredHeight);
        label.Frame.Width = width / 2;
        // Two words and their space are wider than half the line, so each word gets a line of its
        // own.
        Assert.Equal(3 * lineHeight, label.PreferredHeight, tolerance: 0.01f);

        (label.ShrinksToFit, label.Wraps, label.MinFontSize) = (true, false, 1);
        // Without wrapping, the text must fit half its width at size 20, which takes size 10.
        Assert.Equal(10, label.ShownFontSize);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(3440, 1440)]
    public void ALetterIsDrawnPixelForPixelInAnyWindow(float width, float height)
    {
        bench.Box(33.3f, 44.4f, 100, 50).Add(new Label { Text = "K" });
        Screen.Size = new Vector2(width, height);
        bench.Run();

        var batch = Overlay.Current.Batches[^1];
        // The first and third vertex of a quad are opposite corners.
        var (low, high) = (Overlay.Current.Vertices[batch.Start], Overlay.Current.Vertices[batch.Start + 2]);
        // The letter covers as many texels as pixels, and its corner sits on a whole pixel
        // although the box stands at a fraction.
        Assert.True(Vector2.Distance((high.Uv - low.Uv) * batch.Texture!.Size, high.Position - low.Position) < 0.01f);
        Assert.True(Vector2.Distance(Vector2.Round(low.Position), low.Position) < 0.01f);
    }

    [Fact]
    public void AStillScreenAllocatesNothing()
    {
        var column = bench.Box(0, 0, 300, 300).With(new ColumnLayout(), new Mask(), new FadeGroup());
        bench.Box(0, 0, 100, 50, column).With(new Label { Text = "Two words", ShrinksToFit = true, OutlineWidth = 2 });
        var button = bench.Box(0, 0, 100, 50, column).With(new Button { Shortcuts = [Input.Key.Enter] });
        bench.Box(400, 0, 100, 100).With(new ScrollView { Content = button.Frame });
        bench.Click(10, 220);
        // Lets the click and all first-time work, such as making the letters, finish before the
        // count begins.
        bench.Run(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        bench.Run(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
