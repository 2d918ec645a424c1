/*
 * Lists fixed resource paths with the type that each loads as, for the catalogue's sources. All
 * joins the names without a folder to the groups that Named expands from a shared stem, and
 * KindAtTheTop derives the types of the former from their names. FolderOrder serves FolderSource,
 * which ranks a folder by the names before it: "Level" is 0, "Textures" is 11, and a folder that
 * is not listed gets 12.
 */
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Dev.Cataloguing;

/// <summary>
/// The entries that open each folder of the catalogue, in this order, whether or not the game carries them.
/// </summary>
internal static class StandingEntries
{
    /// <summary>
    /// Ends in a slash, so that a stem joined to it becomes a name or subfolder inside this folder.
    /// </summary>
    private const string Defaults = "DefaultPrefabsForFirstInit/";

    /// <summary>The folders that come first at the top; others follow by name.</summary>
    public static readonly string[] FolderOrder =
    [
        "Level", "DefaultPrefabsForFirstInit", "Skin", "Icon", "Bus", "CarTex", "ShowBus", "RoadMapData", "Wheel",
        "Materials", "Singleton", "Textures",
    ];

    /// <summary>
    /// The sequence of the names is itself the data, so sorting them would change the catalogue.
    /// Where a list of endings is split over several strings, the comma at the end of one part is
    /// needed: without it "38" and "22" would become "3822".
    /// </summary>
    public static IEnumerable<Resource> All =>
    [
        .. Top.Select(name => new Resource(KindAtTheTop(name), name)),
        .. Named<SceneObject>(
            "Level/Level",
            "25,23,36,20,21,31,10,30,16,4,28,40,1,17,12,29,8,26,38,"
            + "22,27,2,34,15,11,19,14,39,37,24,5,18,13,35,33,32,3,7,6,9"),
        .. Named<SceneObject>(Defaults + "DefaultWheelSlip", "Sand,Asphalt"),
        .. Named<SoundClip>(Defaults + "DefaultCrashSounds/DefaultCarImpact", "3,4,2,1"),
        .. Named<SoundClip>(Defaults + "DefaultMiscSounds/Default", "Brake,SkidAsphalt,Wind,SkidSand,SkidGrass"),
        .. Named<SoundClip>(Defaults + "DefaultGearSounds/DefaultGearShifting", "4,2,3,6,1,5"),
        .. Named<SoundClip>(Defaults + "DefaultEngineSounds/DefaultEngine", "On,Off,Start"),
        .. Named<Sprite>(
            "Icon/",
            "wheel01,head10,head8,head9,wheel05,head6,wheel04,buggy_wheel07,head7,wheel03,buggy_wheel05,buggy_wheel01,"
            + "buggy_wheel03,buggy_wheel02,wheel02,head4,head1,head5,"
            + "Installed,head3,buggy_wheel04,buggy_wheel06,head2"),
        .. Named<SceneObject>("Bus/", "car6,car1,Particle System,car9,car3,car5,car8,car4,car10,car7,car2"),
        .. Named<Texture>("CarTex/wheel", "01,02,05,03,04"),
        .. Named<SceneObject>("ShowBus/car", "1,9,10,2,5,4,6,8,3,7"),
        .. Named<SceneObject>("RoadMapData/", "90Road,0Road"),
        .. Named<SceneObject>("Wheel/buggy", "03_wheel,07_wheel,05_wheel,06_wheel,04_wheel,02_wheel,01_wheel"),
        .. Named<Material>("Materials/", "InvisibleFace,Collider,NoDraw,Trigger,Default_Prototype,UnlitVertexColor"),
        .. Named<SceneObject>("Singleton/", "RatemeHandler"),
        .. Named<Texture>("Textures/", "GridBox_Default"),
    ];

    /// <summary>
    /// These names have no slash, which makes them members of the root folder. "Icon" is also the
    /// name of a folder, and FolderSource gives such an entry a leading underscore to keep the two
    /// apart.
    /// </summary>
    private static string[] Top =>
    [
        "changer", "read_scene_data", "WatchAdToUnlockItem", "FadeCanvas", "uvgrid0", "uvgrid2", "ExitGame",
        "secondFinger", "AIIcon", "Tip2", "EditIcon", "Mission", "SoundIcon", "NoGoods", "uvgrid1", "set_data_scene",
        "WheelIcon", "Kelmora_ownha", "AddIcon", "2dlist_scene_data", "Kelmora_ha", "Tip3", "Tip5", "game_data",
        "MobileIcon", "King", "SteerIcon", "Coins", "Handlers", "Tip4", "MissionArrow", "kx_ownpagead", "Shop",
        "ParkInfo", "GaugeIcon", "MessageBox", "SellGoodsButton", "DamageIcon", "RemoveIcon", "uvcross_default",
        "Dialog", "uvgrid", "SmokeIcon", "CPUIcon", "Tip1", "smallIcon", "ConfigIcon", "Tip6", "LightIcon", "Icon",
    ];

    /// <summary>
    /// The first matching arm wins. "set_data_scene" is text because "_data" may stand anywhere in
    /// the name, "uvgrid0" and "Icon" itself are textures, and a name that fits no pattern, such as
    /// "Tip1", is a scene object. A new name therefore gets its type from its spelling.
    /// </summary>
    private static Type KindAtTheTop(string name) => name switch
    {
        "King" => typeof(SoundClip),
        _ when name.Contains("_data") => typeof(string),
        _ when name == "secondFinger" || name.StartsWith("uv") || name.EndsWith("Icon") => typeof(Texture),
        _ => typeof(SceneObject),
    };

    /// <summary>
    /// Puts the stem before each ending: "CarTex/wheel" with "01,02" gives "CarTex/wheel01" and
    /// "CarTex/wheel02". Endings are not trimmed, so "Particle System" keeps its space, and a stray
    /// space after a comma would end up in the path.
    /// </summary>
    private static IEnumerable<Resource> Named<T>(string stem, string endings) =>
        endings.Split(',').Select(ending => new Resource(typeof(T), stem + ending));
}
