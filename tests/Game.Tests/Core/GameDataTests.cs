/*
 * Checks the game's records in three respects: that the key constants and the data name each other
 * completely, that changes are saved as preferences and survive a restart, and that missing or
 * damaged input still gives usable values. Saved preferences are laid over the shipped records on
 * reading, so several tests write preferences directly and then read the records.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Tests.Core;

public sealed class GameDataTests : RigTests
{
    /// <summary>
    /// Looked up again on each use, so after a restart it gives the new record and not one kept
    /// from before.
    /// </summary>
    private static CarData FirstCar => GameDataExtensions.TryGetCustom<CarData>(GameDataKeys.Car_car1)!;

    [Fact]
    public void EveryKeyConstantNamesARecordOfItsSchema()
    {
        var records = Main.Sington().GetGameDate();
        Assert.All(typeof(GameDataKeys).GetFields(), constant =>
        {
            var key = (string)constant.GetValue(null)!;
            // The constant Car_car1 holds "car1", whose schema is Car. This test catches constants
            // without a record, and the next one records without a constant.
            Assert.Equal(constant.Name, $"{records.SchemaOf(key)}_{key}");
        });
    }

    [Fact]
    public void EveryRecordHasAKeyConstant()
    {
        var constants = typeof(GameDataKeys).GetFields().Select(constant => constant.Name).ToHashSet();
        var records = Main.Sington().GetGameDate();
        string[] schemas =
        [
            UserData.SchemaName, LevelData.SchemaName, CarData.SchemaName, ItemData.SchemaName,
            SceneData.SchemaName, GoodInfoData.SchemaName, StuntData.SchemaName, UnlockTypeData.SchemaName,
        ];
        Assert.All(schemas, schema =>
            Assert.All(records.KeysOf(schema)!, key => Assert.Contains($"{schema}_{key}", constants)));
    }

    [Fact]
    public void ANewPlayerOwnsWhatTheFirstDriveNeedsAndCanBuyEveryCar()
    {
        Assert.True(Main.Sington().GetNowLevelData(Main.Player.nowlevel)!.isunlcok);
        Assert.True(GameDataExtensions.TryGetCustom<CarData>(Main.Player.nowcar)!.isunlcok);
        Assert.True(GameDataExtensions.TryGetCustom<SceneData>(Main.Player.nowScene)!.isunlcok);
        Assert.All(GameDataExtensions.GetDataList<CarData>(), car =>
        {
            Assert.Contains("Coin", car.unlockType!.Key);
            Assert.All([car.nowpaint, car.temppaint, car.nowwheel, car.tempwheel], item => Assert.True(item!.isunlcok));
        });
    }

    [Fact]
    public void OnlyChangedFieldsAreSavedAndTheyOutliveARestart()
    {
        // Assigning the value it already has must not write a preference, which is checked after
        // the restart.
        Main.Player.nowlevel = Main.Player.nowlevel;
        Main.Player.money = 1234;
        FirstCar.nowpaint = FirstCar.paint_list[2];

        game.Restart();
        Assert.False(Preferences.HasKey("UserData.nowlevel"));
        Assert.Equal(1234, Main.Player.money);
        // A reference is saved as the key of its record and must resolve to the very object in the
        // paint list.
        Assert.Equal("car1_Paint3", Preferences.GetString("car1.nowpaint"));
        Assert.Same(FirstCar.paint_list[2], FirstCar.nowpaint);
    }

    [Fact]
    public void SavedNonsenseReadsAsSomethingPlayable()
    {
        Preferences.SetInt("UserData.money", -5);
        Preferences.SetInt("UserData.nowlevel", 99);
        Preferences.SetString("UserData.nowcar", "level3");
        Preferences.SetInt("car1.nowLevel", 77);
        Preferences.SetString("car1.nowpaint", "no such paint");
        Preferences.SetString("car1.isunlcok", "no");

        // Negative money reads as 0. Level 99 does not exist and falls back to 1, and "level3" is
        // a key but not of a car, so car1 is used.
        Assert.Equal((0, 1, "car1"), (Main.Player.money, Main.Player.nowlevel, Main.Player.nowcar));
        // The car's level is cut from 77 to 5, an unknown paint gives way to the first, and "no"
        // is not a readable flag, so the car stays unlocked.
        Assert.Equal((5, "car1_Paint1", true), (FirstCar.nowLevel, FirstCar.nowpaint!.Key, FirstCar.isunlcok));
    }

    [Fact]
    public void AbsentRecordsAreReportedAndSkipped()
    {
        Assert.Null(Main.Sington().GetNowLevelData(41));
        Assert.False(GameDataExtensions.ExistKey("car9"));
        // The null at place 0 is logged and passed over but still counts, so the car is found at
        // 1.
        Assert.Equal(1, new[] { null, FirstCar }.GetElementIndex("car1"));
        Assert.Equal([FirstCar], GameDataExtensions.GetDataList<CarData>(["car9", "car1"]));
        Assert.True(game.HasLogged("Null Item Of Target Key:car9") && game.HasLogged("Error : list[0] is null!"));
    }

    [Fact]
    public void UnreadableDataLeavesTheStoreEmpty()
    {
        // The text breaks off inside a list. It is registered before this test first asks for
        // records, and reading it must end in a log entry and nulls, not an exception.
        Assets.Register(Main.DataResource, () => "{ \"Car\": [");
        Assert.Null(Main.Sington().GetUserData());
        Assert.Null(GameDataExtensions.GetKeysList<CarData>());
        Assert.True(game.HasLogged("Error initializing!"));
    }
}
