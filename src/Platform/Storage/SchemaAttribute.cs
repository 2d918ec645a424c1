using System.Reflection;

namespace Kerbjumper.Platform.Storage;

/// <summary>Names the table of the game data that holds the records of a class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SchemaAttribute(string name) : Attribute
{
    public string Name => name;

    public static string Of<T>()
        where T : GameDataRecord => typeof(T).GetCustomAttribute<SchemaAttribute>()?.Name ?? typeof(T).Name;
}
