namespace Kerbjumper.Platform.Scenes;

/// <summary>A set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>False while the scene is being built, so that no hook sees half of it.</summary>
    internal bool IsOpen { get; private set; }

    /// <summary>Adds parentless objects, taking them from the scene they were in, if any.</summary>
    public void Add(params ReadOnlySpan<SceneObject> added)
    {
        foreach (var root in added)
        {
            if (root.Parent != null)
                throw new InvalidOperationException($"\"{root.Path}\" has a parent, so it cannot be a scene's root.");

            root.LeaveRoots();
            AddRoot(root);
            root.MoveTo(this);
            root.Refresh();
        }
    }

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void Remove(SceneObject root) => roots.Remove(root);

    internal Scene Open()
    {
        IsOpen = true;
        foreach (var root in roots.FindAll(root => root.MarkActive()))
            root.RunDueHooks();
        return this;
    }

    /// <summary>Destroys everything in it. What the last hooks spawn never wakes.</summary>
    internal void Close()
    {
        IsOpen = false;
        foreach (var root in roots.ToArray())
            root.DestroyNow();
        foreach (var latecomer in roots.ToArray())
            latecomer.DestroyNow();
    }
}
