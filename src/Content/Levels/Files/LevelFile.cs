/*
 * Turns a level's text into one Entry per line and groups them by indentation: an unindented line
 * opens a tile, and indented ones join the tile opened last. Only this outline is checked here,
 * not the entries' options.
 */
namespace Kerbjumper.Content.Levels;

/// <summary>A level as it is written: a name, an idea, and tiles with their furniture indented below them.</summary>
public sealed class LevelFile
{
    private readonly List<(Entry Tile, List<Entry> Furniture)> tiles = [];

    /// <exception cref="LevelMistake">The text is not a level.</exception>
    public LevelFile(string fileName, string text)
    {
        var entries = text.Split('\n').Select((line, index) => new Entry($"{fileName}:{index + 1}", line));
        // Blank and comment lines are dropped only after numbering, so that mistakes name the true
        // line.
        foreach (var entry in entries.Where(entry => entry.Kind != ""))
        {
            // Tested before indentation, so either may stand anywhere, and a repeated one replaces
            // the earlier.
            if (entry.Kind == "name")
                Name = entry.Rest();
            else if (entry.Kind == "idea")
                Idea = entry.Rest();
            else if (!entry.IsIndented)
                tiles.Add((entry, []));
            else if (tiles.Count > 0)
                tiles[^1].Furniture.Add(entry);
            else
                throw entry.Mistake("furniture belongs below a tile");
        }

        if (Name == "" || Idea == "")
            throw new LevelMistake($"{fileName}: a level needs a \"name\" line and an \"idea\" line");
        // Takes two tiles at least, since one entry cannot match both ends.
        if (tiles is not [{ Tile.Kind: "start" }, .., { Tile.Kind: "finish" }])
            throw new LevelMistake($"{fileName}: the first tile must be \"start\" and the last \"finish\"");
    }

    public string Name { get; } = "";

    public string Idea { get; } = "";

    public IReadOnlyList<(Entry Tile, List<Entry> Furniture)> Tiles => tiles;
}
