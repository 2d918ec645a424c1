/*
 * Builds the two catalogue pages from the game's data lists, one card for each entry. Cars and
 * Stunts turn their entries into cards and pass them to Page, which sizes a grid to fit the
 * settings page. The cards read their data once, as they are built.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Menus;

/// <summary>The pages of the settings screen that list what there is to own and to try.</summary>
internal static class CataloguePages
{
    private const float Gap = 12;

    public static SceneObject Cars() =>
        Page("Cars", "CARS", columns: 4, [.. GameDataExtensions.GetDataList<CarData>().Select(CarCard)]);

    /// <summary>
    /// Cheapest stunts come first; OrderBy is stable, so equal scores keep the order of the data.
    /// </summary>
    public static SceneObject Stunts() => Page(
        "Stunts",
        "STUNTS",
        columns: 3,
        [.. GameDataExtensions.GetDataList<StuntData>().OrderBy(stunt => stunt.score).Select(StuntCard)]);

    /// <summary>The cards share the page equally, however many there are.</summary>
    private static SceneObject Page(string name, string title, int columns, SceneObject[] cards)
    {
        var margin = new Insets(24, 64, 24, 24);
        var room = SettingsScene.PageSize - new Vector2(margin.Along(Frame.Horizontal), margin.Along(Frame.Vertical));
        // The cast matters: 9 cards in 4 columns make 2.25, hence 3 rows, where whole-number
        // division would give 2.
        var cells = new Vector2(columns, MathF.Ceiling((float)cards.Length / columns));
        // A line of n cells has n - 1 gaps, so one gap is added to the room before dividing and
        // taken off each cell after. Four columns in 1032 give (1032 + 12) / 4 - 12 = 249.
        var grid = new GridLayout
        {
            CellsPerLine = columns,
            Spacing = new Vector2(Gap),
            CellSize = (room + new Vector2(Gap)) / cells - new Vector2(Gap),
        };
        return MenuPage.Section(name, title).Holding(Ui.Group("Grid").Fill(margin).With(grid).Holding(cards));
    }

    private static SceneObject CarCard(CarData car)
    {
        var mark = Ui.Disc("Mark", car.isunlcok ? Palette.Green : Palette.Red, 32).Place(Anchor.TopRight, -10, -10)
            .Holding(Ui.Icon(car.isunlcok ? Icons.Check : Icons.Lock, 19));
        // Picture files count from 1 and car numbers from 0. The picture and the two texts need a
        // height of 218, and two rows give 220.
        return Ui.Box(car.Key, Palette.Raised).Holding(
            Ui.Picture("Picture", Assets.Load<Sprite>($"Icon/CarIcons/{car.number + 1}"))
                .Place(Anchor.Top, 0, -8, 200, 140),
            Ui.Heading("Name", car.showName, 24).Place(Anchor.Bottom, 0, 38, 230, 32),
            Ui.Caption("Driver", car.playerName, 17).Place(Anchor.Bottom, 0, 14, 230, 24),
            mark);
    }

    private static SceneObject StuntCard(StuntData stunt) => Ui.Box(stunt.Key, Palette.Raised).Holding(
        Ui.Icon(Icons.Star, 44).Place(Anchor.Left, 16, 0),
        Ui.Heading("Name", stunt.stuntName, 24).Aligned(Anchor.Left).Place(Anchor.Left, 72, 0, 170, 34),
        Ui.Heading("Score", $"+{stunt.score}", 28).Tinted(Palette.Amber).Aligned(Anchor.Right)
            .Place(Anchor.Right, -18, 0, 80, 36));
}
