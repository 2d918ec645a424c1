namespace Kerbjumper.Platform.Graphics;

/// <summary>The six planes around what a projection sees, normals inwards.</summary>
public readonly struct Frustum
{
    private readonly Vector4 left;
    private readonly Vector4 right;
    private readonly Vector4 bottom;
    private readonly Vector4 top;
    private readonly Vector4 near;
    private readonly Vector4 far;

    /// <summary>From a matrix that takes world points to the cube from -1 to 1.</summary>
    public Frustum(Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        left = columns.W + columns.X;
        right = columns.W - columns.X;
        bottom = columns.W + columns.Y;
        top = columns.W - columns.Y;
        near = columns.W + columns.Z;
        far = columns.W - columns.Z;
    }

    /// <summary>False only when the box is certainly outside.</summary>
    public bool Touches(Bounds box)
    {
        var centre = new Vector4(box.Centre, 1);
        var extents = new Vector4(box.Extents, 0);
        return Reaches(left) && Reaches(right) && Reaches(near) && Reaches(far) && Reaches(bottom) && Reaches(top);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
