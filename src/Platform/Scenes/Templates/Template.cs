namespace Kerbjumper.Platform.Scenes;

/// <summary>
/// Makes copies of a template, which is any dormant object tree, or of a live subtree. A copied component gets the
/// source's public fields, its public properties' own storage (unless the setter is hidden) and its
/// <see cref="AuthoredAttribute"/> fields. Plain records and collections are copied deeply, references and event
/// bindings inside the tree are re-pointed at the copy, and each <see cref="Asset"/> is shared.
/// </summary>
public static class Template
{
    /// <summary>
    /// A live copy with the source's local placement, under the parent or at the top of the active scene.
    /// </summary>
    public static SceneObject Instantiate(SceneObject source, Transform? parent = null)
    {
        var copy = Copy(source);
        Wake(copy, parent);
        return copy;
    }

    /// <summary>A live copy that stands at the world pose before its first hook runs.</summary>
    public static SceneObject Instantiate(
        SceneObject source, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Copy(source);
        copy.Transform.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.Transform.LocalRotation = parent == null ? rotation : parent.Rotation.Inverted() * rotation;
        Wake(copy, parent);
        return copy;
    }

    /// <summary>Copies the component's whole object and returns the component's counterpart.</summary>
    public static T Instantiate<T>(T source, Transform? parent = null)
        where T : Component
    {
        var cloner = new Cloner();
        Wake(cloner.CopyTree(source.Object), parent);
        return cloner.CounterpartOf(source);
    }

    /// <summary>A dormant copy, for builders.</summary>
    public static SceneObject Copy(SceneObject source) => new Cloner().CopyTree(source);

    private static void Wake(SceneObject copy, Transform? parent)
    {
        if (parent.IsLive())
            copy.Transform.SetParent(parent, keepWorldPose: false);
        else
            Stage.Active.Add(copy);
    }
}
