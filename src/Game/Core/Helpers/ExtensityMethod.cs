namespace Kerbjumper.Game.Core;

/// <summary>Helpers on object trees: components by type name, layers, and lists that hold destroyed things.</summary>
public static class ExtensityMethod
{
    /// <summary>The component of that type name on the root and on each descendant, depth first.</summary>
    public static List<Component> GetComponentsInChildren(this SceneObject root, string? typeName, bool includeInactive)
    {
        if (string.IsNullOrEmpty(typeName))
        {
            Log.Error($"{typeName}is NUll");
            return [];
        }

        return
        [
            .. root.Tree()
                .Where(each => includeInactive || each.IsActive)
                .Select(each => each.GetComponentNamed(typeName))
                .OfType<Component>(),
        ];
    }

    /// <summary>The object's first component whose class, or one that it derives from, has that name.</summary>
    public static Component? GetComponentNamed(this SceneObject target, string typeName) =>
        target.Components.FirstOrDefault(component => IsNamed(component.GetType(), typeName));

    public static Component? GetComponentInChildren(
        this SceneObject root, string? targetTypeName, bool includeInactive) =>
        root.IsActive || includeInactive
            ? root.GetComponentsInChildren(targetTypeName, includeInactive).FirstOrDefault()
            : null;

    public static bool IsInLayerMask(this SceneObject target, int mask) => (mask & (1 << target.Layer)) != 0;

    public static void SetObjectLayer(this SceneObject target, int layer, bool includeChild)
    {
        foreach (var each in includeChild ? target.Tree() : [target])
            each.Layer = layer;
    }

    /// <summary>Removes the entries that are absent or destroyed, keeping the order of the rest.</summary>
    public static void ClearNullItem<T>(this List<T> list)
        where T : class? => list.RemoveAll(static item => item switch
        {
            Component component => !component.IsLive(),
            SceneObject sceneObject => !sceneObject.IsLive(),
            _ => item is null,
        });

    private static bool IsNamed(Type? type, string name) =>
        type != null && (type.Name == name || type.FullName == name || IsNamed(type.BaseType, name));
}
