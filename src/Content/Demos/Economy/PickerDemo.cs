/*
 * Wires one Garage to everything on the screen: the item rows, the car pager, the car card and the
 * hidden controls. When the garage announces a car through carShown, each item row refills itself
 * with that car's items. A buy button's announcement travels back as a notification, which
 * ItemFitter turns into a change on the current car before it has the garage check the surface.
 * The pager is filled from the game's car data, and its pictures are put in at the start of the
 * scene.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Content.Showroom;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Demos;

/// <summary>The scene "PickerDemo": the garage's hall, with a car pager and rows of buy buttons.</summary>
internal static class PickerDemo
{
    private const int PocketMoney = 2000;
    private const float PageWidth = 250;

    public static void Build(Scene scene)
    {
        // Goes to the scratch progress that DemoScenes has switched on, and is set before the
        // purse and the buttons are built.
        Main.Player.money = PocketMoney;
        var carPlace = new SceneObject("Cars on show");
        var garage = new Garage { busSpace = carPlace.Transform };

        // The garage needs its own controls, though nobody is to see them here.
        var unseen = Ui.Group("Garage controls").Holding(
            GarageTabs.Buttons(garage, new GarageUnlockCheck()), GarageTabs.Banners(garage), CarActions.Build(garage));
        // Scaled to nothing instead of being made inactive, so the controls stay active objects
        // and their scripts can run for the garage.
        unseen.Transform.LocalScale = Vector3.Zero;
        // The rows stand 104 apart, which leaves 12 between buttons 92 high. The whole panel is
        // then scaled by 0.8, so its 470 × 330 shows as 376 × 264.
        var items = Ui.Panel("Items").Place(Anchor.TopLeft, 16, -108, 470, 330).Holding(
            Row(garage, ItemBuyButton.ItemType.paint, car => car.paint_list).Place(Anchor.TopLeft, 6, -10),
            Row(garage, ItemBuyButton.ItemType.wheel, car => car.wheel_list).Place(Anchor.TopLeft, 6, -114),
            Row(garage, ItemBuyButton.ItemType.board, car => car.borad_list).Place(Anchor.TopLeft, 6, -218));
        items.Transform.LocalScale = new Vector3(0.8f);
        var purse = Ui.Badge("Purse", Icons.Coin, Palette.Ink).Place(Anchor.TopRight, -24, -22, 140, 40);
        // Coins writes into the badge's own label, so the badge must have one below it.
        purse.With(new Coins { text = purse.GetBelow<Label>()! });
        scene.Add(
            Hall.Build(),
            OrbitCamera.Build(),
            carPlace,
            Ui.Canvas(
                "Canvas", unseen, items, purse, CarCard.Build(garage), Cars(garage), ItemOffer.Build(),
                Ui.Group("FWindow").Fill()),
            new SceneObject("Garage").With(garage, new ItemFitter()));
    }

    private static SceneObject Row(
        Garage garage, ItemBuyButton.ItemType type, Func<CarData, IReadOnlyList<ItemData>> itemsOf)
    {
        var row = Ui.Group($"{type} row");
        var template = BuyButton(type);
        var list = row.Add(new ItemListCtrl { plane = row.Frame, copyobj = template });
        // Bound while the scene is still being built, before the garage is added to it, so that
        // the first car announced fills the row too.
        garage.carShown.Bind(car => list.CreatList(itemsOf(car)));
        return row.Holding(template);
    }

    private static SceneObject BuyButton(ItemBuyButton.ItemType type)
    {
        // A board is shown by a fixed icon; paint and wheels get a plain white disc, whose image
        // is handed to the button as paintColor.
        var swatch = type == ItemBuyButton.ItemType.board
            ? Ui.Picture("Swatch", Assets.Load<Sprite>("Icon/Board"))
            : Ui.Disc("Swatch", Colour.White, 96);
        swatch.Transform.LocalScale = new Vector3(0.6f);
        var price = Ui.Heading("Price", "", 17).Fill(new Insets(22, 0, 2, 0));
        var tag = Ui.Box("Lock", Palette.Ink).Place(Anchor.Bottom, 0, 3, 72, 24)
            .Holding(Ui.Icon(Icons.Lock, 16).Tinted(Palette.Amber).Place(Anchor.Left, 6, 0), price);
        var face = Ui.Box($"Buy {type}", Colour.White).Place(Anchor.Left, 0, 0, 78, 92).Holding(swatch, tag);
        // The button takes its images and label from the parts made above, so they have to exist
        // first. It is added before Clickable, which needs its OnClick.
        var button = face.Add(new ItemBuyButton
        {
            type = type,
            watchAdOption = type != ItemBuyButton.ItemType.board,
            paintColor = swatch.Require<Image>(),
            button = face.Require<Image>(),
            carlock = tag.Require<Image>(),
            needmoney = price.Require<Label>(),
        });
        return face.Clickable(button.OnClick);
    }

    private static SceneObject Cars(Garage garage)
    {
        var card = CarButton(garage);
        var row = Ui.Group("Row").Place(Anchor.Centre, 0, 14).Holding(card);
        // One card makes a page, as both tile counts are 1. Maker and drag must share PageWidth,
        // or the drag would not stop where the cards stand.
        var view = new CarListView
        {
            cars = GameDataExtensions.GetDataList<CarData>(),
            carButtonsMaker = new LevelListMaker { copyLevel = card, tileX = 1, tileY = 1, pageDistance = PageWidth },
            carButtonDrag = new CarButtonDrag { rectTransfrom = row.Frame, pageDistance = PageWidth, moveScale = 1.6f },
        };
        var marks = new UnlockAnimate();
        // Put off until the start, because at this point only the template card exists; the
        // pictures go on the buttons found below the view by then.
        var start = new AtStart { Action = () => Illustrate(view) };
        var hint = Ui.Caption("Hint", "Drag the cars, and click one to show it.", 16)
            .Place(Anchor.Bottom, 0, 8, 400, 24);
        var padlock = Ui.Icon(Icons.Lock, 18).Tinted(Palette.Muted).Place(Anchor.Bottom, -160, 11);
        marks.list = [hint.Transform, padlock.Transform];
        return Ui.Panel("Car list").Place(Anchor.Bottom, 0, 16, 1248, 166)
            .With(view, view.carButtonsMaker, view.carButtonDrag, marks, start)
            .Holding(Ui.Group("Window").Fill(8).With(new Mask()).Holding(row), hint, padlock);
    }

    private static SceneObject CarButton(Garage garage)
    {
        var chosen = Ui.Outline("Chosen", Palette.Amber).Fill().Inactive();
        var picture = Ui.Picture("Picture").Sized(160, 112);
        var padlock = Ui.Icon(Icons.Lock, 28).Tinted(Palette.Red).Place(Anchor.TopRight, -10, -10);
        var button = new CarPreviewButton
        {
            garage = garage,
            carView = picture.Get<Image>(),
            lockObj = padlock,
            choosedImage = chosen.Require<Image>(),
        };
        // Narrower than a page by 16, which is the gap seen between neighbouring cards.
        return Ui.Box("Car", Palette.Raised).Place(Anchor.Centre, 0, 0, PageWidth - 16, 112).With(button)
            .Clickable(button.OnClick)
            .Holding(picture, padlock, chosen);
    }

    private static void Illustrate(CarListView view)
    {
        // Numbers count from 0 and icon names from 1, so button 0 loads CarIcons/1, the same
        // picture that CarsDemo shows for the first car.
        foreach (var button in view.Object.GetAllBelow<CarPreviewButton>())
            button.carView!.Sprite = Assets.Load<Sprite>($"Icon/CarIcons/{button.number + 1}");
    }

    /// <summary>Puts what the buy buttons announce on the car, since the garage hears only its carousels.</summary>
    private sealed class ItemFitter : Script
    {
        /// <summary>
        /// Looked up anew at each use, so an item goes on the car that is current at that moment.
        /// The fitter must sit on the same object as the garage, or Require finds none.
        /// </summary>
        private CarData Car => Object.Require<Garage>().GetNowCar();

        public void ChangeColor(Notification note) => Fit(note, item => Car.nowpaint = item);

        public void ChangeWheel(Notification note) => Fit(note, item => Car.nowwheel = item);

        protected override void OnStarted()
        {
            // The method names double as the notification names, so renaming ChangeColor or
            // ChangeWheel also changes what is listened for.
            Notifications.AddObserver(this, nameof(ChangeColor));
            Notifications.AddObserver(this, nameof(ChangeWheel));
        }

        private void Fit(Notification note, Action<ItemData> wear)
        {
            // The item comes from the button's data, so a notification from any other sender has
            // nothing to fit and is passed over.
            if (note.Sender is not ItemBuyButton button)
                return;
            // The car's record changes first, so that the surface check that follows sees the new
            // item.
            wear(button.data);
            Object.Require<Garage>().CheckCarSurface();
        }
    }
}
