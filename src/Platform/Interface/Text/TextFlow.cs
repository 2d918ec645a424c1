using System.Text;

namespace Kerbjumper.Platform.Interface;

/// <summary>A text set in letters and broken into lines. Measured in ems, it serves for any font size.</summary>
internal sealed class TextFlow
{
    /// <summary>A text must not wrap in a frame that was sized to hold it exactly.</summary>
    private const float RoundingSlack = 0.01f;

    private readonly List<Colour> openColours = [];
    private (string Text, FontStyle Style, bool ReadsTags)? source;
    private float wrappedAt = float.NaN;

    public List<FlowLetter> Letters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word had to be cut in two.</summary>
    public bool CutsWord { get; private set; }

    /// <summary>Sets the text, unless it is set already; says whether it was new.</summary>
    public bool Set(string text, FontStyle style, bool readsTags)
    {
        if (source == (text, style, readsTags))
            return false;

        source = (text, style, readsTags);
        wrappedAt = float.NaN;
        Letters.Clear();
        openColours.Clear();
        var typeface = Typeface.Of(style);
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (readsTags && ColourTags.TryRead(ref rest, openColours))
                continue;
            Rune.DecodeFromUtf16(rest, out var character, out var length);
            rest = rest[length..];
            Append(character, typeface);
        }

        return true;
    }

    /// <summary>Breaks the text at its line breaks, and at spaces to keep within the width.</summary>
    public void Wrap(float width)
    {
        if (width == wrappedAt)
            return;

        wrappedAt = width;
        Lines.Clear();
        (Width, CutsWord) = (0f, false);
        var start = 0;
        var wordStart = 0;
        for (var index = 0; index < Letters.Count; index++)
        {
            var letter = Letters[index];
            if (letter.IsLineBreak)
            {
                AddLine(start, index);
                start = wordStart = index + 1;
            }
            else if (letter.IsSpace)
            {
                wordStart = index + 1;
            }
            else if (index > start && letter.EndX - Letters[start].X > width + RoundingSlack)
            {
                CutsWord |= wordStart <= start;
                var end = wordStart > start ? wordStart : index;
                AddLine(start, end);
                start = end;
            }
        }

        AddLine(start, Letters.Count);
    }

    private void Append(Rune character, Typeface typeface)
    {
        var isSpace = Rune.IsWhiteSpace(character) || Rune.IsControl(character);
        var letter = typeface.LetterOf(isSpace ? new Rune(' ') : character);
        var x = Letters.Count == 0 ? 0f : Letters[^1].EndX + typeface.Kerning(Letters[^1].Letter, letter);
        var colour = openColours.Count > 0 ? openColours[^1] : (Colour?)null;
        Letters.Add(new FlowLetter(letter, x, colour, isSpace, IsLineBreak: character.Value == '\n'));
    }

    private void AddLine(int start, int end)
    {
        while (end > start && Letters[end - 1].IsSpace)
            end--;
        var width = end > start ? Letters[end - 1].EndX - Letters[start].X : 0f;
        Lines.Add(new TextLine(start, end, width));
        Width = MathF.Max(Width, width);
    }
}
