namespace Kerbjumper.Platform.Animation;

/// <summary>How far one joint is from rest. The default value is rest.</summary>
/// <param name="Angles">Euler angles in degrees.</param>
/// <param name="Growth">Added to a scale of 1.</param>
public readonly record struct JointPose(Vector3 Angles, Vector3 Offset = default, float Growth = 0)
{
    public static JointPose operator +(JointPose a, JointPose b) =>
        new(a.Angles + b.Angles, a.Offset + b.Offset, a.Growth + b.Growth);

    public static JointPose operator *(JointPose pose, float weight) =>
        new(pose.Angles * weight, pose.Offset * weight, pose.Growth * weight);
}
