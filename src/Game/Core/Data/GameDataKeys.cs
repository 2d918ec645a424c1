/*
 * Holds record keys as constants, so that the compiler catches a misspelt name where a bare string
 * would slip through. The part of a name before the underscore is the schema and the rest is the
 * key. Only the key is in the value: Car_car1 is just "car1", so a caller of
 * GameDataExtensions.TryGetCustom also has to give the record type, here CarData. The constants
 * load nothing and do not prove that a record exists; ExistKey checks that against the loaded
 * data.
 */
namespace Kerbjumper.Game.Core;

/// <summary>The key of every record in the game data, named by schema and key.</summary>
public static partial class GameDataKeys
{
    /// <summary>
    /// Schema and key are the same word here, so the name repeats it.
    /// </summary>
    public const string UserData_UserData = "UserData";

    /// <summary>
    /// The levels run from 1 to 40 without a gap. As with the other constants, the text is compiled
    /// into the code that uses it, so a changed key reaches another assembly only when that is
    /// rebuilt.
    /// </summary>
    public const string LevelData_level1 = "level1";
    public const string LevelData_level2 = "level2";
    public const string LevelData_level3 = "level3";
    public const string LevelData_level4 = "level4";
    public const string LevelData_level5 = "level5";
    public const string LevelData_level6 = "level6";
    public const string LevelData_level7 = "level7";
    public const string LevelData_level8 = "level8";
    public const string LevelData_level9 = "level9";
    public const string LevelData_level10 = "level10";
    public const string LevelData_level11 = "level11";
    public const string LevelData_level12 = "level12";
    public const string LevelData_level13 = "level13";
    public const string LevelData_level14 = "level14";
    public const string LevelData_level15 = "level15";
    public const string LevelData_level16 = "level16";
    public const string LevelData_level17 = "level17";
    public const string LevelData_level18 = "level18";
    public const string LevelData_level19 = "level19";
    public const string LevelData_level20 = "level20";
    public const string LevelData_level21 = "level21";
    public const string LevelData_level22 = "level22";
    public const string LevelData_level23 = "level23";
    public const string LevelData_level24 = "level24";
    public const string LevelData_level25 = "level25";
    public const string LevelData_level26 = "level26";
    public const string LevelData_level27 = "level27";
    public const string LevelData_level28 = "level28";
    public const string LevelData_level29 = "level29";
    public const string LevelData_level30 = "level30";
    public const string LevelData_level31 = "level31";
    public const string LevelData_level32 = "level32";
    public const string LevelData_level33 = "level33";
    public const string LevelData_level34 = "level34";
    public const string LevelData_level35 = "level35";
    public const string LevelData_level36 = "level36";
    public const string LevelData_level37 = "level37";
    public const string LevelData_level38 = "level38";
    public const string LevelData_level39 = "level39";
    public const string LevelData_level40 = "level40";

    /// <summary>
    /// The cars are not in number order: car7 and car8 stand between car1 and car2. Choose a car by
    /// its key and not by its place here.
    /// </summary>
    public const string Car_car1 = "car1";
    public const string Car_car7 = "car7";
    public const string Car_car8 = "car8";
    public const string Car_car2 = "car2";
    public const string Car_car3 = "car3";
    public const string Car_car4 = "car4";
    public const string Car_car5 = "car5";
    public const string Car_car6 = "car6";

    public const string SceneData_scene1 = "scene1";
    public const string SceneData_scene2 = "scene2";
    public const string SceneData_scene3 = "scene3";
    public const string SceneData_scene4 = "scene4";
    public const string SceneData_scene5 = "scene5";
    public const string SceneData_scene6 = "scene6";

    /// <summary>
    /// The prefix is the same text as GoodInfoData.SchemaName, which can be passed to GetKeysList
    /// to get this schema's keys from the data.
    /// </summary>
    public const string GoodInfo_good1 = "good1";
    public const string GoodInfo_good2 = "good2";
    public const string GoodInfo_good3 = "good3";
    public const string GoodInfo_good4 = "good4";

    public const string StuntData_stunt1 = "stunt1";
    public const string StuntData_stunt2 = "stunt2";
    public const string StuntData_stunt3 = "stunt3";
    public const string StuntData_stunt4 = "stunt4";
    public const string StuntData_stunt5 = "stunt5";
    public const string StuntData_stunt6 = "stunt6";
    public const string StuntData_stunt7 = "stunt7";
    public const string StuntData_stunt8 = "stunt8";
    public const string StuntData_stunt9 = "stunt9";
    public const string StuntData_stunt10 = "stunt10";
    public const string StuntData_stunt11 = "stunt11";
    public const string StuntData_stunt12 = "stunt12";
    /// <summary>
    /// The numbers go from 12 to 14, so counting up from stunt1 would make a key, stunt13, that has
    /// no constant here.
    /// </summary>
    public const string StuntData_stunt14 = "stunt14";

    public const string UnlockType_Coin = "Coin";
    public const string UnlockType_WatchAd = "WatchAd";
    /// <summary>
    /// This is a key of its own and not a combination of the two above, so a lookup needs the whole
    /// text.
    /// </summary>
    public const string UnlockType_CoinAndWatchAd = "CoinAndWatchAd";
}
