namespace Kerbjumper.Game.UI;

/// <summary>Rounds its object's local placement to steps. An axis whose step is 0 or less is left alone.</summary>
public sealed class SnapTransformValue : Component
{
    public Vector3 localPositionSnapUnit;
    public Vector3 localRotationSnapUnit;
    public Vector3 localScaleSnapUnit;

    /// <summary>The nearest multiple of the unit; an exact half goes towards zero.</summary>
    public static float snapFloat(float targetValue, float snapFloatUnit)
    {
        if (snapFloatUnit <= 0)
            return targetValue;
        var inner = snapFloatUnit * MathF.Truncate(targetValue / snapFloatUnit);
        var rest = targetValue - inner;
        return MathF.Abs(rest) > snapFloatUnit / 2 ? inner + MathF.CopySign(snapFloatUnit, rest) : inner;
    }

    public void SnapValue()
    {
        SnapLocalPosition();
        SnapLocalRotaiton();
        SnapLocalScale();
    }

    public void SnapLocalPosition() => Transform.LocalPosition = Snap(Transform.LocalPosition, localPositionSnapUnit);

    public void SnapLocalRotaiton() => Transform.LocalAngles = Snap(Transform.LocalAngles, localRotationSnapUnit);

    public void SnapLocalScale() => Transform.LocalScale = Snap(Transform.LocalScale, localScaleSnapUnit);

    private static Vector3 Snap(Vector3 value, Vector3 unit) =>
        new(snapFloat(value.X, unit.X), snapFloat(value.Y, unit.Y), snapFloat(value.Z, unit.Z));
}
