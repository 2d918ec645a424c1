/*
 * Finds ground with a vertical ray cast through a point and moves the object there. The static
 * search chooses among the hits; the instance overloads pass it this component's reach and layer
 * mask. SetTOGround drives the whole move, by direct call or from the created and started hooks,
 * and can first run the same move on the component found at its support, so that a stack settles
 * from the bottom up.
 */
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Capture;

/// <summary>Sets its object down on the highest ground within reach above or below it.</summary>
public sealed class SetGroundPosition : Script
{
    public int groundLayer;
    public int groundDetectOffset = 1;
    public float upOffset = 0.05f;
    public bool setTOGroundInAwake;
    public bool setTOGroundStart;

    /// <summary>Tilts it to the slope, keeping its heading.</summary>
    public bool setUpDirection;

    public Vector3 groundPosiiton;

    /// <summary>First sets down whatever it stands on, if that has this component too.</summary>
    public bool checkGroudObject;

    public GroundPositionType positionType = GroundPositionType.Both;

    /// <summary>The point of ground; without any, the source position, no collider and the normal as it was.</summary>
    public static Vector3 GetGroundPosition(
        Vector3 sourcePosition,
        float detectOffset,
        int layerMask,
        ref Vector3 normal,
        out Collider? hitCollider,
        GroundPositionType targetPositionType)
    {
        var point = sourcePosition;
        hitCollider = null;
        var top = sourcePosition + Vectors.Up * detectOffset;
        // The ray starts above the source and runs twice the offset: from height 5 with an offset
        // of 1, it covers 6 down to 4.
        foreach (var hit in Casts.RayAll(top, Vectors.Down, 2 * detectOffset, layerMask))
        {
            var counts = !hit.Collider.IsTrigger && Admits(targetPositionType, hit.Point.Y - sourcePosition.Y);
            // The first hit that counts is taken at any height, since point still holds the source
            // and ground below would fail the comparison. Later hits must be at least as high:
            // from 5, hits at 4.2 and 4.6 give 4.6.
            if (counts && (hitCollider == null || hit.Point.Y >= point.Y))
                (point, normal, hitCollider) = (hit.Point, hit.Normal, hit.Collider);
        }

        return point;
    }

    public static Vector3 GetGroundPosition(
        Vector3 sourcePosition,
        float detectOffset,
        int layerMask,
        out Collider? hitCollider,
        GroundPositionType targetPositionType)
    {
        var normal = Vector3.Zero;
        return GetGroundPosition(
            sourcePosition, detectOffset, layerMask, ref normal, out hitCollider, targetPositionType);
    }

    public Vector3 GetGroundPosition(Vector3 sourcePosition, GroundPositionType targetPositionType) =>
        GetGroundPosition(sourcePosition, out _, targetPositionType);

    public Vector3 GetGroundPosition(
        Vector3 sourcePosition, out Collider? groundCollider, GroundPositionType targetPositionType)
    {
        var normal = Vector3.Zero;
        var point = GetGroundPosition(
            sourcePosition, groundDetectOffset, groundLayer, ref normal, out groundCollider, targetPositionType);
        // Even a caller that only wants the point turns the object here when setUpDirection is on.
        if (setUpDirection && groundCollider != null)
            TiltTo(normal);
        return point;
    }

    public void SetTOGround()
    {
        // Inactive, it is hit neither by its own ray nor by those of its supports.
        Object.SetActive(false);
        var ground = GetGroundPosition(Transform.Position, out var support, positionType);
        if (checkGroudObject && support?.Object.GetAbove<SetGroundPosition>() is { } below)
        {
            below.SetTOGround();
            // The support may just have moved, which makes the first result stale, so the ray is
            // cast again.
            ground = GetGroundPosition(Transform.Position, positionType);
        }

        groundPosiiton = ground + Vectors.Up * upOffset;
        Transform.Position = groundPosiiton;
        Object.SetActive(true);
    }

    protected override void OnCreated()
    {
        if (setTOGroundInAwake)
            SetTOGround();
    }

    protected override void OnStarted()
    {
        if (setTOGroundStart)
            SetTOGround();
    }

    private static bool Admits(GroundPositionType type, float rise) => type switch
    {
        GroundPositionType.Higher => rise >= 0,
        GroundPositionType.Lower => rise <= 0,
        _ => true,
    };

    private void TiltTo(Vector3 normal)
    {
        // Read before the rotation is overwritten. If the heading was 90 and the tilt leaves 10,
        // the turn below adds 80.
        var heading = Transform.Angles.Y;
        Transform.Rotation = Rotations.Between(Vectors.Up, normal);
        Transform.Turn(Vectors.Up * (heading - Transform.Angles.Y));
    }
}
