using System.Collections;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Dev.Scripting;

/// <summary>Turns the words of a script into values, and values into text.</summary>
internal static class ScriptValues
{
    /// <summary>
    /// Vectors and colours are numbers with commas between them; lists have semicolons. Objects and components are
    /// named by path, records by key, and templates and other resources by their resource path.
    /// </summary>
    public static object? Parse(string word, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (word == "null")
            return null;
        if (TextValues.CanHold(type))
            return TextValues.Parse(word, type);
        if (type.IsAssignableTo(typeof(IList)))
            return ParseList(word, type);
        if (type.IsAssignableTo(typeof(GameDataRecord)))
            return ScriptTargets.Record(word);
        if (type == typeof(SceneObject))
            return ScriptTargets.Object(word);
        if (type.IsAssignableTo(typeof(Component)))
            return ScriptTargets.ComponentOn(word, type);

        return typeof(Assets).GetMethod(nameof(Assets.TryLoad))!.MakeGenericMethod(type).Invoke(null, [word])
            ?? throw new RigException($"There is no {type.Name} at \"{word}\".");
    }

    public static string Format(object? value) => value switch
    {
        null => "null",
        string text => text,
        bool flag => flag ? "true" : "false",
        GameDataRecord record => record.Key,
        Vector2 vector => $"{vector.X:0.###},{vector.Y:0.###}",
        Vector3 vector => $"{vector.X:0.###},{vector.Y:0.###},{vector.Z:0.###}",
        Colour colour => $"{colour.R:0.###},{colour.G:0.###},{colour.B:0.###},{colour.A:0.###}",
        IEnumerable items => string.Join(';', items.Cast<object?>().Select(Format)),
        _ => value.ToString() ?? "",
    };

    /// <summary>Compares as numbers where both sides are numbers, and otherwise as text.</summary>
    public static bool Holds(string actual, string comparison, string expected)
    {
        var order = double.TryParse(actual, out var left) && double.TryParse(expected, out var right)
            ? left.CompareTo(right)
            : string.CompareOrdinal(actual, expected);
        return comparison switch
        {
            "==" => order == 0,
            "!=" => order != 0,
            "<" => order < 0,
            "<=" => order <= 0,
            ">" => order > 0,
            ">=" => order >= 0,
            _ => throw new RigException($"\"{comparison}\" is not a comparison."),
        };
    }

    private static object ParseList(string word, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var words = word.Split(';', StringSplitOptions.RemoveEmptyEntries);
        var items = Array.CreateInstance(itemType, words.Length);
        for (var index = 0; index < words.Length; index++)
            items.SetValue(Parse(words[index], itemType), index);
        return type.IsArray ? items : Activator.CreateInstance(type, items)!;
    }
}
