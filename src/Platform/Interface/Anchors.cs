namespace Kerbjumper.Platform.Interface;

/// <summary>Turns an <see cref="Anchor"/> into numbers.</summary>
public static class Anchors
{
    private const int PerRow = 3;

    /// <summary>The place from 0 to 1, with y up.</summary>
    public static Vector2 ToPoint(this Anchor anchor) =>
        new(anchor.Lead(Frame.Horizontal), 1f - anchor.Lead(Frame.Vertical));

    /// <summary>The share of spare room that it leaves to the left (axis 0) or above (axis 1).</summary>
    internal static float Lead(this Anchor anchor, int axis) =>
        0.5f * (axis == Frame.Horizontal ? (int)anchor % PerRow : (int)anchor / PerRow);
}
