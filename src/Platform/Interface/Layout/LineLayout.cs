namespace Kerbjumper.Platform.Interface;

/// <summary>Puts its children one after another, each at its preferred size plus its share of the spare room.</summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Gives every child the full height of a row, or the full width of a column.</summary>
    public bool StretchesAcross { get; set; }

    private protected abstract int MainAxis { get; }

    private protected override float Measure(List<Frame> children, int axis)
    {
        var size = axis == MainAxis ? Spacing * Math.Max(children.Count - 1, 0) : 0f;
        foreach (var child in children)
        {
            var preferred = Layouts.PreferredSize(child, axis);
            size = axis == MainAxis ? size + preferred : MathF.Max(size, preferred);
        }

        return size;
    }

    private protected override void Arrange(List<Frame> children, int axis, float room)
    {
        if (axis == MainAxis)
            ArrangeAlong(children, axis, room);
        else
            ArrangeAcross(children, axis, room);
    }

    private static float Growth(Frame child, int axis) => Layouts.Enabled<LayoutItem>(child)?.Growth[axis] ?? 0f;

    private void ArrangeAlong(List<Frame> children, int axis, float room)
    {
        var spare = room - Measure(children, axis);
        var allGrowth = 0f;
        foreach (var child in children)
            allGrowth += Growth(child, axis);

        // Children that grow also give way when there is too little room.
        var inset = InsetFor(axis, allGrowth > 0f ? 0f : spare);
        foreach (var child in children)
        {
            var share = allGrowth > 0f ? spare * Growth(child, axis) / allGrowth : 0f;
            var least = Layouts.Enabled<LayoutItem>(child)?.MinSize[axis] ?? 0f;
            var size = MathF.Max(Layouts.PreferredSize(child, axis) + share, least);
            child.Place(axis, inset, size);
            inset += size + Spacing;
        }
    }

    private void ArrangeAcross(List<Frame> children, int axis, float room)
    {
        foreach (var child in children)
        {
            var size = StretchesAcross || Growth(child, axis) > 0f ? room : Layouts.PreferredSize(child, axis);

            // Only a text or a group can be narrowed: a plain element would forget its size.
            if (axis == Frame.Horizontal && Layouts.Enabled<ILayoutSource>(child) != null)
                size = MathF.Min(size, room);
            child.Place(axis, InsetFor(axis, room - size), size);
        }
    }
}
