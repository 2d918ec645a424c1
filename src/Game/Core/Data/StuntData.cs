using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Core;

/// <summary>One stunt that scores.</summary>
[Schema(SchemaName)]
public sealed class StuntData : GameDataRecord
{
    public const string SchemaName = "StuntData";

    /// <summary>Points before the car's multiplier.</summary>
    public int score => Int();

    public int scoreb => Int();

    /// <summary>How many different sources complete it.</summary>
    public int needTrigger => Int();

    /// <summary>The name that its sources report.</summary>
    public string itemName => Text();

    /// <summary>The name shown when it scores.</summary>
    public string stuntName => Text();
}
