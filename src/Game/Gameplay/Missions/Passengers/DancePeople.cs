/*
 * Takes one passenger from dancing to boarding. WalkToTarget chooses where on the path to begin,
 * OnFrame then turns towards the current point and steps forward, and HeadForNextPoint moves on
 * whenever a point is reached. After the last point the passenger switches its own object off,
 * which is how BusParkMission can tell that it is in.
 */
using Kerbjumper.Platform.Animation;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A passenger, who dances at the stop and then walks along the car's door path and climbs in.</summary>
public sealed class DancePeople : Script
{
    private const float LatestDanceStart = 0.9f;
    private const float TurnRate = 300;
    private const float WalkSpeed = 1;
    private const float ClimbSpeed = 0.5f;

    /// <summary>Metres from a point of the path at which it counts as reached.</summary>
    private const float Reach = 0.3f;

    public Transform[] walkPoints = [];
    public int nowPoint;
    public bool walkToTarget;

    private Animator animator = null!;

    /// <summary>
    /// True while the last point is the one being walked to; the passenger then rises as it walks.
    /// </summary>
    private bool IsAtTheStep => nowPoint == walkPoints.Length - 1;

    /// <summary>Starts anywhere in the dance, so that a group is out of step.</summary>
    public void PlayDance() => animator.Play("dance", Chance.Range(0, LatestDanceStart));

    public void WalkToTarget(Transform[] points)
    {
        walkPoints = points;
        walkToTarget = true;
        animator.CrossFade("IdleWalk", 0.1f);

        // The side is judged in the last point's own frame, where positive x is the door side. The
        // path needs at least two points for the shortcut below.
        var isOnTheDoorSide = points[^1].PointToLocal(Transform.Position).X > 0;
        if (isOnTheDoorSide)
        {
            // Starts at the last but one, index 2 of four, so that HeadForNextPoint still steps on
            // to the last and starts the climb.
            nowPoint = points.Length - 2;
            return;
        }

        // From the other side the passenger is put straight at the first point. It keeps its
        // height for the ray, which then sets it on the ground; if nothing is hit, it stays at
        // that height.
        Transform.Position = points[0].Position with { Y = Transform.Position.Y };
        if (Casts.Ray(Transform.Position, -Transform.Up, out var ground))
            Transform.Position = ground.Point;
    }

    public void SetSpeed() => animator.Speed = 1;

    protected override void OnCreated() => animator = Object.Require<Animator>();

    protected override void OnStarted() => PlayDance();

    protected override void OnFrame()
    {
        if (!walkToTarget)
            return;

        var point = walkPoints[nowPoint].Position;
        var facing = Rotations.Facing((point - Transform.Position).Flat());
        // The turn is limited, so half a turn takes 0.6 seconds; as movement follows the
        // passenger's own forward direction, it walks a curve meanwhile.
        Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, facing, TurnRate * Clock.Delta);
        var velocity = Transform.Forward * WalkSpeed + Transform.Up * (IsAtTheStep ? ClimbSpeed : 0);
        Transform.Position += velocity * Clock.Delta;
        // Height is left out, so a point above or below the passenger's feet can still be reached.
        if ((point - Transform.Position).Flat().Length() < Reach)
            HeadForNextPoint();
    }

    private void HeadForNextPoint()
    {
        nowPoint++;
        if (IsAtTheStep)
            animator.CrossFade("UphillWalk", 0.5f);
        if (nowPoint < walkPoints.Length)
            return;

        walkToTarget = false;
        Object.SetActive(false);
    }
}
