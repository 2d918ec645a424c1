using Kerbjumper.Content.World;

namespace Kerbjumper.Content.Levels;

/// <summary>Serves the files of assets/levels as templates: "Level/Level7" is built from Level7.level.</summary>
public static class LevelLibrary
{
    public const string FreeMode = "FreeModeLevel";

    private const string Prefix = "Level/";
    private const string Extension = ".level";

    /// <summary>The names of all level files, such as "Level7".</summary>
    public static IEnumerable<string> Names =>
        Directory.EnumerateFiles(Assets.FilePath("levels"), $"*{Extension}")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .OrderBy(name => name.Length)
            .ThenBy(name => name, StringComparer.Ordinal);

    public static void Register()
    {
        foreach (var name in Names)
            Assets.Register(Prefix + name, () => Draft(name).Root);
        Assets.Register(Pickups.SparklePath, Pickups.Sparkle);
        Assets.Register("ParkInfo", ParkingBar.Build);
    }

    public static LevelDraft Draft(string name) =>
        LevelBuilder.Build(name, File.ReadAllText(Assets.FilePath($"levels/{name}{Extension}")));
}
