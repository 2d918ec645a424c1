using System.Reflection;

namespace Kerbjumper.Platform.Scenes;

/// <summary>Calls components' methods by name, private and inherited ones included.</summary>
internal static class NamedMethods
{
    private static readonly Dictionary<(Type Type, string Name), MethodInfo[]> Known = [];

    /// <summary>
    /// Calls the method that takes the argument or, failing that, the one that takes none; false when there is
    /// neither. Steps that the method returns are started as a routine of that name.
    /// </summary>
    public static bool TryCall(Component component, string name, object? argument)
    {
        var candidates = MethodsOf(component.GetType(), name);
        var method = candidates.FirstOrDefault(each => Takes(each, argument))
            ?? candidates.FirstOrDefault(each => each.GetParameters().All(parameter => parameter.IsOptional));
        if (method == null)
            return false;

        object?[] arguments = Takes(method, argument)
            ? [argument]
            : [.. method.GetParameters().Select(parameter => parameter.DefaultValue)];
        Log.Guard(() =>
        {
            var result = method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            if (result is IEnumerator<Wait> steps && component is Script script)
                script.StartRoutine(steps, name);
        });
        return true;
    }

    private static bool Takes(MethodInfo method, object? argument) =>
        method.GetParameters() is [var only] && only.ParameterType.IsInstanceOfType(argument);

    private static MethodInfo[] MethodsOf(Type type, string name)
    {
        if (!Known.TryGetValue((type, name), out var methods))
        {
            var all = Lineage.Of(type).SelectMany(each => each.GetMethods(Lineage.OwnMembers));
            Known[(type, name)] = methods = [.. all.Where(method => method.Name == name)];
        }

        return methods;
    }
}
