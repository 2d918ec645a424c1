using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Core;

/// <summary>The way to the game data: all progress and all tuning. Made on first use and kept across scenes.</summary>
public sealed class Main : Script
{
    public const string DataResource = "game_data";

    private static Main? mainSington;

    private UserData? data;

    /// <summary>The player's record, for the many callers that cannot go on without it.</summary>
    public static UserData Player =>
        Sington().GetUserData() ?? throw new InvalidOperationException("The game data holds no player record.");

    public static Main Sington()
    {
        if (!mainSington.IsLive())
        {
            var holder = SceneObject.Spawn(nameof(Main));
            holder.KeepAcrossScenes();
            mainSington = holder.Add<Main>();
        }

        return mainSington;
    }

    public UserData? GetUserData()
    {
        if (data.IsNullOrEmpty())
            data = GetGameDate().Find<UserData>(GameDataKeys.UserData_UserData);
        return data;
    }

    public LevelData? GetNowLevelData(int levelIndex) => GetGameDate().Find<LevelData>($"level{levelIndex}");

    public IReadOnlyList<string>? GetKeysBySchema(string schemaName) => GetGameDate().KeysOf(schemaName);

    public GameDataDictionary GetGameDate() => GameDataStore.Records;

    protected override void OnCreated() => GameDataStore.Load(DataResource);
}
