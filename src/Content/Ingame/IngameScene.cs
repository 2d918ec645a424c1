/*
 * Registers the driving scene and puts it together when it is asked for. Build makes the rule with
 * its camera first, then the hidden objective marker, since the interface needs both. Interface
 * ties the rule and the CarParkUICtrl to each other and lets the panel builders fill in their
 * fields, so both are complete before the rule is attached to its "GameRule" object.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Ingame;

/// <summary>The scene in which every level is driven. The level rule adds the level and the car.</summary>
public static class IngameScene
{
    public static void Register()
    {
        Stage.Register(SRScenes.ingame.name, Build);
        Tips.Register();
    }

    private static void Build(Scene scene)
    {
        var rule = new CarParkGameRule { followCamera = CameraRig.Build() };
        var objectiveMarker = new SceneObject("Objective marker").With(MapMarks.Objective()).Inactive();
        scene.Add(
            Environments.Stage(),
            rule.followCamera.Object,
            new SceneObject(CarParkGameRule.LensFlareName).With(new LensFlare()),
            Podium.Build(),
            objectiveMarker,
            Interface(rule, objectiveMarker),
            new SceneObject("GameRule").With(rule, new StuntDetector()));
    }

    /// <summary>
    /// The panels are stored on the controller or the rule and also placed in the canvas, so the
    /// object that code opens is the one on screen. A new panel needs both steps.
    /// </summary>
    private static SceneObject Interface(CarParkGameRule rule, SceneObject objectiveMarker)
    {
        var ui = rule.uiCtrl = new CarParkUICtrl { gameRule = rule };
        ui.pause = LevelPanels.Pause(rule);
        ui.win = WinPanel.Build(rule, ui);
        ui.fail = LevelPanels.Fail(rule, ui);
        rule.freeModePanel = LevelPanels.FreeModeResult(rule);
        ui.blackmask = Ui.Shade("Black mask").Tinted(Colour.Black);
        return Ui.Canvas("Canvas",
            Ui.Group("WorldLayer").Fill(),
            Hud.Build(rule, ui, objectiveMarker),
            IntroOverlay.Build(rule, ui),
            HudParts.Shout("Info", "", 68).Place(Anchor.Centre, 0, 170, 1100, 120)
                .PopsIn("ShowInfo").GivesWayTo("Fail").GivesWayTo("FreeModeComplete").Into(out ui.infoText),
            ui.pause,
            ui.win,
            ui.fail,
            rule.freeModePanel,
            Ui.Group("FWindow").Fill(),
            ui.blackmask).With(ui);
    }
}
