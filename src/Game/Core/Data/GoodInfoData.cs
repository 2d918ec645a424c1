using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Core;

/// <summary>One kind of goods in a delivery level.</summary>
[Schema(SchemaName)]
public sealed class GoodInfoData : GameDataRecord
{
    public const string SchemaName = "GoodInfo";

    /// <summary>Its value in coins.</summary>
    public int money => Int();

    public string sceneName => Text();
    public string spriteTexture => Text();
    public string englishName => Text();
}
