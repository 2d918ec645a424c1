/*
 * Checks the helpers that place, snap and measure objects, mostly by calling them on small objects
 * built in the test and comparing exact numbers. The last test instead opens the TransformDemo
 * scene and presses its buttons.
 */
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Tests.UI;

public sealed class PlacementHelperTests : RigTests
{
    /// <summary>
    /// The last cell is the twelfth active one, index 11. With 5 columns and 2 rows a layer holds
    /// 10, so it lands in layer 1, column 1: (10, 3, 0). A count of 0 sets no limit in that
    /// direction.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 10, 3, 0)]
    [InlineData(0, 2, 110, 0, 0)]
    [InlineData(5, 0, 10, 0, 20)]
    public void AGridFillsColumnsThenRowsThenLayers(int columns, int rows, float x, float y, float z)
    {
        var root = new SceneObject("Grid").Holding(Enumerable.Range(0, 13).Select(_ => new SceneObject("Cell")));
        // A switched-off cell takes no place, so the cells after it move up by one.
        root.Transform.Children[3].Object.Inactive();
        var grid = root.Add(new GridSetPosition { offset = new(10, 3, 10), columnCount = columns, rowCount = rows });
        grid.Reset();
        grid.SortPosition();
        Assert.Equal(new Vector3(x, y, z), root.Transform.Children[12].LocalPosition);
        Assert.False(grid.CheckNeedSortPosition());
    }

    /// <summary>
    /// 7.5 / 5 is 1.5 and goes down to 1, giving 5, while 7.6 goes up to 10. A unit of 0 leaves the
    /// value as it is.
    /// </summary>
    [Theory]
    [InlineData(7.5f, 5, 5)]
    [InlineData(7.6f, 5, 10)]
    [InlineData(-7.5f, 5, -5)]
    [InlineData(-7.6f, 5, -10)]
    [InlineData(3, 0, 3)]
    public void SnappingTakesHalvesTowardsZero(float value, float unit, float expected) =>
        Assert.Equal(expected, SnapTransformValue.snapFloat(value, unit));

    /// <summary>
    /// 202/404 is halved but stays at 101/202, because the common divisor 101 lies past the bound.
    /// 0/0 comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(12, 18, "2/3")]
    [InlineData(0, 6, "0/1")]
    [InlineData(202, 404, "101/202")]
    [InlineData(0, 0, "0/0")]
    public void FractionsAreReducedUpToTheBound(int numerator, int denominator, string expected)
    {
        var fraction = new ModNumbers { numerator = numerator, denominator = denominator };
        fraction.CaculeteFraction();
        Assert.Equal(expected, $"{fraction.resultNumerator}/{fraction.resultDenominator}");
    }

    /// <summary>
    /// At width 400 three cells fit in a line, so 7 need 3 lines: 3 * 120 + 2 * 10 + 10 of padding
    /// = 390. At width 50 a line still holds one cell: 7 * 120 + 6 * 10 + 10 = 910.
    /// </summary>
    [Theory]
    [InlineData(400, 390)]
    [InlineData(50, 910)]
    public void AGridIsMeasuredByItsLinesHoweverNarrowItIs(float width, float height)
    {
        var grid = new SceneObject("Grid", new Frame { Width = width })
            .Add(new GridLayout { Spacing = new Vector2(10), Padding = new Insets(20, 5) });
        Assert.Equal(height, ScrollRectAdjust.GetMinLayoutSize(7, new Vector2(100, 120), grid, Frame.Vertical, 0));
    }

    [Fact]
    public void TheYardsHelpersMoveWhatTheyShould()
    {
        game.Open("TransformDemo");
        var cone = game.Find("Cone").Transform;
        var conePlace = cone.Position;
        game.Click("Centre their origin");
        game.Click("Ground the barrel");
        game.Click("Drive the taxi on");
        game.Step();
        // Neither term can be negative, so a sum of 0 proves both that the cone kept its place in
        // the world and that its parent moved to X = 0.
        Assert.Equal(0, Vector3.Distance(conePlace, cone.Position) + MathF.Abs(cone.Parent!.Position.X), 0.001f);
        Assert.Equal(1, game.Find("Barrel").Transform.Position.Y, 0.001f);
        Assert.Equal(3.8f, game.Find("Ring").Transform.Position.X, 0.001f);
    }
}
