using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Core;

/// <summary>One level: its limits, its pay and the player's result.</summary>
[Schema(SchemaName)]
public sealed class LevelData : GameDataRecord
{
    public const string SchemaName = "LevelData";
    public const int MaxStars = 3;

    public bool isunlcok { get => SavedFlag(); set => Save(value); }

    /// <summary>The best number of stars earned.</summary>
    public int nowStars { get => SavedInt(0, MaxStars); set => Save(value); }

    /// <summary>Coins for each newly earned star.</summary>
    public int money => Int();

    /// <summary>Coins for each whole second left at the finish.</summary>
    public int itemmoney => Int();

    /// <summary>The time limit in seconds.</summary>
    public float Time => Float();

    /// <summary>The score to beat for the first star; the next two are for the second and third.</summary>
    public float g1st => Float();

    public float g2st => Float();
    public float g3st => Float();
    public string showName => Text();
    public string belongscene => Text();
    public int unlockMoney => Int();
    public int hp => Int();
    public int TargetMoney => Int();
    public float best => Float();
}
