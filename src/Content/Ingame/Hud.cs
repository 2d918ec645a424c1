/*
 * Builds the driving display and wires it to the game as it goes. Build makes one object for each
 * corner of the screen, and the helpers write the labels they create straight into fields of the
 * CarParkUICtrl through out arguments, so the display and the controller share those objects. The
 * buttons call methods of the rule, and the photo corner stores its TakePictures on it. The rule
 * must already have its follow camera when Build is called, because the photo corner looks for a
 * Camera below it.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Content.Photos;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using MobileScreenshot;
using static Kerbjumper.Content.Ingame.HudParts;

namespace Kerbjumper.Content.Ingame;

/// <summary>What the player sees round the edges while driving.</summary>
public static class Hud
{
    private const float ButtonSize = 52;
    /// <summary>
    /// Leaves a gap of 8 between buttons 52 wide: slot 0 starts at 18, slot 1 at 78 and slot 4 at
    /// 258.
    /// </summary>
    private const float ButtonStep = 60;

    public static SceneObject Build(CarParkGameRule rule, CarParkUICtrl ui, SceneObject objectiveMarker)
    {
        ui.ctrls = ControlSets.Build();
        var display = Ui.Group("OverHide").Fill().Settles("OverHide").Holding(
            CornerButton(0, "Pause button", Icons.Pause, rule.ShowPause, "Esc", Key.Escape, Key.PadStart),
            CornerButton(1, "Camera", Icons.Camera, rule.CameraNextChange, "Tab", Key.Tab, Key.PadNorth),
            CornerButton(2, "Reset", Icons.Reset, rule.resetCar, "R", Key.R, Key.PadBack),
            PhotoCorner(rule),
            MiniMapPanel.Build().Place(Anchor.TopLeft, Margin, -92),
            Clock(rule, ui),
            Guide(objectiveMarker),
            Score(ui),
            StuntList(ui));
        // The touch controls join the inner group, not the root, so whatever settles "OverHide"
        // takes them along with the buttons and scores.
        return Ui.Group("UIRoot").Fill().Settles("UIRoot").Holding(display.Holding(ui.ctrls));
    }

    /// <summary>
    /// Slots count from the left, and PhotoCorner takes 3 and 4, so a further button needs slot 5
    /// or above.
    /// </summary>
    private static SceneObject CornerButton(
        int slot, string name, Sprite icon, Action? action, string cap, Key key, Key pad) =>
        Ui.IconButton(name, icon, action).OnKey(key).OnKey(pad).WithKeyCap(cap)
            .Place(Anchor.TopLeft, Margin + slot * ButtonStep, -Margin, ButtonSize, ButtonSize);

    /// <summary>The photo is taken through the level's camera, so that none of the display is on it.</summary>
    private static SceneObject PhotoCorner(CarParkGameRule rule)
    {
        var camera = rule.followCamera.Object.GetBelow<Camera>()!;
        var photos = rule.takePictures = new TakePictures { cameraList = [camera] };
        var take =
            CornerButton(3, "Take photo", Icons.Photo, photos.GetScreenshotWithCameraList, "P", Key.P, Key.PadUp);
        // No action is given here because OpensTheGallery, called on this button below, supplies
        // what it does.
        var view = CornerButton(4, "View photos", Icons.Gallery, null, "G", Key.G, Key.PadDown);
        photos.takePictureButton = take.SoundsLikeAShutter().Require<Button>();
        photos.picturesViewButton = view.OpensTheGallery().Require<Button>();
        return Ui.Group("Photos").Fill().With(photos).Holding(take, view);
    }

    /// <summary>
    /// Into fills ui.gameTimeText while the arguments of Holding are worked out, which is before
    /// With reads it for the warning. Attaching the warning first would hand it whatever the field
    /// held earlier.
    /// </summary>
    private static SceneObject Clock(CarParkGameRule rule, CarParkUICtrl ui) =>
        Plate("Clock").Place(Anchor.Top, 0, -Margin, 184, 56)
            .Holding(
                Ui.Icon(Icons.Clock, 32).Place(Anchor.Left, 16, 0),
                Ui.Heading("Time", "", 38).Place(Anchor.Centre, 20, 0, 124, 52).Into(out ui.gameTimeText))
            .With(new LowTimeWarning { gameRule = rule, clock = ui.gameTimeText, warningColour = Palette.Red });

    private static SceneObject Guide(SceneObject marker)
    {
        // The plate is 264 wide, so 108 left of its centre puts the arrow's middle 24 from the
        // left edge and its right side at 39, clear of the caption, which starts at 44.
        var arrow = Ui.Icon(Art("pointer"), 30).Tinted(Palette.Amber).Place(Anchor.Centre, -108, 0);
        var panel = Plate("Objective").Fill().Holding(
            arrow,
            Ui.Label("Caption", "", 18).Fill(new Insets(44, 0, 10, 0)).Into(out var caption));
        return Ui.Group("Guide").Place(Anchor.Top, 0, -80, 264, 38).Holding(panel)
            .With(new ObjectiveGuide { panel = panel, caption = caption, arrow = arrow.Transform, marker = marker });
    }

    private static SceneObject Score(CarParkUICtrl ui)
    {
        // Hangs from the score plate, which is 56 high, so -62 leaves a gap of 6. With the margin
        // of 18 it lies 80 down, level with the objective guide.
        var target = Plate("Target").Place(Anchor.TopRight, 0, -62, 264, 38).Holding(
            Ui.Caption("Next", "NEXT", 14).Place(Anchor.Right, -96, 0, 50, 30),
            Ui.Heading("Need", "", 22).Aligned(Anchor.Right).Place(Anchor.Right, -16, 0, 84, 34)
                .Into(out ui.needScoreText));
        for (var number = 1; number <= 3; number++)
        {
            // A faint cup always stays in place and the lit one pops in over it, by the ids
            // NowStar1 to NowStar3. The cups start at 14, 44 and 74.
            var lit = Ui.Icon(Icons.Trophy, 26).PopsIn($"NowStar{number}");
            target.Holding(Ui.Group($"Cup {number}").Place(Anchor.Left, 30 * number - 16, 0, 26, 26)
                .Holding(Ui.Icon(Icons.Trophy, 26).Tinted(Colour.White.WithAlpha(0.25f)), lit));
        }

        return Plate("Score").Place(Anchor.TopRight, -Margin, -Margin, 264, 56).Holding(
            Ui.Icon(Icons.Star, 34).Place(Anchor.Left, 12, 1),
            Ui.Heading("Stars", "0", 26).Aligned(Anchor.Left).Place(Anchor.Left, 52, 0, 60, 40).Into(out ui.starText),
            Ui.Heading("Points", "0", 38).Aligned(Anchor.Right).Place(Anchor.Right, -16, 0, 140, 52)
                .Into(out ui.nowScoreText),
            target);
    }

    private static SceneObject StuntList(CarParkUICtrl ui)
    {
        var line = Shout("Stunt", "", 24).Aligned(Anchor.Right).Place(Anchor.TopRight, 60, -136, 236, 30).Inactive();
        // Place comes first and the pivot is then moved to the middle of the line, so the position
        // given above applies to its centre.
        line.Frame.Pivot = new Vector2(0.5f);
        line.Require<Label>().Wraps = false;
        ui.suntShow = new StuntInfoShow { simpleText = line };
        return Ui.Group("Stunts").Fill().With(ui.suntShow).Holding(line);
    }
}
