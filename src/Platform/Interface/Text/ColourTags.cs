using System.Globalization;

namespace Kerbjumper.Platform.Interface;

/// <summary>The only markup of a label: <c>&lt;color=#RRGGBB&gt;</c> or <c>#RRGGBBAA</c>, and its end tag.</summary>
public static class ColourTags
{
    private const string Opening = "<color=#";
    private const string Closing = "</color>";
    private const int OpaqueDigits = 6;
    private const int AlphaDigits = 8;

    /// <summary>The text, marked up to show in a colour.</summary>
    public static string Coloured(this string text, Colour colour) =>
        $"{Opening}{Digits(colour.R)}{Digits(colour.G)}{Digits(colour.B)}{Digits(colour.A)}>{text}{Closing}";

    /// <summary>When the text begins with a sound tag, steps over it and opens or closes its colour.</summary>
    internal static bool TryRead(ref ReadOnlySpan<char> text, List<Colour> open)
    {
        if (open.Count > 0 && text.StartsWith(Closing))
        {
            open.RemoveAt(open.Count - 1);
            text = text[Closing.Length..];
            return true;
        }

        var count = text.StartsWith(Opening) ? text.IndexOf('>') - Opening.Length : 0;
        if (count is not (OpaqueDigits or AlphaDigits)
            || !uint.TryParse(text.Slice(Opening.Length, count), NumberStyles.AllowHexSpecifier, null, out var value))
        {
            return false;
        }

        open.Add(count == OpaqueDigits ? Colour.Hex(value) : Colour.Hex(value >> 8, (value & 0xFF) / 255f));
        text = text[(Opening.Length + count + 1)..];
        return true;
    }

    private static string Digits(float part) => $"{(int)MathF.Round(Scalar.Clamp01(part) * byte.MaxValue):X2}";
}
