namespace Kerbjumper.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first component of this type or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The component of this type, for builders and callers that know it is there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The nearest component of this type on this object or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of this type on this object or a descendant, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var index = 0; found == null && index < Transform.ChildCount; index++)
        {
            var child = Transform.Children[index].Object;
            if (includeInactive || child.ActiveSelf)
                found = child.GetBelow<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every component of this type on this object and its descendants, depth first.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="GetAllBelow"/>, adding to the caller's list.</summary>
    public void CollectBelow<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (var index = 0; index < Transform.ChildCount; index++)
        {
            var child = Transform.Children[index].Object;
            if (includeInactive || child.ActiveSelf)
                child.CollectBelow(found, includeInactive);
        }
    }

    /// <summary>The child of that name, or the descendant at a path such as "Cab/Door", active or not.</summary>
    public SceneObject? Child(string path)
    {
        var names = path.Split('/', 2);
        return Transform.Children
            .Where(child => child.Name == names[0])
            .Select(child => names.Length == 1 ? child.Object : child.Object.Child(names[1]))
            .FirstOrDefault(found => found != null);
    }

    /// <summary>This object and all its descendants, active or not, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => GetAllBelow<Transform>(includeInactive: true).Select(each => each.Object);
}
