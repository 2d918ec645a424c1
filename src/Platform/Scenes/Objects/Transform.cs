namespace Kerbjumper.Platform.Scenes;

/// <summary>
/// Where an object is: its place in the tree, and its position, rotation and scale within its parent.
/// </summary>
public partial class Transform : Component
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool isStale = true;
    private List<ITransformWatcher>? watchers;

    /// <summary>
    /// A subclass that derives the position from other things calls <see cref="Moved"/> when they change.
    /// </summary>
    public virtual Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    /// <summary>Euler angles in degrees, read back in 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh().worldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Parent.Rotation.Inverted() * value);
    }

    /// <summary>World Euler angles in degrees, read back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of its own and its ancestors' scales.</summary>
    public Vector3 WorldScale => Fresh().worldScale;

    /// <summary>Takes local points to the world, as row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Fresh().worldMatrix;

    public Vector3 Right => Rotation.Rotate(Vectors.Right);

    public Vector3 Up => Rotation.Rotate(Vectors.Up);

    public Vector3 Forward => Rotation.Rotate(Vectors.Forward);

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>Along an axis of zero scale the result is 0.</summary>
    public Vector3 PointToLocal(Vector3 point)
    {
        var inParent = Parent?.PointToLocal(point) ?? point;
        return Vectors.SafeDivide(LocalRotation.Inverted().Rotate(inParent - LocalPosition), LocalScale);
    }

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation.Rotate(direction);

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted().Rotate(direction);

    /// <summary>Turns about its own axes by Euler angles.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(angles));

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Rotations.Facing(point - Position);
    }

    public void Watch(ITransformWatcher watcher) => (watchers ??= []).Add(watcher);

    public void Unwatch(ITransformWatcher watcher) => watchers?.Remove(watcher);

    /// <summary>Marks the world pose of this transform and of all below it as out of date.</summary>
    protected void Moved()
    {
        // A stale transform has only stale descendants, and their watchers have been told.
        if (isStale)
            return;

        isStale = true;
        for (var index = 0; index < watchers?.Count; index++)
            watchers[index].OnMoved();
        foreach (var child in children)
            child.Moved();
    }

    private Transform Fresh()
    {
        if (!isStale)
            return this;

        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        worldRotation = LocalRotation;
        worldScale = LocalScale;
        if (Parent?.Fresh() is { } parent)
        {
            worldMatrix *= parent.worldMatrix;
            worldRotation = parent.worldRotation * worldRotation;
            worldScale *= parent.worldScale;
        }

        isStale = false;
        return this;
    }
}
