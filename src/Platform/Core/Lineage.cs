using System.Reflection;

namespace Kerbjumper.Platform;

/// <summary>Walks up a class's ancestors, since reflection hides their private members.</summary>
internal static class Lineage
{
    public const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The type itself, then each base type.</summary>
    public static IEnumerable<Type> Of(Type type)
    {
        for (var each = type; each != null; each = each.BaseType)
            yield return each;
    }
}
