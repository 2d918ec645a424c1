/*
 * Builds the overlay for the start of a level, in one form for free mode and another for numbered
 * levels. The bars, the title and the driver's card share one tween id and so move together, while
 * the skip button has its own. A numbered level shows its time limit and chains the count from
 * that tween, whereas free mode uses two separately named calls with fixed delays. The driver's
 * card fills the fields of an InGamePlayerIdu, which is also kept on the controller.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using static Kerbjumper.Content.Ingame.HudParts;

namespace Kerbjumper.Content.Ingame;

/// <summary>What lies over the intro: the level's title, the driver's card, the skip button and the count-in.</summary>
public static class IntroOverlay
{
    /// <summary>
    /// The one id that moves both bars, the title and the driver's card.
    /// </summary>
    private const string PlayerInfo = "PlayerInfo";
    private const float BarHeight = 64;
    private const float CountHeight = 150;

    public static SceneObject Build(CarParkGameRule rule, CarParkUICtrl ui)
    {
        var isFreeMode = ModeInfo.GetSington().IsInFreeMode();
        // Only the branches for numbered levels read from this, so free mode does not depend on
        // the level having data.
        var level = Main.Sington().GetNowLevelData(Main.Player.nowlevel)!;
        return Ui.Group("Intro").Fill().Holding(
            Bar(Anchor.Top, BarHeight),
            Bar(Anchor.Bottom, -BarHeight),
            isFreeMode ? Title("FREE MODE", "Stunt Park") : Title($"LEVEL {Main.Player.nowlevel}", level.showName),
            DriverCard(ui),
            Ui.Button("SkipButton", "SKIP", Icons.Skip, rule.SkipOpenning).OnKey(Key.Enter).OnKey(Key.PadSouth)
                .Place(Anchor.BottomRight, -32, BarHeight + 24, 170, 60).WithKeyCap("Enter").PopsIn("SkipButton"),
            isFreeMode ? ReadyAndGo() : CountIn((int)level.Time));
    }

    private static SceneObject Bar(Anchor side, float away)
    {
        // Place gives the bar no width of its own; the anchors set afterwards stretch it from the
        // left edge to the right. Placing it again later would undo that.
        var bar = Ui.Picture($"{side} bar").Tinted(Palette.Ink).Place(side, 0, 0, 0, BarHeight);
        bar.Frame.AnchorMin = bar.Frame.AnchorMin with { X = 0 };
        bar.Frame.AnchorMax = bar.Frame.AnchorMax with { X = 1 };
        return bar.SlidesIn(PlayerInfo, new Vector2(0, away), atStart: true);
    }

    private static SceneObject Title(string number, string name) => Ui.Group("Level title")
        .Place(Anchor.TopLeft, 40, -BarHeight - 18, 760, 110)
        .SlidesIn(PlayerInfo, new Vector2(-900, 0), atStart: true)
        .Holding(
            Shout("Number", number, 28).Tinted(Palette.Amber).Aligned(Anchor.Left).Place(Anchor.TopLeft, 0, 0, 760, 36),
            Shout("Name", name, 60).Aligned(Anchor.Left).Place(Anchor.TopLeft, 0, -32, 760, 76));

    private static SceneObject DriverCard(CarParkUICtrl ui)
    {
        var card = ui.playerInfo = new InGamePlayerIdu();
        var portrait = Ui.Picture("Portrait");
        card.headImage = portrait.Require<Image>();
        return Ui.Panel("Driver card").Place(Anchor.BottomLeft, 40, BarHeight + 24, 400, 168).With(card)
            .SlidesIn(PlayerInfo, new Vector2(-520, 0), atStart: true)
            .Holding(
                Ui.Box("Frame", Palette.Blue).Place(Anchor.Left, 16, 0, 136, 136).Holding(portrait),
                Ui.Caption("Driver", "DRIVER", 15).Aligned(Anchor.Left).Place(Anchor.TopLeft, 170, -16, 210, 22),
                Name(-42).Tinted(Palette.Ink).Into(out card.name2),
                Name(-39).Into(out card.name1),
                Ui.Label("Details", "", 20).Aligned(Anchor.TopLeft).Place(Anchor.TopLeft, 170, -92, 216, 60)
                    .Into(out card.otherInfo));

        static SceneObject Name(float y) =>
            Ui.Heading("Name", "", 34).Aligned(Anchor.Left).Place(Anchor.TopLeft, 170, y, 216, 44);
    }

    /// <summary>The time allowed; its coming sets off "3, 2, 1" and its going sets off "GO!".</summary>
    private static SceneObject CountIn(int seconds)
    {
        var limit = Plate("StartTime").Place(Anchor.Top, 0, -28, 330, 64).PopsIn("StartTime", delay: 1).Holding(
            Ui.Icon(Icons.Clock, 38).Place(Anchor.Left, 20, 0),
            Ui.Heading("Limit", $"YOU HAVE {seconds / 60:00}:{seconds % 60:00}", 30).Fill(new Insets(64, 0, 14, 0)));
        var tween = limit.Require<UITween>();
        tween.ignoreTimeScale = false;
        tween.useTweenOverCall = true;
        // These ids must match those passed to Flashes below, or the numbers and "GO!" are never
        // set off.
        tween.ShowOverNextIDToPlayer = "Count";
        tween.HideOverNextIDToPlayer = "Off";

        // Index 0, 1 and 2 give "3", "2" and "1", starting at 0.2, 1.2 and 2.2 seconds and lasting
        // one second each, so they follow on without overlap. The query is lazy and builds new
        // objects whenever it is run through, so it should be spread only once.
        var numbers = Enumerable.Range(0, 3).Select(index =>
            Call($"{3 - index}", 150, "ready").Flashes("Count", delay: 0.2f + index, seconds: 1));
        var go = Call("GO!", 150, "go").Tinted(Palette.Green).Flashes("Off", delay: 0, seconds: 0.9f);
        return Ui.Group("Count-in").Fill().Holding([limit, .. numbers, go]);
    }

    /// <summary>
    /// Nothing here chains one call to the other. If both ids are played together, "GO!" comes one
    /// second after "READY".
    /// </summary>
    private static SceneObject ReadyAndGo()
    {
        var go = Call("GO!", 150).Tinted(Palette.Green).PopsIn("go", delay: 3.5f);
        go.Require<UITween>().hideDelayTime = 0.8f;
        return Ui.Group("Count-in").Fill().Holding(Call("READY", 110).PopsIn("ready", delay: 2.5f), go);
    }

    private static SceneObject Call(string text, float size, string? sound = null)
    {
        var call = Shout(text, text, size).Tinted(Palette.Amber).Place(Anchor.Centre, 0, CountHeight, 600, 200);
        return sound == null ? call : call.With(new EventSounds { ShowSound = sound });
    }
}
