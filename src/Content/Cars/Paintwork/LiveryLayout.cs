using Kerbjumper.Content.Modelling;

namespace Kerbjumper.Content.Cars;

/// <summary>
/// How a livery's 100 by 100 picture lies on any body. The upper half is the side view, tail on the left, which also
/// wraps round both ends; the lower half is the view from above.
/// </summary>
internal static class LiveryLayout
{
    public const int Size = 100;

    /// <summary>Rows of the picture, from its top.</summary>
    public const int SillRow = 46;
    public const int BeltRow = 28;
    public const int CentreRow = 75;

    private const float HalfWidthRows = 20;
    private const float Margin = 1;

    /// <summary>A face that looks up more steeply than this takes the view from above.</summary>
    private const float TopFacing = 0.72f;

    public static UvProjection Projection(float length, float width, float sill, float belt) => (point, normal) =>
    {
        var column = Math.Clamp(point.Z / length + 0.5f, Margin / Size, 1 - Margin / Size);
        var row = normal.Y > TopFacing
            ? CentreRow + Math.Clamp(point.X / (width / 2), -1.15f, 1.15f) * HalfWidthRows
            : Math.Clamp(float.Lerp(SillRow, BeltRow, (point.Y - sill) / (belt - sill)), Margin, Size / 2 - Margin);
        return new Vector2(column, 1 - row / Size);
    };
}
