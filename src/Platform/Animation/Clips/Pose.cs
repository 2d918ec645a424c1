using System.Collections.Immutable;

namespace Kerbjumper.Platform.Animation;

/// <summary>One key of a clip: joints by their objects' names. Joints that it does not name are at rest.</summary>
public sealed class Pose
{
    private readonly ImmutableDictionary<string, JointPose> joints;

    private Pose(ImmutableDictionary<string, JointPose> joints) => this.joints = joints;

    public static Pose Rest { get; } = new([]);

    public IEnumerable<string> JointNames => joints.Keys;

    public JointPose this[string joint] => joints.GetValueOrDefault(joint);

    public Pose With(string joint, JointPose pose) => new(joints.SetItem(joint, pose));

    public Pose Turn(string joint, float x, float y, float z) =>
        With(joint, this[joint] with { Angles = new(x, y, z) });

    public Pose Move(string joint, float x, float y, float z) =>
        With(joint, this[joint] with { Offset = new(x, y, z) });

    public Pose Grow(string joint, float scale) => With(joint, this[joint] with { Growth = scale - 1 });
}
