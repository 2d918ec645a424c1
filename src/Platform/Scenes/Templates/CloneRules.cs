using System.Reflection;

namespace Kerbjumper.Platform.Scenes;

/// <summary>Which types a clone shares with its source, and which fields it copies.</summary>
internal static class CloneRules
{
    private static readonly Dictionary<Type, FieldInfo[]> Fields = [];
    private static readonly Dictionary<Type, bool> Plain = [];

    /// <summary>Whether values of the type can hold nothing that needs copying or re-pointing.</summary>
    public static bool IsPlain(Type type)
    {
        if (!Plain.TryGetValue(type, out var isPlain))
        {
            Plain[type] = isPlain = type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string)
                || type.IsAssignableTo(typeof(Asset))
                || (type.IsValueType && FieldsOf(type).All(field => IsPlain(field.FieldType)));
        }

        return isPlain;
    }

    /// <summary>Services and library classes are shared: only the game's own records and closures are copied.</summary>
    public static bool IsRecord(Type type) =>
        type.IsValueType || !(type.IsAssignableTo(typeof(EngineService)) || IsFromLibrary(type.Assembly));

    /// <summary>The authored fields of a component, or all the fields of anything else.</summary>
    public static FieldInfo[] FieldsOf(Type type)
    {
        if (!Fields.TryGetValue(type, out var fields))
        {
            var all = Lineage.Of(type).SelectMany(each => each.GetFields(Lineage.OwnMembers));
            Fields[type] = fields = [.. type.IsAssignableTo(typeof(Component)) ? all.Where(IsAuthored) : all];
        }

        return fields;
    }

    public static bool IsTransient(FieldInfo field) => field.IsDefined(typeof(TransientAttribute), inherit: false);

    private static bool IsFromLibrary(Assembly assembly) =>
        assembly.FullName?.StartsWith(nameof(Kerbjumper), StringComparison.Ordinal) != true;

    private static bool IsAuthored(FieldInfo field)
    {
        if (IsTransient(field) || field.FieldType == typeof(Routine))
            return false;
        if (field.IsPublic || field.IsDefined(typeof(AuthoredAttribute), inherit: false))
            return true;

        // The compiler names a property's storage "<Name>k__BackingField".
        var property = field.Name.Split('<', '>') is ["", var name, "k__BackingField"]
            ? field.DeclaringType!.GetProperty(name, Lineage.OwnMembers)
            : null;
        return property is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
    }
}
