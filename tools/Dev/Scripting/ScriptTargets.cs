using Kerbjumper.Content;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Dev.Scripting;

/// <summary>Finds what a word of a script names: an object, a component, a record or a class.</summary>
internal static class ScriptTargets
{
    private static readonly Type[] Types =
    [
        .. new[] { typeof(Main), typeof(GameContent), typeof(Engine) }.SelectMany(type => type.Assembly.ExportedTypes),
    ];

    /// <summary>
    /// A record's key; "Object:Component"; a class, meaning its first active instance or else its statics;
    /// or an object.
    /// </summary>
    public static object Resolve(string word)
    {
        if (word.Split(':') is [var path, var typeName])
        {
            return Object(path).Components.FirstOrDefault(component => component.GetType().Name == typeName)
                ?? throw new RigException($"\"{path}\" has no {typeName}.");
        }

        if (Record(word) is { } record)
            return record;
        if (Types.FirstOrDefault(each => each.Name == word) is not { } type)
            return Object(word);
        return Stage.FindAll<Component>().Find(component => component.GetType().Name == word) ?? (object)type;
    }

    /// <summary>The active object at the path; failing that an inactive one, and failing that a template.</summary>
    public static SceneObject Object(string path) =>
        Stage.Find(path)
        ?? Stage.Roots.SelectMany(root => root.Tree()).FirstOrDefault(each => $"/{each.Path}".EndsWith($"/{path}"))
        ?? Assets.TryLoad<SceneObject>(path)
        ?? throw new RigException($"There is no object \"{path}\" in \"{Stage.Active.Name}\".");

    public static Component ComponentOn(string path, Type type) =>
        Object(path).Components.FirstOrDefault(type.IsInstanceOfType)
        ?? throw new RigException($"\"{path}\" has no {type.Name}.");

    public static Type ComponentType(string name) =>
        Types.FirstOrDefault(type => type.IsAssignableTo(typeof(Component))
            && (type.Name == name || type.FullName == name))
        ?? throw new RigException($"There is no component {name}.");

    public static GameDataRecord? Record(string key)
    {
        var records = Main.Sington().GetGameDate();
        if (!records.ContainsKey(key))
            return null;

        var find = typeof(GameDataDictionary).GetMethod(nameof(records.Find))!;
        return Types.Where(type => type.IsSubclassOf(typeof(GameDataRecord)) && !type.IsAbstract)
            .Select(type => (GameDataRecord?)find.MakeGenericMethod(type).Invoke(records, [key]))
            .FirstOrDefault(record => record != null);
    }
}
