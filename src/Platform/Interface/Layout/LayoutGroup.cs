namespace Kerbjumper.Platform.Interface;

/// <summary>Places and sizes its object's active children, starting at the top left.</summary>
public abstract class LayoutGroup : Component, ILayoutSource
{
    private readonly List<Frame> members = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when they do not fill the frame.</summary>
    public Anchor Alignment { get; set; }

    /// <summary>The width (axis 0) or height (axis 1) that holds all the children, padding included.</summary>
    public float PreferredSize(int axis) => Padding.Along(axis) + Measure(GatherMembers(), axis);

    internal void Arrange(int axis) => Arrange(GatherMembers(), axis, this.Frame.Size[axis] - Padding.Along(axis));

    private protected abstract float Measure(List<Frame> children, int axis);

    private protected abstract void Arrange(List<Frame> children, int axis, float room);

    /// <summary>How far from the left or top edge something starts that leaves this much room spare.</summary>
    private protected float InsetFor(int axis, float spare) => Padding.Leading(axis) + spare * Alignment.Lead(axis);

    private List<Frame> GatherMembers()
    {
        members.Clear();
        for (var index = 0; index < Transform.ChildCount; index++)
        {
            if (Transform.Children[index] is Frame { Object.ActiveSelf: true } child
                && Layouts.Enabled<LayoutItem>(child) is not { IsIgnored: true })
            {
                members.Add(child);
            }
        }

        return members;
    }
}
