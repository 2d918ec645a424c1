using System.Text;
using SkiaSharp;

namespace Kerbjumper.Platform.Interface;

/// <summary>One cut of Lato, or of the system's sans where Lato is missing. Its measures are in ems.</summary>
public sealed class Typeface
{
    /// <summary>From one baseline to the next.</summary>
    internal const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline: it puts capitals in the middle of the line.</summary>
    internal const float Ascent = 0.96f;

    private const float MeasuringSize = 1000f;

    private static readonly Typeface?[] Loaded = new Typeface?[Enum.GetValues<FontStyle>().Length];

    private readonly SKTypeface face;
    private readonly Dictionary<Rune, Letter> letters = [];
    private readonly Dictionary<(ushort Left, ushort Right), float> kerning = [];

    private Typeface(FontStyle style)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "fonts", $"Lato-{style}.ttf");
        face = (File.Exists(file) ? SKTypeface.FromFile(file) : null) ?? SystemSans(style);
    }

    /// <summary>Whether there is any font to write with.</summary>
    public static bool IsAvailable => Of(FontStyle.Bold).face.GlyphCount > 0;

    public static string FamilyOf(FontStyle style) => Of(style).face.FamilyName;

    internal static Typeface Of(FontStyle style) => Loaded[(int)style] ??= new Typeface(style);

    /// <summary>A character that this face lacks comes from any installed font that has it.</summary>
    internal Letter LetterOf(Rune character)
    {
        if (letters.TryGetValue(character, out var letter))
            return letter;

        using var own = new SKFont(face);
        var source = own.ContainsGlyph(character.Value) ? face : SKFontManager.Default.MatchCharacter(character.Value);
        using var font = new SKFont(source ?? face, MeasuringSize);
        (font.LinearMetrics, font.Hinting) = (true, SKFontHinting.None);
        var glyph = font.GetGlyph(character.Value);
        return letters[character] = new Letter(source ?? face, glyph, font.MeasureText([glyph]) / MeasuringSize);
    }

    /// <summary>How much further apart than usual two neighbours stand.</summary>
    internal float Kerning(Letter? left, Letter right)
    {
        if (left?.Face != face || right.Face != face)
            return 0f;

        var pair = (left.GlyphId, right.GlyphId);
        if (!kerning.TryGetValue(pair, out var distance))
        {
            var units = face.GetKerningPairAdjustments([left.GlyphId, right.GlyphId]);
            kerning[pair] = distance = units is [var first, ..] and not [0, ..] ? (float)first / face.UnitsPerEm : 0f;
        }

        return distance;
    }

    private static SKTypeface SystemSans(FontStyle style) =>
        SKTypeface.FromFamilyName("sans-serif", style switch
        {
            FontStyle.Regular => SKFontStyle.Normal,
            FontStyle.BlackItalic => SKFontStyle.BoldItalic,
            _ => SKFontStyle.Bold,
        }) ?? SKTypeface.Default;
}
