namespace Kerbjumper.Game.Capture;

public sealed partial class SceneObjectSelector
{
    /// <summary>The kinds of asset that a search filter can name.</summary>
    public enum AssetType
    {
        All,
        Scene,
        Model,
        Template,
        Script,
        Mixer,
        SoundClip,
        Mesh,
        Material,
        Shader,
        Texture,
        Sprite,
        Font,
        Skin,
        Clip,
        AnimationSet,
        ContactMaterial,
    }

    public static string GetFilterStr(AssetType targetType) =>
        targetType == AssetType.All ? "t:object" : $"t:{targetType}";

    /// <summary>This form ends in a blank, so that search words can follow.</summary>
    public static string GetFilterStr(Type type) =>
        $"t:{(type == typeof(SceneObject) ? nameof(AssetType.Template) : type.Name)} ";

    public static string GetFilterStr<T>() => GetFilterStr(typeof(T));

    /// <summary>Whether assets of the kind are kept inside other assets.</summary>
    public static bool IsSubAssetType(AssetType assetType) =>
        assetType is AssetType.Mesh or AssetType.Sprite or AssetType.Clip;

    public static bool IsSubAssetType<T>() => Enum.TryParse(typeof(T).Name, out AssetType kind) && IsSubAssetType(kind);
}
