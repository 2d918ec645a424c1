using System.Text.RegularExpressions;

namespace Kerbjumper.Dev.Scripting;

/// <summary>
/// Splits a line of a script into words. Double quotes hold blanks together; a word starting with # begins a comment.
/// </summary>
internal static partial class Words
{
    public static string[] Of(string line) =>
    [
        .. Word().Matches(line)
            .Select(match => match.Value)
            .TakeWhile(word => !word.StartsWith('#'))
            .Select(word => word.Replace("\"", "")),
    ];

    [GeneratedRegex("""(?:"[^"]*"|[^\s"])+""")]
    private static partial Regex Word();
}
