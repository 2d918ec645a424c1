using Kerbjumper.Content.Advertising;
using Kerbjumper.Content.Kit;
using Kerbjumper.Content.Promotion;
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Interface;
using Varnix.Widget;

namespace Kerbjumper.Content.Showroom;

/// <summary>The scene "Garage": the hall, and over it the screen, its panels and the top bar.</summary>
internal static class GarageScene
{
    public static void Build(Scene scene)
    {
        var carPlace = new SceneObject("Cars on show");
        var garage = new Garage { busSpace = carPlace.Transform };
        var badges = new GarageUnlockCheck { targetGarage = garage };

        var panels = Ui.Group("Panels").Fill();
        panels.Tag = WidgetManager.ParentTag;
        var canvas = Ui.Canvas(
            "Canvas",
            OrbitArea(garage),
            GarageTabs.Buttons(garage, badges),
            GarageTabs.Banners(garage),
            CarCard.Build(garage),
            CarActions.Build(garage),
            ItemOffer.Build(),
            Promotions(),
            LevelPanel.Build(),
            panels,
            TopBar.Build(),
            Ui.Group("FWindow").Fill());

        // The garage comes after the canvas, so that its carousels are filled by the time that it starts.
        scene.Add(
            Hall.Build(),
            OrbitCamera.Build(),
            carPlace,
            BannerRoom.WithBanner(canvas),
            ExitDialog.Watcher(),
            new SceneObject("Garage").With(garage, badges, new WidgetManager(), new BGMStayCtrl()));
    }

    private static SceneObject Promotions() => Ui.Group("Promotions").Place(Anchor.TopRight, -424, -18, 340, 64)
        .With(new RowLayout { Spacing = 12, Alignment = Anchor.Right })
        .Holding(
            PromotionButtons.MoreGames("Garage", MoreGameDialogType.TapSperatorMoreGame), PromotionButtons.OfferWall());

    /// <summary>The free part of the screen: a drag turns the view and a click makes the car show off.</summary>
    private static SceneObject OrbitArea(Garage garage)
    {
        var area = new PointerArea();
        area.Clicked.Bind(garage.OnCarClick);
        return Ui.Group("Orbit area").Fill().With(new Image { Colour = Colour.Clear }, new OrbitPad(), area);
    }
}
