/*
 * Arranges the parts from CardParts into the layouts that the lists, the popup and the ads show.
 * Tile, Row and RewardRow are complete cards built on Cell, which gives the box, its size in a
 * grid and its click; the two rows also share their left side through RowBody. Footer is only a
 * strip of particulars, so the surface that holds it must call AsCard itself.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Platform.Interface;
using Plexar;
using static Plexar.PromotResourceType;

namespace Kerbjumper.Content.Promotion;

/// <summary>The layouts of a game card.</summary>
internal static class GameCards
{
    /// <summary>
    /// The tile's parts are placed by hand to this size: the picture ends at 208, the icon runs
    /// from 220 to 304 and the button from 320 to 384. The popup also derives its page size from
    /// it.
    /// </summary>
    public static readonly Vector2 TileSize = new(330, 396);
    public static readonly Vector2 RowSize = new(520, 116);

    /// <summary>A large picture over the game's particulars.</summary>
    public static SceneObject Tile(PromotDetailFillItem card) => Cell(card, TileSize).Holding(
        Well().Place(Anchor.Top, 0, -12, 306, 196).Holding(CardParts.Artwork(card.imageInfos, RectangleHouseAd).Fill()),
        card.Icon(84).Place(Anchor.TopLeft, 12, -220),
        card.Title(23).Place(Anchor.TopLeft, 108, -218, 212, 36),
        card.Rating().Place(Anchor.TopLeft, 108, -256),
        card.Installs().Place(Anchor.TopLeft, 108, -282),
        card.GetButton(306, 64).Place(Anchor.Bottom, 0, 12));

    /// <summary>
    /// The installs go on the line that RowBody leaves free, from 80 to 100 in a row 116 high.
    /// </summary>
    public static SceneObject Row(PromotDetailFillItem card) => RowBody(card).Holding(
        card.Installs().Place(Anchor.TopLeft, 120, -80),
        card.GetButton(120, 56).Place(Anchor.Right, -14, 0));

    /// <summary>A row that says what installing the game pays.</summary>
    public static SceneObject RewardRow(PromotDetailFillItem card) => RowBody(card).Holding(
        CardParts.ServerText(Ui.Caption("Task", "", 16), out card.offerWallDescription)
            .Place(Anchor.TopLeft, 120, -76, 240, 28),
        Ui.Box("Reward", Palette.Ink).Place(Anchor.Right, -14, 0, 136, 56).Holding(
            Ui.Icon(Icons.Coin, 36).Place(Anchor.Left, 10, 0),
            CardParts.ServerText(Ui.Heading("Coins", "", 26), out card.offerWallReward)
                .Tinted(Palette.Amber).Aligned(Anchor.Centre).Fill(new Insets(46, 4, 6, 4))));

    /// <summary>The particulars in one line, to go under a picture that is 640 wide.</summary>
    public static SceneObject Footer(PromotDetailFillItem card) => Ui.Group("Footer").Sized(640, 104).Holding(
        card.Icon(104).Place(Anchor.Left, 0, 0),
        card.Title(30).Place(Anchor.TopLeft, 120, -2, 330, 44),
        card.Rating().Place(Anchor.TopLeft, 120, -50),
        card.Installs().Place(Anchor.TopLeft, 120, -78),
        card.GetButton(180, 76).Place(Anchor.Right, 0, 0));

    /// <summary>
    /// A dark ground that shows wherever the picture or video held on it is missing or does not
    /// reach.
    /// </summary>
    public static SceneObject Well() => Ui.Picture("Well").Tinted(Palette.Ink);

    /// <summary>
    /// The title ends at 366. The reward box starts at 370 and the plain button at 386, so a wider
    /// title would run under them.
    /// </summary>
    private static SceneObject RowBody(PromotDetailFillItem card) => Cell(card, RowSize).Holding(
        card.Icon(92).Place(Anchor.Left, 12, 0),
        card.Title(24).Place(Anchor.TopLeft, 120, -12, 246, 38),
        card.Rating().Place(Anchor.TopLeft, 120, -52));

    private static SceneObject Cell(PromotDetailFillItem card, Vector2 size) =>
        Ui.Box("Game", Palette.Raised).Sized(size.X, size.Y).With(new LayoutItem { MinSize = size }).AsCard(card);
}
