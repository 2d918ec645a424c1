/*
 * Drives up to two followers, one for position and one for rotation, each with its own leader,
 * factors and choice of space. TrackInfo runs the position first and then the rotation, so
 * tempValue ends up holding angles when both are active.
 */
namespace Kerbjumper.Game.UI;

/// <summary>Copies one object's position or rotation to another each frame, multiplied axis by axis.</summary>
public sealed class TransformTrack : Script
{
    /// <summary>What was last read from a tracked object.</summary>
    public Vector3 tempValue;
    public Transform? targetTrackPositionTransform;
    public Transform? currentPositionTransform;
    public Vector3 targetPositionValue;
    /// <summary>
    /// A factor of 1 copies an axis and -1 mirrors it; 0 puts the follower at 0 there and does not
    /// leave it where it was.
    /// </summary>
    public Vector3 trackPositionFlag = Vector3.One;
    public bool trackPositionUseLocalSpace;
    public Transform? targetTrackRotationTransform;
    public Transform? currentRotationTransform;
    public Vector3 targetRotaitionValue;
    public Vector3 trackRotationFlag = Vector3.One;
    public bool trackRotationUseLocalSpace;

    public void TrackInfo()
    {
        // Each pair is checked by itself, so one with a missing end is skipped and the other still
        // works.
        if (targetTrackPositionTransform.IsLive() && currentPositionTransform.IsLive())
            TrackPosition(targetTrackPositionTransform, currentPositionTransform);
        if (targetTrackRotationTransform.IsLive() && currentRotationTransform.IsLive())
            TrackRotation(targetTrackRotationTransform, currentRotationTransform);
    }

    /// <summary>For builders: makes its own object the follower.</summary>
    public void Reset() => currentPositionTransform = currentRotationTransform = Transform;

    protected override void OnFrame() => TrackInfo();

    private void TrackPosition(Transform leader, Transform follower)
    {
        // Read and written in the same space. Local values refer to each object's own parent, so
        // under different parents equal numbers can mean different places.
        tempValue = trackPositionUseLocalSpace ? leader.LocalPosition : leader.Position;
        targetPositionValue = tempValue * trackPositionFlag;
        if (trackPositionUseLocalSpace)
            follower.LocalPosition = targetPositionValue;
        else
            follower.Position = targetPositionValue;
    }

    private void TrackRotation(Transform leader, Transform follower)
    {
        // Factors act on the angles as plain numbers: half of 350 is 175, though half of the equal
        // turn -10 is -5.
        tempValue = trackRotationUseLocalSpace ? leader.LocalAngles : leader.Angles;
        targetRotaitionValue = tempValue * trackRotationFlag;
        if (trackRotationUseLocalSpace)
            follower.LocalAngles = targetRotaitionValue;
        else
            follower.Angles = targetRotaitionValue;
    }
}
