/*
 * Scrolls over a box holding a pager, opened at page 2 of eight, and checks the page reached;
 * negative notches lead onwards.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Tests.UI;

public sealed class PageWheelTests : RigTests
{
    /// <summary>
    /// Part notches add up: three of -0.4 make -1.2 and turn one page, while -0.6, 0.6, -0.6 leaves
    /// -0.6 and turns none. Pages count from 0, so -9 stops at 7.
    /// </summary>
    [Theory]
    [InlineData(new[] { -1f }, 3)]
    [InlineData(new[] { 1f, 1f }, 0)]
    [InlineData(new[] { -3f }, 5)]
    [InlineData(new[] { -0.4f, -0.4f }, 2)]
    [InlineData(new[] { -0.4f, -0.4f, -0.4f }, 3)]
    [InlineData(new[] { -0.6f, 0.6f, -0.6f }, 2)]
    [InlineData(new[] { -9f }, 7)]
    public void EachWholeNotchTurnsOnePageTowardsThePlayerOnwards(float[] turns, int page)
    {
        var pager = new PageSelect { maxPage = 8, nowPage = 2 };
        var box = Ui.Group("Pages").Place(Anchor.Centre, 0, 0, 400, 300)
            .With(new Image { Colour = Palette.Ink }, pager, new PageWheel { pages = pager });
        Stage.Register("Bench", scene => scene.Add(Ui.Canvas("Canvas", box)));
        game.Open("Bench");
        game.Step();

        foreach (var notches in turns)
            game.Scroll("Pages", notches);
        Assert.Equal(page, pager.nowPage);
    }
}
