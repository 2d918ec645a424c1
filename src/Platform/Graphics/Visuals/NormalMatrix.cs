namespace Kerbjumper.Platform.Graphics;

/// <summary>Carries normals through a transform that may stretch unevenly.</summary>
public static class NormalMatrix
{
    /// <summary>The inverse transpose up to a positive factor, so that a scale of zero divides nothing.</summary>
    public static Matrix4x4 Of(in Matrix4x4 matrix)
    {
        var x = matrix.X.AsVector3();
        var y = matrix.Y.AsVector3();
        var z = matrix.Z.AsVector3();
        var sign = Vector3.Dot(Vector3.Cross(x, y), z) < 0 ? -1 : 1;
        return Matrix4x4.Create(
            new Vector4(Vector3.Cross(y, z) * sign, 0),
            new Vector4(Vector3.Cross(z, x) * sign, 0),
            new Vector4(Vector3.Cross(x, y) * sign, 0),
            Vector4.UnitW);
    }
}
