namespace Kerbjumper.Platform.Scenes;

public partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>Its place among its parent's children; later ones draw on top in an interface.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
            Parent.OnChildrenChanged();
        }
    }

    public void MakeFirstSibling() => SiblingIndex = 0;

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the given transform or lies anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// Moves it under another parent, or to the top of its scene. A dormant object wakes under a live parent.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && parent.IsWithin(this))
        {
            Log.Fault($"\"{Object.Path}\" cannot become a child of itself.");
            return;
        }

        if (keepWorldPose)
        {
            var (position, rotation, scale) = (Position, Rotation, WorldScale);
            Link(parent);
            SetPose(position, rotation);
            LocalScale = Vectors.SafeDivide(scale, parent?.WorldScale ?? Vector3.One);
        }
        else
        {
            Link(parent);
        }

        Object.Refresh();
    }

    internal void Unlink()
    {
        var parent = Parent;
        Parent = null;
        parent?.children.Remove(this);
        parent?.OnChildrenChanged();
    }

    /// <summary>Called after a child came, went or changed its place.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void Link(Transform? parent)
    {
        Object.LeaveRoots();
        Unlink();
        Parent = parent;
        Moved();
        if (parent == null)
        {
            Object.Scene?.AddRoot(Object);
            return;
        }

        parent.children.Add(this);
        Object.MoveTo(parent.Object.Scene);
        parent.OnChildrenChanged();
    }
}
