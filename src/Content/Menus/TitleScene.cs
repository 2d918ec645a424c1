/*
 * Builds the title scene around one Cover object, which is created first and handed to the helpers
 * that make the menu, the sound switches and the locked-mode panel. Those helpers bind buttons to
 * Cover's methods and store in its fields the elements it must be able to reach later. Build
 * attaches Cover to the canvas only after the helpers have run, so these fields are filled before
 * Cover joins the scene.
 */
using Kerbjumper.Content.Advertising;
using Kerbjumper.Content.Kit;
using Kerbjumper.Content.Promotion;
using Kerbjumper.Content.Showroom;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Menus;

/// <summary>The scene "Cover": the logo and the main menu, beside the player's car in mid-air.</summary>
internal static class TitleScene
{
    private const float Margin = MenuPage.Margin;
    private const float MenuWidth = 400;

    /// <summary>Seconds between the entrances of one row of the menu and the next.</summary>
    private const float Stagger = 0.08f;

    public static void Build(Scene scene)
    {
        var cover = new Cover();
        var canvas = Ui.Canvas(
            "Canvas",
            Scrim(),
            Menu(cover),
            SoundSwitches(cover),
            BroadcastStrip.Build().Place(Anchor.BottomRight, -Margin, Margin + 80),
            LinkButtons.Row().Place(Anchor.BottomRight, -Margin, Margin, 620, 64)
                .Holding(PromotionButtons.OfferWall(), PromotionButtons.MoreGames("Cover")),
            FreeModePanel(cover),
            Ui.Group("FWindow").Fill());
        // The row is looked up by name, so this line fails if no child of the canvas is called
        // Links.
        canvas.Child("Links")!.Require<RowLayout>().Alignment = Anchor.Right;
        scene.Add(
            TitleBackdrop.Build(),
            BannerRoom.WithBanner(canvas).With(cover),
            new SceneObject("Music").With(new BGMStayCtrl()),
            ExitDialog.Watcher());
    }

    /// <summary>Calms the left half of the picture, where the menu stands.</summary>
    private static SceneObject Scrim()
    {
        // Fill stretches the picture over the whole canvas; pulling the right anchor in to 0.55
        // afterwards leaves it on the left 55 per cent at any window width.
        var scrim = Ui.Picture("Scrim", Assets.Load<Sprite>("menus/scrim")).Fill();
        scrim.Frame.AnchorMax = new Vector2(0.55f, 1);
        return scrim;
    }

    /// <summary>
    /// Rows enter in array order, each Stagger later than the one before: the logo at 0 s, the last
    /// row at 3 x 0.08 = 0.24 s.
    /// </summary>
    private static SceneObject Menu(Cover cover)
    {
        // Half of the menu's width less half of a 12-unit gap: 194. Settings takes 24 more and
        // Help 24 less, so 218 + 12 + 170 still makes 400.
        const float halfWidth = MenuWidth / 2 - 6;
        var play = Ui.Button("Play", "PLAY", Icons.Play, cover.OnPlayer).Primary().Large();
        SceneObject[] rows =
        [
            Ui.Picture("Logo", Assets.Load<Sprite>("logo")).Place(Anchor.Centre, 8, 176, 558, 310),
            play.Place(Anchor.Centre, 0, -46, MenuWidth, 104),
            FreeModeButton(cover).Place(Anchor.Centre, 0, -148, MenuWidth, 76),
            Ui.Group("More").Place(Anchor.Centre, 0, -230, MenuWidth, 64).Holding(
                Ui.Button("Settings", "SETTINGS", Icons.Settings, cover.OnSetting).Quiet()
                    .Place(Anchor.Left, 0, 0, halfWidth + 24, 64),
                Ui.Button("Help", "HELP", Icons.Help, cover.OnHelp).Quiet().OnKey(Key.F1)
                    .Place(Anchor.Right, 0, 0, halfWidth - 24, 64)),
        ];

        // On a very wide window the menu stays near the car instead of hugging the edge.
        return Ui.Group("Menu").Place(Anchor.Centre, -340, 0, 560, 680)
            .Holding(rows.Select((row, index) => row.PopsIn(Cover.EntranceTween, index * Stagger)));
    }

    /// <summary>
    /// Two buttons fill the same place and Cover holds both, so that one can be swapped for the
    /// other. Both call OnFreeMode, which leaves it to Cover to tell an open mode from a locked
    /// one.
    /// </summary>
    private static SceneObject FreeModeButton(Cover cover)
    {
        var open = Ui.Button("Free drive", "FREE DRIVE", Icons.Compass, cover.OnFreeMode).Fill();
        var locked = Ui.Button("Free drive locked", "FREE DRIVE", Icons.Lock, cover.OnFreeMode).Quiet().Fill();
        var progress = Ui.Badge("Progress", Icons.Star, Palette.Red).Place(Anchor.TopRight, 16, 8, 108, 36);
        // The open button starts hidden, so the locked look shows until something activates the
        // other.
        cover.nomalFreemodeImage = open.Inactive();
        // As a child of the locked button, the star badge appears and disappears with it.
        cover.noNormalFreemodeImage = locked.Holding(progress);
        cover.noNormalText = progress.GetBelow<Label>()!;
        return Ui.Group("Free mode").Holding(open, locked);
    }

    private static SceneObject SoundSwitches(Cover cover)
    {
        var sound = Ui.IconToggle("Sound", Icons.Sound).Place(Anchor.Right, 0, 0);
        var music = Ui.IconToggle("Music", Icons.Music).Place(Anchor.Left, 0, 0);
        (cover.sound, cover.music) = (sound.Require<Toggle>(), music.Require<Toggle>());
        // SoundSetting takes its toggles from Cover's fields, so the assignment above has to come
        // first.
        return Ui.Group("Switches").Place(Anchor.TopRight, -Margin, -Margin, 140, 64)
            .With(new SoundSetting { sound = cover.sound, music = cover.music })
            .Holding(music, sound);
    }

    private static SceneObject FreeModePanel(Cover cover)
    {
        // The icon ends at 36 + 76 = 112, where the earned count begins. That count is aligned
        // right and ends at 206, while the needed one is aligned left from 210, so the two stay
        // side by side however many digits they have. Both start empty, and Into stores them in
        // Cover.
        var count = Ui.Box("Star count", Palette.Ink).Place(Anchor.Centre, 0, -8, 340, 104).Holding(
            Ui.Icon(Icons.Star, 76).Place(Anchor.Left, 36, 2),
            Ui.Heading("Earned", "", 60).Tinted(Palette.Amber).Aligned(Anchor.Right)
                .Place(Anchor.Left, 112, 0, 94, 80).Into(out cover.nowStar2),
            Ui.Heading("Needed", "", 40).Aligned(Anchor.Left)
                .Place(Anchor.Left, 210, -7, 110, 60).Into(out cover.destStar2));
        // The panel is tied to Cover.FreeModeTween, and its button and the Escape key both go
        // through HideFreePanel.
        return Switches.RisingWhile(Cover.FreeModeTween, Ui.Modal(
            "FreeModePanel",
            "FREE DRIVE IS LOCKED",
            new Vector2(640, 400),
            Ui.Caption("Hint", "Earn stars in the levels to open the stunt park.", 22)
                .Place(Anchor.Top, 0, -84, 580, 36),
            count,
            Ui.Button("Close", "GOT IT", Icons.Check, cover.HideFreePanel).Primary().OnKey(Key.Escape)
                .Place(Anchor.Bottom, 0, 32, 280, 76)));
    }
}
