/*
 * Works out where the camera rig stands on each step. UpdateCamera first eases the wanted angles,
 * the jump tilt and the anchor's offset, then poses the rig on its target, either exactly or with
 * damping, and last pulls the anchor in front of walls. The eased values live in fields between
 * steps, so each step starts from where the one before ended. The target's speed, which drives the
 * jump tilt, is estimated separately once a frame.
 */
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

public sealed partial class SmoothFollow
{
    private const float FixedAngleRate = 3;
    private const float JumpTiltRate = 5;

    /// <summary>How near the camera may come to a wall; more than its near clip distance.</summary>
    private const float WallClearance = 0.6f;

    /// <summary>How fast the camera backs out again once a wall has passed.</summary>
    private const float WallReleaseRate = 3;

    private Vector3 wantAngle;
    private Vector3 wantPosition;
    private float jumpangleOffset;
    /// <summary>
    /// The target's position at the last estimate, from which the next speed is worked out.
    /// </summary>
    private Vector3 oldSpeed;

    /// <summary>The share of its distance that walls leave the camera.</summary>
    private float freeShare = 1;

    /// <summary>One step of the camera; ignoring the time puts it exactly on the preset's goal.</summary>
    public void UpdateCamera(bool ignoreTimedeltaTime)
    {
        if (!target.IsLive())
            return;

        var preset = nowFollowData;
        var seconds = Clock.Delta;
        FollowAngles(target, seconds);
        FollowJump(seconds);
        PlaceAnchor(ignoreTimedeltaTime, seconds);

        if (ignoreTimedeltaTime)
        {
            Transform.SetPose(target.Position, Rotations.Euler(target.Angles + preset.angleOffset));
        }
        else
        {
            Drift(seconds);
            // The tilt is added only here and not stored in wantAngle, or it would pile up from
            // step to step.
            Transform.Angles = wantAngle with { X = wantAngle.X + jumpangleOffset };
            FixPosition(target.Position);
        }

        if (preset.isDetectWall)
            KeepOutOfWalls(seconds);
    }

    public void FixPosition(Vector3 position)
    {
        if (!nowFollowData.usePositionDamping || !target.IsLive())
        {
            Transform.Position = position;
            return;
        }

        // The lag is measured in the target's own frame, so each axis can have its own damping.
        var lag = target.PointToLocal(Transform.Position);
        for (var axis = 0; axis < 3; axis++)
        {
            var rate = nowFollowData.positionDamping[axis];
            // A rate of 0 means no lag at all on that axis. With a rate of 5 and a step of 0.02
            // seconds, a tenth of the lag goes and 90 percent stays.
            lag[axis] = rate == 0 ? 0 : Scalar.Lerp(lag[axis], 0, rate * Clock.Delta);
        }

        Transform.Position = target.PointToWorld(lag);
    }

    private void FollowAngles(Transform followed, float seconds)
    {
        var preset = nowFollowData;
        if (preset.motionType == CameraMotionType.AxleSingleLerpMode)
        {
            var goal = followed.Rotation * Rotations.Euler(preset.angleOffset);
            var share = Scalar.Clamp01(preset.singleRotationDamping * seconds);
            wantAngle = Quaternion.Lerp(Rotations.Euler(wantAngle), goal, share).ToEuler();
            return;
        }

        var angles = followed.Angles;
        for (var axis = 0; axis < 3; axis++)
        {
            // With a rate of 0 the axis ignores the target's angle and settles on the preset's
            // offset alone.
            var rate = preset.rotationVec3Damping[axis];
            wantAngle[axis] = rate == 0
                ? Scalar.LerpAngle(wantAngle[axis], preset.angleOffset[axis], FixedAngleRate * seconds)
                : Scalar.LerpAngle(wantAngle[axis], angles[axis] + preset.angleOffset[axis], rate * seconds);
        }
    }

    private void FollowJump(float seconds)
    {
        var preset = nowFollowData;
        // With a jumpRotateValue of 2 and a rise of 3 units a second the tilt is 6, or
        // jumpMaxAngle if that is less. Without the effect it eases back to 0.
        var tilt = preset.useJumpRoateEffect
            ? Scalar.Clamp(preset.jumpRotateValue * targetSpeed.Y, preset.jumpMinAngle, preset.jumpMaxAngle)
            : 0;
        jumpangleOffset = Scalar.Lerp(jumpangleOffset, tilt, JumpTiltRate * seconds);
    }

    private void PlaceAnchor(bool jump, float seconds)
    {
        var goal = nowFollowData.positionOffset + Vectors.Back * nowFollowData.distance;
        wantPosition = Vectors.Lerp(wantPosition, goal, nowFollowData.distanceDamping * seconds);
        // A missing anchor is only looked up on this step and gets its position from the next one
        // on.
        if (AnchorPoint.IsLive())
            AnchorPoint.LocalPosition = jump ? goal : wantPosition;
        else
            AnchorPoint = Object.Child(AnchorName)?.Transform;
    }

    private void Drift(float seconds)
    {
        var preset = nowFollowData;
        // The drift is added to the active preset itself, so it builds up until another preset is
        // taken.
        if (preset.useLineRotate)
            preset.angleOffset += preset.rotateSpeed * seconds;
        if (preset.useLineMove)
            preset.positionOffset += preset.lineMoveSpeed * seconds;
    }

    /// <summary>Pulls the camera in along its line of sight: at once for a wall, gently back when it goes.</summary>
    private void KeepOutOfWalls(float seconds)
    {
        if (!AnchorPoint.IsLive())
            return;

        var pivot = Transform.Position + nowFollowData.positionOffset;
        var arm = AnchorPoint.Position - pivot;
        // A hit at distance 0 does not count as a wall.
        var isBlocked = Casts.Sphere(pivot, WallClearance, arm, out var hit, arm.Length(), nowFollowData.cullLayer)
            && hit.Distance > 0;
        crossWallOffset = isBlocked ? Transform.PointToLocal(hit.Point) - nowFollowData.positionOffset : Vector3.Zero;

        var eased = Scalar.Lerp(freeShare, 1, Scalar.Damping(WallReleaseRate, seconds));
        // With an arm of 5 units and a wall hit at 2, the share drops to 0.4 at once. It then
        // eases back towards 1 when the way is free.
        freeShare = isBlocked ? MathF.Min(eased, hit.Distance / arm.Length()) : eased;
        // PlaceAnchor has already reset the anchor on this step, so the share applies to the full
        // arm and does not compound.
        AnchorPoint.Position = pivot + arm * freeShare;
    }

    private void EstimateTargetSpeed()
    {
        if (!target.IsLive())
            return;
        // With no time passed the last speed stands, which avoids a division by zero.
        if (Clock.Delta != 0)
            targetSpeed = (target.Position - oldSpeed) / Clock.Delta;
        oldSpeed = target.Position;
    }
}
