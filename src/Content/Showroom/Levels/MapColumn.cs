/*
 * Builds the left column of the level panel: the preview on top, the description under it and the
 * map cards at the bottom. Build fills in the SceneSelect that it is given, with the description
 * label and the card maker, and attaches it to the column itself, so callers pass it in
 * unattached. Card makes a single card, which serves the maker as its template.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>The chosen map's picture and description, over a card for each map.</summary>
internal static class MapColumn
{
    private const float Width = 392;
    private const float Inner = Width - 36;

    private static readonly Vector2 CardSize = new(110, 96);
    /// <summary>
    /// Three cards across take 2 * 123 + 110 = 356, which is exactly Inner, and two rows take 110 +
    /// 96 = 206, the height given to the card group. A change to CardSize or CardStep has to keep
    /// both sums in step.
    /// </summary>
    private static readonly Vector2 CardStep = new(123, -110);

    public static SceneObject Build(SceneSelect maps)
    {
        // The card has to be in the group before the maker is created, since copyLevel looks it up
        // by the name "Map" that Card gives it.
        var cards = Ui.Group("Map cards").Place(Anchor.Bottom, 0, 20, Inner, 206).Holding(Card());
        // The offset comes to (-123, 55), one column to the left and half a row up from the
        // middle.
        maps.sceneCreator = cards.Add(new LevelListMaker
        {
            copyLevel = cards.Child("Map"),
            tileX = 3,
            tileXDistance = CardStep.X,
            tileYDistance = CardStep.Y,
            positionOffset = -CardStep * new Vector2(1, 0.5f),
        });
        maps.info = Ui.Caption("Description", "", 19).Aligned(Anchor.TopLeft)
            .Place(Anchor.Top, 0, -278, Inner, 60)
            .Require<Label>();
        return Ui.Panel("Maps").Place(Anchor.Left, 0, 0, Width, LevelPanel.Height).With(maps)
            .Holding(Preview(), maps.info.Object, cards);
    }

    private static SceneObject Preview()
    {
        var preview = new MapViewInfo
        {
            view = Ui.Picture("Picture").Place(Anchor.Top, 0, -18, Inner, Inner * 9 / 16).Require<Image>(),
            lockImage = Ui.Icon(Icons.Lock, 72).Require<Image>(),
            name = Ui.Heading("Name", "", 32).Aligned(Anchor.Left).Place(Anchor.Top, 0, -230, Inner, 44)
                .Require<Label>(),
        };
        return Ui.Group("Preview").Fill().With(preview)
            .Holding(preview.view.Object.Holding(preview.lockImage.Object), preview.name.Object);
    }

    private static SceneObject Card()
    {
        var card = new SceneButton
        {
            view = Ui.Picture("Picture").Place(Anchor.Top, 0, -7, 96, 58).Require<Image>(),
            sceneName = Ui.Label("Name", "", 14).Place(Anchor.Bottom, 0, 6, 100, 22).Require<Label>(),
            lockImage = Ui.Icon(Icons.Lock, 24).Require<Image>(),
            outLine = Ui.Outline("Choice", Palette.Amber).Place(Anchor.Centre, 0, 0, CardSize.X + 8, CardSize.Y + 8)
                .Require<Image>(),
        };
        card.buyButton = PriceButton.Make("Unlock map", card.OnBuy, out card.needCoin)
            .Place(Anchor.Centre, 0, 0, 240, 80);

        var padlock = Ui.Icon(Icons.Lock, 16);
        var badge = Ui.Disc("Badge", Palette.Red, 28).Place(Anchor.TopRight, 4, 4).Holding(padlock);
        // The badge shows while the loaded map is locked, and the padlock goes with it as its
        // child.
        card.loaded.Bind(map => badge.SetActive(!map.isunlcok));
        card.loaded.Bind(map => card.buyButton.Name = $"Unlock {map.Key}");
        return Ui.Box("Map", Palette.Raised).Place(Anchor.Centre, 0, 0, CardSize.X, CardSize.Y)
            .Clickable(card.OnClick)
            .With(card, new UnlockAnimate { list = [padlock.Transform, badge.Transform] })
            .Holding(card.view.Object, card.sceneName.Object, card.lockImage.Object, card.outLine.Object)
            .Holding(badge, card.buyButton);
    }
}
