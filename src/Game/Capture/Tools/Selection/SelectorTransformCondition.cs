namespace Kerbjumper.Game.Capture;

/// <summary>
/// Culls by one number of the transform. Each cull is run on its own; rotations are the world's, 0 to 360.
/// </summary>
public sealed class SelectorTransformCondition : SelectorCondition
{
    public float targetValue;

    /// <summary>What stays: -1 below the value, 0 equal to it, 1 above it.</summary>
    public int flag;

    public static bool CompareFloat(float a, float b, int flag) => flag switch
    {
        -1 => a < b,
        0 => a == b,
        1 => a > b,
        _ => false,
    };

    public void CullTranformLocalPositionX() => CullBy(transform => transform.LocalPosition.X);

    public void CullTranformLocalPositionY() => CullBy(transform => transform.LocalPosition.Y);

    public void CullTranformLocalPositionZ() => CullBy(transform => transform.LocalPosition.Z);

    public void CullTranformLocalRotationX() => CullBy(transform => transform.Angles.X);

    public void CullTranformLocalRotationY() => CullBy(transform => transform.Angles.Y);

    public void CullTranformLocalRotationZ() => CullBy(transform => transform.Angles.Z);

    public void CullTranformLocalScaleX() => CullBy(transform => transform.LocalScale.X);

    public void CullTranformLocalScaleY() => CullBy(transform => transform.LocalScale.Y);

    public void CullTranformLocalScaleZ() => CullBy(transform => transform.LocalScale.Z);

    private void CullBy(Func<Transform, float> valueOf) =>
        Keep<Component>(entry => CompareFloat(valueOf(entry.Transform), targetValue, flag));
}
