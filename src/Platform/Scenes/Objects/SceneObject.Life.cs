namespace Kerbjumper.Platform.Scenes;

public sealed partial class SceneObject
{
    private bool isDying;

    /// <summary>The scene it is in; none for a dormant object such as a template.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Its own switch, whatever its ancestors' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether it is in a scene with its own and all its ancestors' switches on.</summary>
    public bool IsActive { get; private set; }

    internal bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Refresh();
    }

    /// <summary>Lets this object's whole tree outlive its scene.</summary>
    public void KeepAcrossScenes() => Stage.Kept.Add(Root);

    /// <summary>
    /// Destroys it and its children at the end of the frame, or of the first frame after a delay of game time.
    /// </summary>
    public void Destroy(float delay = 0f) => Engine.Current.Scripts.Doom(this, DestroyNow, delay);

    public void DestroyNow()
    {
        if (isDying)
            return;

        isDying = true;
        Refresh();
        Finish();
        LeaveRoots();
        Transform.Unlink();
    }

    /// <summary>Takes on the scene of its new place, without running any hook yet.</summary>
    internal void MoveTo(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        for (var index = 0; index < Transform.ChildCount; index++)
            Transform.Children[index].Object.MoveTo(scene);
    }

    internal void LeaveRoots()
    {
        if (Parent == null)
            Scene?.Remove(this);
    }

    /// <summary>Brings the tree's active states up to date, then runs the hooks that are due.</summary>
    internal void Refresh()
    {
        if (MarkActive())
            RunDueHooks();
    }

    /// <summary>The first half of <see cref="Refresh"/>: every hook must see the whole tree in its new state.</summary>
    internal bool MarkActive()
    {
        var active = ActiveSelf && !isDying && (Parent?.IsActive ?? Scene is { IsOpen: true });
        if (active == IsActive)
            return false;

        IsActive = active;
        for (var index = 0; index < Transform.ChildCount; index++)
            Transform.Children[index].Object.MarkActive();
        return true;
    }

    // Hooks may add, move and destroy things, hence the copies.
    internal void RunDueHooks()
    {
        foreach (var component in components.ToArray())
            component.Refresh();
        foreach (var child in Transform.Children.ToArray())
        {
            if (child.Object.ActiveSelf)
                child.Object.RunDueHooks();
        }
    }

    private void Finish()
    {
        isDying = true;
        foreach (var child in Transform.Children.ToArray())
            child.Object.Finish();

        // Last to first, so that the transform is still live in the others' destroyed hooks.
        foreach (var component in components.ToArray().Reverse())
            component.Finish();
        IsDestroyed = true;
    }
}
