/*
 * Turns text such as 1-3,7 into level numbers, or looks on disk for the levels when no text is
 * given.
 */
using Kerbjumper.Dev.Rig;

namespace Kerbjumper.Dev.Driving;

/// <summary>Lists of level numbers, as the tools take them.</summary>
public static class LevelList
{
    public const string Help = "Numbers and ranges such as 1-3,7, or \"free\"; by default every level there is.";

    /// <summary>
    /// Limits both the search for level files and the numbers accepted, so a higher level needs
    /// this raised first.
    /// </summary>
    private const int HighestLevel = 40;

    /// <summary>Every level that has a file.</summary>
    public static List<int> All() =>
        [.. Enumerable.Range(1, HighestLevel).Where(level => File.Exists(FileOf(level)))];

    /// <summary>
    /// Typed order and duplicates are kept, and typed levels are not checked for a file.
    /// </summary>
    public static List<int> Parse(string? text) => text == null ? All() : [.. text.Split(',').SelectMany(ParseRange)];

    private static string FileOf(int level) =>
        Path.Combine(new EngineOptions().AssetFolder, "levels", $"Level{level}.level");

    private static IEnumerable<int> ParseRange(string range)
    {
        if (range is "free" or "0")
            return [RunRequest.FreeMode];
        // A single number is both ends of its range, so 7 gives just 7, while 3-1 and 1-2-3 are
        // refused.
        var ends = range.Split('-');
        if (ends.Length > 2 || !int.TryParse(ends[0], out var first) || !int.TryParse(ends[^1], out var last)
            || first < 1 || last < first || last > HighestLevel)
            throw new RigException($"\"{range}\" is not a level or a range of levels from 1 to {HighestLevel}.");
        return Enumerable.Range(first, last - first + 1);
    }
}
