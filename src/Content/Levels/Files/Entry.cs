using System.Text.RegularExpressions;

namespace Kerbjumper.Content.Levels;

/// <summary>
/// One line of a level file: a kind, then words, numbers, <c>key=value</c> options and a quoted text. It remembers what
/// has been asked of it, so that a misspelt option is reported instead of ignored.
/// </summary>
public sealed partial class Entry
{
    private readonly string place;
    private readonly List<string> words;
    private readonly HashSet<string> unread;
    private readonly SortedSet<string> known = new(StringComparer.Ordinal);

    public Entry(string place, string line)
    {
        this.place = place;
        words = [.. WordPattern().Matches(line).Select(match => match.Value).TakeWhile(word => word[0] != '#')];
        unread = [.. words.Skip(1)];
        IsIndented = line.Length > 0 && char.IsWhiteSpace(line[0]);
    }

    /// <summary>The first word; empty for a blank line or a comment.</summary>
    public string Kind => words.FirstOrDefault() ?? "";

    public bool IsIndented { get; }

    public LevelMistake Mistake(string problem) => new($"{place}: {problem}");

    /// <summary>Everything after the kind.</summary>
    public string Rest()
    {
        unread.Clear();
        return string.Join(' ', words.Skip(1));
    }

    /// <summary>The distance or run of distances that follows the kind.</summary>
    public Span Distance()
    {
        if (words.Count < 2 || Span.Parse(words[1]) is not { } span || span.To < span.From)
            throw Mistake($"\"{Kind}\" needs its metres along the tile, as in \"{Kind} 40\" or \"{Kind} 20..60\"");
        unread.Remove(words[1]);
        return span;
    }

    public bool Flag(string flag)
    {
        known.Add(flag);
        unread.Remove(flag);
        return words.Skip(1).Contains(flag);
    }

    /// <summary>Whichever of the words is written, or else the first of them.</summary>
    public string Choice(params string[] choices) => Array.FindAll(choices, Flag) switch
    {
        [] => choices[0],
        [var only] => only,
        var several => throw Mistake($"choose one of {string.Join(" and ", several)}"),
    };

    public string? Word(string key)
    {
        known.Add($"{key}=");
        if (words.Find(each => each.StartsWith($"{key}=", StringComparison.Ordinal)) is not { } word)
            return null;
        unread.Remove(word);
        return word[(key.Length + 1)..];
    }

    public Span? Range(string key) => Word(key) is { } value
        ? Span.Parse(value) ?? throw Mistake($"{key}= needs a number, not \"{value}\"")
        : null;

    public float Number(string key, float fallback) => Range(key) switch
    {
        null => fallback,
        { } span when span.From == span.To => span.From,
        _ => throw Mistake($"{key}= takes one number, not a run"),
    };

    /// <summary>A number that must be above zero.</summary>
    public float Size(string key, float fallback) =>
        Number(key, fallback) is > 0 and var size ? size : throw Mistake($"{key}= must be above zero");

    public string Text()
    {
        var quoted = words.Find(word => word.Length > 1 && word[0] == '"' && word[^1] == '"')
            ?? throw Mistake($"\"{Kind}\" needs a text in double quotes");
        unread.Remove(quoted);
        return quoted[1..^1];
    }

    public void RequireAllRead()
    {
        if (words.Find(unread.Contains) is not { } stray)
            return;
        var options = string.Join(' ', known.DefaultIfEmpty("nothing"));
        throw Mistake($"\"{Kind}\" does not take \"{stray}\" (it takes: {options})");
    }

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex WordPattern();
}
