using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Core;

/// <summary>The player's coins and current choices.</summary>
[Schema(SchemaName)]
public sealed class UserData : GameDataRecord
{
    public const string SchemaName = "UserData";
    public const int MaxMoney = 999_999_999;

    /// <summary>The coin balance. Its ceiling keeps any reward added to it from overflowing.</summary>
    public int money { get => SavedInt(0, MaxMoney); set => Save(Math.Clamp(value, 0, MaxMoney)); }

    /// <summary>The number of the chosen level.</summary>
    public int nowlevel
    {
        get => SavedInt(1, int.MaxValue) is var level && level <= CountOf(LevelData.SchemaName) ? level : 1;
        set => Save(value);
    }

    /// <summary>Stars that open free mode; with 0 or less they never do.</summary>
    public int unlockStarsNumber => Int();

    /// <summary>The key of the chosen car.</summary>
    public string nowcar { get => SavedReference<CarData>()?.Key ?? ""; set => Save(value); }

    /// <summary>The key of the chosen map.</summary>
    public string nowScene { get => SavedReference<SceneData>()?.Key ?? ""; set => Save(value); }
}
