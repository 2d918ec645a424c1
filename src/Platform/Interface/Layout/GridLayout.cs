namespace Kerbjumper.Platform.Interface;

/// <summary>Puts its children into cells of one size, line by line.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float RoundingSlack = 0.001f;

    public Vector2 CellSize { get; set; } = new(100f);

    public Vector2 Spacing { get; set; }

    /// <summary>Fills each column before the next, for a grid that scrolls sideways; otherwise each row.</summary>
    public bool FillsColumns { get; set; }

    /// <summary>Cells in each row (or column); at 0, as many as the frame holds.</summary>
    public int CellsPerLine { get; set; }

    private int LineAxis => FillsColumns ? Frame.Vertical : Frame.Horizontal;

    private protected override float Measure(List<Frame> children, int axis)
    {
        var perLine = CountPerLine();
        var cells = axis == LineAxis ? Math.Min(perLine, children.Count) : (children.Count + perLine - 1) / perLine;
        return MathF.Max(cells * Pitch(axis) - Spacing[axis], 0f);
    }

    private protected override void Arrange(List<Frame> children, int axis, float room)
    {
        var perLine = CountPerLine();
        var inset = InsetFor(axis, room - Measure(children, axis));
        for (var index = 0; index < children.Count; index++)
        {
            var cell = axis == LineAxis ? index % perLine : index / perLine;
            children[index].Place(axis, inset + cell * Pitch(axis), CellSize[axis]);
        }
    }

    private float Pitch(int axis) => CellSize[axis] + Spacing[axis];

    private int CountPerLine()
    {
        if (CellsPerLine > 0)
            return CellsPerLine;
        var room = this.Frame.Size[LineAxis] - Padding.Along(LineAxis) + Spacing[LineAxis];
        return (int)Scalar.Clamp(room / Pitch(LineAxis) + RoundingSlack, 1f, short.MaxValue);
    }
}
