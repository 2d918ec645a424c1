namespace Kerbjumper.Platform.Graphics;

/// <summary>One look at the world through a camera: its matrices, and the test of what it sees.</summary>
public readonly struct View
{
    public readonly Camera Camera;
    public readonly Vector3 Position;
    public readonly Quaternion Rotation;
    public readonly Frustum Frustum;
    public readonly float FieldOfView;
    public readonly float Aspect;

    /// <summary>Takes world points to the cube from -1 to 1, z growing with distance.</summary>
    public readonly Matrix4x4 WorldToClip;

    public View(Camera camera, Quaternion rotation, float fieldOfView, float aspect)
    {
        Camera = camera;
        Position = camera.Transform.Position;
        Rotation = rotation;
        FieldOfView = Math.Clamp(fieldOfView, 1, 179);
        Aspect = aspect;
        var near = camera.NearClip;
        var far = MathF.Max(camera.FarClip, near * 2);
        var height = 2 * camera.OrthographicSize;
        var angle = float.DegreesToRadians(FieldOfView);
        var projection = camera.IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, near, far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, near, far);
        WorldToClip = Matrix4x4.CreateTranslation(-Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * projection
            * WidenDepth;
        Frustum = new Frustum(WorldToClip);
    }

    /// <summary>Turns depths from 0 to 1 into depths from -1 to 1.</summary>
    public static Matrix4x4 WidenDepth => Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public bool Shows(int layer) => (Camera.CullingMask & (1 << layer)) != 0;

    /// <summary>From the camera to the nearest point of a box.</summary>
    public float DistanceTo(Bounds box) => Vector3.Distance(Position, box.ClosestPoint(Position));

    /// <summary>
    /// Whether the box is in view and no farther than <paramref name="drawDistance"/>, but farther than
    /// <paramref name="drawnBeyond"/>. A distance of 0 sets no limit.
    /// </summary>
    public bool Sees(Bounds box, int layer, float drawDistance, float drawnBeyond = 0)
    {
        if (!Shows(layer) || !Frustum.Touches(box))
            return false;

        var distance = DistanceTo(box);
        var layerDistance = layer < Camera.LayerCullDistances.Length ? Camera.LayerCullDistances[layer] : 0;
        return (drawDistance <= 0 || distance <= drawDistance)
            && (drawnBeyond <= 0 || distance > drawnBeyond)
            && (layerDistance <= 0 || distance <= layerDistance);
    }
}
