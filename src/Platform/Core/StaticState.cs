using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kerbjumper.Platform;

/// <summary>
/// Puts an assembly's static fields back as they were when it was first seen: each gets its first value again,
/// and collections that began empty are emptied.
/// </summary>
internal static class StaticState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, List<Action>> Restorers = [];

    public static void Reset(Assembly assembly)
    {
        if (Restorers.TryGetValue(assembly, out var restorers))
            restorers.ForEach(restore => restore());
        else
            Restorers[assembly] =
                [.. TypesOf(assembly).SelectMany(type => type.GetFields(OwnStatics)).SelectMany(Record)];
    }

    // Base types are included to reach the statics of closed generic classes.
    private static IEnumerable<Type> TypesOf(Assembly assembly) => assembly.GetTypes()
        .SelectMany(Lineage.Of)
        .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters)
        .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .Distinct();

    private static IEnumerable<Action> Record(FieldInfo field)
    {
        if (field.IsLiteral)
            yield break;

        var first = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, first);

        var beganEmpty = first is IEnumerable items && !items.Cast<object>().Any();
        if (beganEmpty && first!.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear)
            yield return () => clear.Invoke(first, null);
    }
}
