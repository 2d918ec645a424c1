/*
 * Holds the tags as string constants, which also lets them serve where C# demands a constant, such
 * as case labels and attribute arguments. All repeats them as a list for code that goes through
 * the tags, and a new tag has to be added to it by hand.
 */
namespace Kerbjumper.Game.Catalogue;

/// <summary>The tags that objects carry.</summary>
public static class SRTags
{
    public const string Version = "1.0";

    public const string Untagged = "Untagged";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    public const string MainCamera = "MainCamera";
    public const string Player = "Player";
    public const string GameController = "GameController";
    public const string RoadPoint = "RoadPoint";
    /// <summary>
    /// The tag itself has a space, so the field's name cannot be used as the tag's text.
    /// </summary>
    public const string Car_Collider = "Car Collider";
    public const string MissionPoint = "MissionPoint";
    public const string FinalPoint = "FinalPoint";
    public const string AnimTag = "AnimTag";
    public const string Fire = "Fire";
    public const string FxTemporaire = "FxTemporaire";
    public const string DorvCamera = "DorvCamera";
    public const string ColliderItem = "ColliderItem";
    public const string RoadItem = "RoadItem";
    public const string Ground = "Ground";
    public const string Enemy = "Enemy";

    /// <summary>
    /// Its place in the class does not matter, because constants have their values before any
    /// static initialiser runs.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Untagged,
        Respawn,
        Finish,
        EditorOnly,
        MainCamera,
        Player,
        GameController,
        RoadPoint,
        Car_Collider,
        MissionPoint,
        FinalPoint,
        AnimTag,
        Fire,
        FxTemporaire,
        DorvCamera,
        ColliderItem,
        RoadItem,
        Ground,
        Enemy,
    ];
}
