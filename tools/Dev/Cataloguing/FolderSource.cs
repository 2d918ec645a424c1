namespace Kerbjumper.Dev.Cataloguing;

/// <summary>One folder of the catalogue, as C#.</summary>
/// <param name="depth">How many names of each path lead to this folder.</param>
internal sealed class FolderSource(string name, int depth, List<Resource> resources)
{
    public const string Indent = "    ";

    /// <summary>The longest line, in characters, that the sources allow.</summary>
    private const int LongestLine = 120;

    /// <summary>The reserved words that a picture may well be named.</summary>
    private static readonly string[] Keywords =
        ["base", "case", "checked", "continue", "default", "event", "in", "lock", "new", "out", "return", "switch"];

    public string ClassName => MemberName(name);

    public List<FolderSource> Subfolders => field ??=
    [
        .. resources.Where(resource => NamesOf(resource).Length > 1)
            .GroupBy(resource => NamesOf(resource)[0])
            .OrderBy(folder => depth == 0 ? Rank(folder.Key) : 0)
            .Select(folder => new FolderSource(folder.Key, depth + 1, [.. folder])),
    ];

    /// <summary>The class with all its subfolders inside it.</summary>
    public IEnumerable<string> Lines() =>
    [
        $"public sealed class {ClassName} : ResourceFolder<{ClassName}>",
        "{",
        .. Members().Concat(Subfolders.SelectMany(folder => folder.Lines().Prepend(""))).Select(Indented),
        "}",
    ];

    public IEnumerable<string> Members()
    {
        var entries = resources.Where(resource => NamesOf(resource).Length == 1).SelectMany(Accessor).ToList();
        if (Subfolders.Count == 0)
            return entries;

        var lists = Subfolders.Select((folder, index) =>
            $"{Indent}{folder.ClassName}.GetContentsRecursive{(index < Subfolders.Count - 1 ? "," : ");")}");
        return [.. entries.Count > 0 ? entries.Append("") : [], $"static {ClassName}() => Subfolders(", .. lists];
    }

    public static string Indented(string line) => line == "" ? line : Indent + line;

    private static int Rank(string folder) => StandingEntries.FolderOrder.TakeWhile(each => each != folder).Count();

    private static string MemberName(string name)
    {
        var member =
            string.Concat(name.Replace(' ', '_').Where(letter => char.IsLetterOrDigit(letter) || letter == '_'));
        return char.IsDigit(member[0]) ? $"_{member}" : Keywords.Contains(member) ? $"@{member}" : member;
    }

    private string[] NamesOf(Resource resource) => resource.Path.Split('/')[depth..];

    /// <summary>One line, or two when one would run past the line length that the sources keep to.</summary>
    private IEnumerable<string> Accessor(Resource resource)
    {
        var member = MemberName(NamesOf(resource)[0]);
        var isTaken = member == ClassName || Subfolders.Exists(folder => folder.ClassName == member);
        var arguments = isTaken ? $"\"{resource.Path}\", \"_{member}\"" : $"\"{resource.Path}\"";
        var kind = resource.Kind == typeof(string) ? "string" : resource.Kind.Name;
        var accessor = isTaken ? $"_{member}" : member;
        var declaration = $"public static ResourceEntry<{kind}> {accessor} {{ get; }} =";
        var value = $"Entry<{kind}>({arguments});";

        // Members stand one indent deeper than their class, and the root class is itself inside a namespace.
        var indent = Indent.Length * (depth + 1);
        return indent + declaration.Length + 1 + value.Length <= LongestLine
            ? [$"{declaration} {value}"]
            : [declaration, Indent + value];
    }
}
