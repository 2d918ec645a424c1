using Kerbjumper.Platform.Animation;

namespace Kerbjumper.Content.People;

/// <summary>Words for posing a figure, in degrees. A swing is forwards, a spread away from the body.</summary>
internal static class Stances
{
    public static Pose RightArm(this Pose pose, float swing, float spread, float elbow, float inwards = 0) =>
        pose.Turn(Skeleton.RightArm, -swing, -inwards, spread).Turn(Skeleton.RightForearm, -elbow, 0, 0);

    public static Pose LeftArm(this Pose pose, float swing, float spread, float elbow, float inwards = 0) =>
        pose.Turn(Skeleton.LeftArm, -swing, inwards, -spread).Turn(Skeleton.LeftForearm, -elbow, 0, 0);

    public static Pose Arms(this Pose pose, float swing, float spread, float elbow, float inwards = 0) =>
        pose.RightArm(swing, spread, elbow, inwards).LeftArm(swing, spread, elbow, inwards);

    /// <summary>Keeps the sole level, unless the toe is told to point down.</summary>
    public static Pose RightLeg(this Pose pose, float swing, float knee, float toe = 0) => pose
        .Turn(Skeleton.RightThigh, -swing, 4, 2).Turn(Skeleton.RightShin, knee, 0, 0)
        .Turn(Skeleton.RightFoot, swing - knee + toe, 0, 0);

    public static Pose LeftLeg(this Pose pose, float swing, float knee, float toe = 0) => pose
        .Turn(Skeleton.LeftThigh, -swing, -4, -2).Turn(Skeleton.LeftShin, knee, 0, 0)
        .Turn(Skeleton.LeftFoot, swing - knee + toe, 0, 0);

    public static Pose Legs(this Pose pose, float swing, float knee, float toe = 0) =>
        pose.RightLeg(swing, knee, toe).LeftLeg(swing, knee, toe);

    /// <summary>Raises the hips and shifts them to the right, in metres.</summary>
    public static Pose Hips(this Pose pose, float lift, float shift = 0) => pose.Move(Skeleton.Hips, shift, lift, 0);

    /// <summary>Bows forwards, twists to the right and leans to the right.</summary>
    public static Pose Chest(this Pose pose, float bow, float twist = 0, float lean = 0) =>
        pose.Turn(Skeleton.Chest, bow, twist, -lean);

    public static Pose Head(this Pose pose, float bow, float twist = 0, float lean = 0) =>
        pose.Turn(Skeleton.Head, bow, twist, -lean);

    /// <summary>The same pose with left and right exchanged.</summary>
    public static Pose Mirrored(this Pose pose) => pose.JointNames.Aggregate(Pose.Rest, (mirrored, joint) =>
    {
        var (angles, offset, growth) = pose[joint];
        var opposite = joint.StartsWith("Left") ? joint.Replace("Left", "Right") : joint.Replace("Right", "Left");
        return mirrored.With(opposite, new(angles * new Vector3(1, -1, -1), offset with { X = -offset.X }, growth));
    });
}
