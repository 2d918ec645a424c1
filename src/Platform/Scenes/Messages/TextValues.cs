using System.Reflection;

namespace Kerbjumper.Platform.Scenes;

/// <summary>Values that are kept or typed as text, and the fields that they are meant for.</summary>
public static class TextValues
{
    /// <summary>Whether text alone can stand for a value of the type.</summary>
    public static bool CanHold(Type type) => type.IsValueType || type.IsAssignableFrom(typeof(string));

    /// <summary>Enumerations go by name; vectors and colours are numbers with commas between them.</summary>
    /// <exception cref="FormatException">The text is no value of the type.</exception>
    public static object Parse(string text, Type type)
    {
        try
        {
            if (type.IsEnum)
                return Enum.Parse(type, text, ignoreCase: true);
            if (type.IsPrimitive)
                return Convert.ChangeType(text, type);
            return type.IsValueType
                ? Activator.CreateInstance(type, [.. text.Split(',').Select(part => (object)float.Parse(part))])!
                : text;
        }
        catch (Exception error) when (error is ArgumentException or OverflowException or MissingMethodException)
        {
            throw new FormatException($"\"{text}\" is no {type.Name}.", error);
        }
    }

    public static FieldInfo? PublicField(object target, string name) =>
        target.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public);

    /// <summary>Reads the text as that type and stores it; false when it is none, or the field takes another.</summary>
    public static bool TrySet(object target, FieldInfo field, string text, Type type)
    {
        try
        {
            field.SetValue(target, Parse(text, type));
            return true;
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            return false;
        }
    }
}
