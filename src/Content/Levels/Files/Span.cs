/*
 * Reads and interpolates the numbers of level files, treating a lone number as a run of no length.
 */
using System.Globalization;

namespace Kerbjumper.Content.Levels;

/// <summary>A number, or a run of numbers written "from..to".</summary>
public readonly record struct Span(float From, float To)
{
    /// <summary>
    /// "20..60" gives 20 to 60, while "5.." and "1..2..3" give null; From may exceed To.
    /// </summary>
    public static Span? Parse(string text) => Array.ConvertAll(text.Split(".."), ParseNumber) switch
    {
        [{ } only] => new Span(only, only),
        [{ } from, { } to] => new Span(from, to),
        _ => null,
    };

    public float At(float share) => float.Lerp(From, To, share);

    private static float? ParseNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;
}
