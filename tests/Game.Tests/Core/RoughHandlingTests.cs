/*
 * Drives whole games in ways that a careful player would not: clicking by a monkey, and a launch
 * from a preferences file full of nonsense. The monkey tests also check that it fails with a
 * RigException when a scene offers nothing to click or a level stands still. The storage test wins
 * a level, overwrites the stored keys, then starts a second rig on the same data folder and wins
 * again. WinALevelFromTheTitle is the shared route from title to garage and expects the title
 * scene to be open.
 */
using System.Text.Json.Nodes;
using Kerbjumper.Dev.Driving;
using Kerbjumper.Dev.Monkeying;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Tests.Core;

public sealed class RoughHandlingTests
{
    /// <summary>Keys that the game reads but that a short first visit does not write.</summary>
    private static readonly string[] FurtherKeys =
    [
        "CtrlType", "IsBannerOpen", "IsInterstitialOpen", "ratemeDisabled", "CanWatch", "CanWatchTimes", "LastReTime",
        "DayNumber", "HasGotReward", "HasGotADsReward", "UserData.nowcar", "UserData.nowScene", "level1.isunlcok",
        "car1.isunlcok", "car1.nowLevel", "car1.nowpaint", "car1.nowwheel", "car1.temppaint", "car1.tempwheel",
        "car1_Paint1.isunlcok", "scene1.isunlcok", "MobileScreenshotBrowerButton_ElementCount",
    ];

    [Theory]
    [InlineData(false, "rewarded")]
    [InlineData(true, "all")]
    public void AMonkeyBreaksNothing(bool isRich, string adFill)
    {
        using var game = new GameRig(new RigOptions { Prepare = _ => Settings.Override("ads:fill", adFill) });
        if (isRich)
            MonkeyCommand.MakeRich();
        var monkey = new Monkey(game, seed: 1);
        monkey.Play(TimeSpan.FromMinutes(4));
        // The clicks must include a control of the level scene, so a monkey that stays in the
        // menus fails too.
        Assert.Contains(monkey.Clicks.Keys, control => control.StartsWith("ingame"));
    }

    [Fact]
    public void AMonkeyFailsWhereThereIsNothingToClick()
    {
        using var game = new GameRig(new RigOptions { Prepare = _ => Stage.Register(Stage.SceneNames[0], _ => { }) });
        var stuck = Assert.Throws<RigException>(() => new Monkey(game, seed: 1).Play(TimeSpan.FromMinutes(1)));
        Assert.StartsWith("There is no way out", stuck.Message);
    }

    [Fact]
    public void AMonkeyFailsWhereALevelStaysFrozen()
    {
        using var game = new GameRig(new RigOptions
        {
            Prepare = _ => Stage.SceneLoaded += scene =>
            {
                if (scene.Name == "ingame")
                    SceneObject.Spawn("Freezer").Add<Freezer>();
            },
        });
        var stuck = Assert.Throws<RigException>(() => new Monkey(game, seed: 1).Play(TimeSpan.FromMinutes(4)));
        Assert.Equal("The level is frozen with no panel open.", stuck.Message);
    }

    [Theory]
    [InlineData("\"nonsense\"")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("1e30")]
    [InlineData("[null]")]
    [InlineData("-1")]
    [InlineData("{\"a\":{\"b\":[1,{\"c\":null}]}}")]
    // A record of the wrong kind: a paint where wheels belong, and another car's paint.
    [InlineData("\"car2_Paint3\"")]
    public void WithEveryStoredKeySetToNonsenseALevelCanStillBeWon(string json)
    {
        using var game = new GameRig();
        WinALevelFromLaunch(game);
        // The engine goes before its preferences are read and replaced; the rig itself is disposed
        // at the end of the method, after the second one.
        game.Engine.Dispose();

        var file = Path.Combine(game.DataFolder, "preferences.json");
        // Union drops repeats, which matters because ToDictionary throws on a key that comes
        // twice.
        var keys = JsonNode.Parse(File.ReadAllText(file))!.AsObject().Select(entry => entry.Key).Union(FurtherKeys);
        // The text is parsed anew for each key, as a JsonNode can have just one parent.
        File.WriteAllText(file,
            new JsonObject(keys.ToDictionary(key => key, _ => JsonNode.Parse(json))).ToJsonString());

        using var again = new GameRig(new RigOptions { DataFolder = game.DataFolder });
        WinALevelFromLaunch(again);
        Assert.True(Main.Player.money > 0);
    }

    private static void WinALevelFromLaunch(GameRig game)
    {
        game.Launch();
        game.UntilScene("Cover");
        WinALevelFromTheTitle(game);
    }

    internal static void WinALevelFromTheTitle(GameRig game)
    {
        game.ClickWhenReady("Play");
        // Play may lead to the garage or straight into a level, so both count as arrival, and the
        // first level is chosen by hand if it was the garage.
        game.Until(() => Stage.Active.Name is "Garage" or "ingame");
        game.Wait(4);
        if (Stage.Active.Name == "Garage")
            StartTheFirstLevel(game);

        Assert.True(new Autopilot(game).Play().Finished);
        game.Wait(12);
        // The panel with "No" may or may not be up by now; if it is, it is declined before "Next"
        // is clicked.
        if (GameRig.Reachable("No") != null)
            game.Click("No");
        game.ClickWhenReady("Buttons/Next");
        game.UntilScene("Garage");
        game.Wait(4);
    }

    private static void StartTheFirstLevel(GameRig game)
    {
        if (GameRig.Reachable("Close") != null)
            game.Click("Close");
        game.ClickWhenReady("Play");
        game.Wait(1);
        game.Click("Level_0");
        game.UntilScene("ingame");
    }

    /// <summary>
    /// Once the level runs, holds time still whatever the level does, as a pause that forgot its panel would.
    /// </summary>
    private sealed class Freezer : Script
    {
        private bool isFrozen;

        protected override void OnLateFrame()
        {
            // Latched: once the level has been seen running, later states do not lift the freeze.
            // The scale is then written anew in each late frame, so one that the level sets in
            // between does not last.
            isFrozen |= Stage.Find<CarParkGameRule>() is { gameState: CarParkGameRule.GameState.running };
            if (isFrozen)
                Clock.Scale = 0;
        }
    }
}
