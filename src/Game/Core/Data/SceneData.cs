using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Core;

/// <summary>One map: an environment in which any level can be driven.</summary>
[Schema(SchemaName)]
public sealed class SceneData : GameDataRecord
{
    public const string SchemaName = "SceneData";

    public bool isunlcok { get => SavedFlag(); set => Save(value); }

    /// <summary>The price in coins.</summary>
    public int money => Int();

    /// <summary>Which skin the level's props wear.</summary>
    public int itemSkin => Int();

    /// <summary>The intensity of the sun.</summary>
    public float light => Float();

    /// <summary>The preview sprite, under "Icon/".</summary>
    public string viewImage => Text();

    public string sceneName => Text();
    public string sceneShowName => Text();
    public string info => Text();
    public string roadTexture => Text();
    public string cliffTexture => Text();
    public string twoTexture => Text();
    public string groundTexture => Text();
    public string bottomTexture => Text();
}
