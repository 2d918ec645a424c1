using System.Globalization;

namespace Plexar;

public static partial class JsonCustom
{
    public static bool StringForceToBool(string? input) => StringForceToBool(input, emptyStrValue: false);

    public static bool StringForceToBool(string? input, bool emptyStrValue)
    {
        if (string.IsNullOrEmpty(input))
            return emptyStrValue;
        ReadOnlySpan<char> word = input.AsSpan().Trim();
        return word is "1"
            || word.Equals("on", StringComparison.OrdinalIgnoreCase)
            || word.Equals("true", StringComparison.OrdinalIgnoreCase);
    }

    public static int StringForceToInt(string? input) =>
        StringForceParse(input, text => int.Parse(text, CultureInfo.InvariantCulture));

    public static float StringForceToFloat(string? input) => StringForceParse(input, ParseFinite<float>);

    public static double StringForceToDouble(string? input) => StringForceParse(input, ParseFinite<double>);

    public static T StringForceParse<T>(string? input, Func<string, T> parseFunc)
        where T : struct
    {
        if (string.IsNullOrEmpty(input))
            return default;
        input = input.Trim();
        try
        {
            return parseFunc(input);
        }
        catch (Exception error)
        {
            PromotDebug.LogError($"StringTryToParse {typeof(T).FullName} error. input:({input}). exception:({error})");
            return default;
        }
    }

    public static List<int> StringForceToListInt(string? input) => StringForceToListInt(input, ",");

    public static List<int> StringForceToListInt(string? input, string seperator)
    {
        if (string.IsNullOrEmpty(input))
            return [];
        if (input is ['"', .., '"'] or ['[', .., ']'])
            input = input[1..^1];
        return [.. input.Split(seperator.ToCharArray(), StringSplitOptions.TrimEntries).Select(StringForceToInt)];
    }

    public static T StringForceToEnum<T>(string input)
        where T : struct, Enum
    {
        if (Enum.IsDefined(typeof(T), input))
            return Enum.Parse<T>(input);
        int number = StringForceToInt(input);
        if (Enum.IsDefined(typeof(T), number))
            return (T)Enum.ToObject(typeof(T), number);
        PromotDebug.LogError(
            $"StringForceToEnum {typeof(T).FullName}. error. input:({input}). return default value:({default(T)})");
        return default;
    }

    public static List<string> EnumIntToString(PromotResourceType[] types) =>
        [.. types.Select(type => type.ToString("D"))];

    private static T ParseFinite<T>(string text)
        where T : IFloatingPoint<T>
    {
        T value = T.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        return T.IsFinite(value) ? value : throw new OverflowException("The number is not finite.");
    }
}
