namespace Kerbjumper.Game.Gameplay;

/// <summary>One preset of the follow camera. A damping is the share of the remaining way covered in a second.</summary>
public sealed class SmoothFollowData
{
    public string name = "Camera";
    public CameraMotionType motionType = CameraMotionType.Axle3LerpMode;
    public float distance = 10;
    public float distanceDamping = 5;

    /// <summary>0 on an axis makes it head for <see cref="angleOffset"/> alone, whatever the target does.</summary>
    public Vector3 rotationVec3Damping = Vector3.One;

    public float singleRotationDamping = 1;
    public bool usePositionDamping;

    /// <summary>In the target's frame; 0 on an axis means no lag on it.</summary>
    public Vector3 positionDamping;

    public bool useJumpRoateEffect;
    public bool useShake;
    public bool useLineRotate;
    public bool useLineMove;

    /// <summary>Degrees a second by which <see cref="angleOffset"/> drifts.</summary>
    public Vector3 rotateSpeed;

    /// <summary>Units a second by which <see cref="positionOffset"/> drifts.</summary>
    public Vector3 lineMoveSpeed;

    /// <summary>Degrees of tilt for each unit a second of vertical speed.</summary>
    public float jumpRotateValue = 1;

    public float jumpMaxAngle = 20;
    public float jumpMinAngle = -20;
    public float distanceScale = 1;
    public Vector3 angleOffset;
    public Vector3 positionOffset;
    public bool isDetectWall;

    /// <summary>The mask of the layers that count as walls.</summary>
    public int cullLayer;

    public SmoothFollowData Copy() => (SmoothFollowData)MemberwiseClone();
}
