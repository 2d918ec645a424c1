using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Core;

/// <summary>A way of unlocking something; its key names the ways on offer.</summary>
[Schema(SchemaName)]
public sealed class UnlockTypeData : GameDataRecord
{
    public const string SchemaName = "UnlockType";

    public string TypeName => Text();
}
