namespace Kerbjumper.Platform.Scenes;

/// <summary>
/// A named thing with a transform, components and children. A new one is dormant: it belongs to no scene and runs
/// no hooks until it is added to a scene or given a parent that is in one.
/// </summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];

    /// <summary>Makes a dormant object, with a special kind of transform if one is given.</summary>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Attach(this);
        components.Add(Transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31; layers filter contacts, rays and cameras.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Object;

    /// <summary>The topmost ancestor, or this object when it has no parent.</summary>
    public SceneObject Root => Transform.Root.Object;

    /// <summary>The names from the root down to this object, with slashes between them.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public IReadOnlyList<Component> Components => components;

    /// <summary>Makes an empty object that is live in the active scene.</summary>
    public static SceneObject Spawn(string name)
    {
        var sceneObject = new SceneObject(name);
        Stage.Active.Add(sceneObject);
        return sceneObject;
    }

    public bool HasTag(string tag) => Tag == tag;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set; on an active object its hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and returns this object, for builders.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Adopts children, which keep their local placement, and returns this object, for builders.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(Transform, keepWorldPose: false);
        return this;
    }

    /// <summary>Sets the local position and Euler angles and returns this object, for builders.</summary>
    public SceneObject At(Vector3 position, Vector3 angles = default)
    {
        Transform.LocalPosition = position;
        Transform.LocalAngles = angles;
        return this;
    }

    /// <summary>Switches this object off and returns it, for builders.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>
    /// Calls the method of that name, private or not, on each of this object's components that has one.
    /// When a receiver is required and none has, an error is logged.
    /// </summary>
    public void Send(string message, object? argument = null, bool requireReceiver = false)
    {
        var isReceived = false;
        foreach (var component in components.ToArray())
            isReceived |= component.IsAwake && NamedMethods.TryCall(component, message, argument);

        if (requireReceiver && !isReceived)
            Log.Error($"The message \"{message}\" has no receiver on \"{Path}\".");
    }

    public override string ToString() => Path;
}
