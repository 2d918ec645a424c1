/*
 * Builds the row of stars and the two buttons around a single StarHandler, which receives the
 * button clicks and holds the root of the stars. The handler's sprites have to be set before the
 * stars are built, since each star starts with the unselected one.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Advertising;

/// <summary>What the message box's rate face shows under its line: five stars, and two ways to decline.</summary>
public static class StarRow
{
    private const int StarCount = 5;
    private const float StarSize = 76;

    public static SceneObject Build()
    {
        var handler = new StarHandler
        {
            SelectedSprite = Icons.Star,
            UnselectedSprite = Icons.StarEmpty,
        };
        // Exactly as wide as its stars: 5 × 76 = 380 units, with the last star starting at 304.
        handler.StarRoot = Ui.Group("Stars").Place(Anchor.Top, 0, 0, StarCount * StarSize, StarSize)
            .Holding(Enumerable.Range(0, StarCount).Select(Star));
        // The buttons are 240 wide and centred 130 to each side, which leaves a gap of 20 between
        // them.
        var never = Ui.Button("Never", "NEVER", null, handler.NeverClicked).Place(Anchor.Bottom, -130, 0, 240, 64);
        var later =
            Ui.Button("Maybe later", "MAYBE LATER", null, handler.MaybeClicked).Place(Anchor.Bottom, 130, 0, 240, 64);
        later.Require<Button>().Shortcuts = [Platform.Input.Key.Escape];
        return Ui.Group("Star row").Place(Anchor.Bottom, 0, 28, 520, 164).With(handler)
            .Holding(handler.StarRoot, never, later);

        SceneObject Star(int index) => Ui.Group($"Star {index + 1}")
            .Place(Anchor.Left, index * StarSize, 0, StarSize, StarSize)
            .With(new Image { Sprite = handler.UnselectedSprite }, new StarButton());
    }
}
