namespace Kerbjumper.Platform.Scenes;

/// <summary>
/// One aspect of a <see cref="SceneObject"/>. Clones copy its public state; see <see cref="Template"/>.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool isCreated;

    public SceneObject Object =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (owner != null)
                Refresh();
        }
    } = true;

    /// <summary>
    /// Whether it is enabled on an active object: true from its enabled hook until its disabled hook.
    /// </summary>
    public bool IsRunning { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Whether it has had its created hook and is not yet destroyed.</summary>
    internal bool IsAwake => isCreated && !IsDestroyed;

    /// <summary>The first component of this type on the same object.</summary>
    public T? Get<T>()
        where T : class => Object.Get<T>();

    public override string ToString() => $"{GetType().Name} on {owner?.Path}";

    internal void Attach(SceneObject sceneObject) => owner = sceneObject;

    /// <summary>Runs whichever hooks are due after a change to this component or its object.</summary>
    internal void Refresh()
    {
        if (!isCreated && !IsDestroyed && Object.IsActive)
        {
            isCreated = true;
            Log.Guard(this, static component => component.OnCreated());
        }

        if (!Object.IsActive)
            Deactivated();

        if (IsDestroyed || !Enabled || !Object.IsActive)
        {
            Stop();
        }
        else if (!IsRunning)
        {
            IsRunning = true;
            Schedule();
            Log.Guard(this, static component => component.OnEnabled());
        }
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Deactivated();
        if (isCreated)
            Log.Guard(this, static component => component.OnDestroyed());
    }

    /// <summary>Runs once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs only on a component that has had its created hook.</summary>
    protected virtual void OnDestroyed()
    {
    }

    private protected virtual void Schedule()
    {
    }

    private protected virtual void Deactivated()
    {
    }

    private void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Log.Guard(this, static component => component.OnDisabled());
    }
}
