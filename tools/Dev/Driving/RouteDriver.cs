using System.Diagnostics.CodeAnalysis;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Dev.Driving;

/// <summary>
/// Drives a car along the legs of a route by a player's controls, and stands at the end of each until told.
/// </summary>
public sealed partial class RouteDriver
{
    /// <summary>The car steers for a point this far ahead, in metres and in seconds of travel.</summary>
    private const float AimDistance = 1.6f;
    private const float AimSeconds = 0.37f;

    /// <summary>
    /// Seconds by which the steering acts ahead of a bend, which is measured over these metres at least.
    /// </summary>
    private const float SteeringLead = 0.14f;
    private const float SmallestBendSpan = 1.2f;

    /// <summary>Seconds by which the pedals act ahead of the plan.</summary>
    private const float PedalLead = 0.25f;

    /// <summary>Metres a second squared asked for each metre a second of error.</summary>
    private const float SpeedGain = 5;

    /// <summary>The share of its pull from a standstill that an engine has at an ordinary speed.</summary>
    private const float TypicalPull = 0.75f;

    /// <summary>Below this speed the brake pedal would change direction; the car's own hold stops it.</summary>
    private const float SlowestBraking = 0.8f;

    private const float ArrivalTolerance = 0.1f;
    private const float SlowestTurn = 4;

    /// <summary>Metres behind and ahead of the last place in which the car is looked for.</summary>
    private const float SearchBehind = 3;
    private const float SearchAhead = 6;

    /// <summary>Metres a second at which the car's line moves aside to pass traffic.</summary>
    private const float SwerveSpeed = 5;

    /// <summary>Metres between the car's middle and a gate that it waits for.</summary>
    private const float WaitingGap = 6;

    private readonly CarPhysicsController car;
    private readonly DrivingStyle style;
    private readonly Lookout lookout;
    private readonly List<Leg> legs;
    private readonly float wheelbase;
    private SpeedPlan plan;
    private int legIndex;
    private float passingOffset;

    public RouteDriver(CarPhysicsController car, IReadOnlyList<RoutePoint> route, DrivingStyle style)
    {
        this.car = car;
        this.style = style;
        Logbook = car.Object.Add<Logbook>();
        lookout = new Lookout(car.Transform);
        legs = Leg.Split(route);
        wheelbase = car.frontWheels[0].Transform.LocalPosition.Z - car.rearWheels[0].Transform.LocalPosition.Z;
        StartOver();
        car.WasReset += Rejoin;
    }

    public Logbook Logbook { get; }

    public Leg Leg => legs[legIndex];

    public bool IsOnLastLeg => legIndex == legs.Count - 1;

    /// <summary>Metres along the present leg.</summary>
    public float Progress { get; private set; }

    /// <summary>The car has reached the end of a leg that ends standing.</summary>
    public bool HasArrived { get; private set; }

    /// <summary>Metres a second.</summary>
    public float WantedSpeed { get; private set; }

    /// <summary>Metres that the car is to the right of its route.</summary>
    public float Offset => Leg.OffsetOf(Position, Progress);

    private Vector3 Position => car.Transform.Position;

    /// <summary>Metres a second in the leg's direction.</summary>
    private float Speed => car.ForwardSpeed * Leg.Direction;

    /// <summary>Sets the controls for the coming frame.</summary>
    public void Drive()
    {
        Progress = Leg.Locate(Position, Progress - SearchBehind, Progress + SearchAhead);
        HasArrived |= Leg.EndsStanding && Progress > Leg.Length - ArrivalTolerance;
        if (car.IsGrounded)
            lastOnGround = Position;

        if (HasArrived || !car.canControl)
        {
            NoteHeadway();
            new Controls(Handbrake: true).Apply();
        }
        else
        {
            (Recover() ?? Follow()).Apply();
        }
    }

    public void BeginNextLeg() => Begin(legIndex + 1);

    /// <summary>Joins the route near its start.</summary>
    [MemberNotNull(nameof(plan))]
    public void StartOver()
    {
        Begin(0);
        Progress = Leg.Locate(Position, -RejoinReach, MathF.Min(Leg.Length / 2, 2 * RejoinReach));
        NoteHeadway();
    }

    /// <summary>Goes straight out of the place where it stands, and in again.</summary>
    public void TryAgain(float room)
    {
        legs.InsertRange(legIndex + 1, Leg.SecondTry(room));
        BeginNextLeg();
    }

    [MemberNotNull(nameof(plan))]
    private void Begin(int index)
    {
        legIndex = index;
        plan = new SpeedPlan(Leg, car, wheelbase, style);
        Progress = 0;
        HasArrived = false;
        NoteHeadway();
    }

    private Controls Follow()
    {
        lookout.WatchTraffic(Leg, Progress, Speed);
        passingOffset =
            Scalar.MoveTowards(passingOffset, lookout.PassingOffset(Leg, Offset), SwerveSpeed * Clock.Delta);
        var curvature = CurvatureToAim();
        var steer = MathF.Atan(curvature * wheelbase) * Scalar.RadiansToDegrees / car.LockAt(car.ForwardSpeed);

        WantedSpeed = MathF.Min(plan.SpeedAt(Progress), plan.SpeedAt(Progress + MathF.Max(Speed, 0) * PedalLead));
        if (car.IsGrounded)
        {
            // Off its line the car turns harder than planned, and must slow for that too.
            var grip = MathF.Sqrt(2 * style.Cornering / MathF.Abs(curvature));
            WantedSpeed = MathF.Min(WantedSpeed, MathF.Min(MathF.Max(grip, SlowestTurn), SpeedForMachines()));
            WantedSpeed = MathF.Min(WantedSpeed, lookout.SpeedInTraffic(Progress, Offset, style.Braking));
        }

        var boosts = plan.BoostsAt(Progress) && WantedSpeed > Speed + 1;
        return new Controls(steer, PedalFor(WantedSpeed) * Leg.Direction, Boost: boosts);
    }

    /// <summary>
    /// Keeps the rear axle, which does not slide sideways, on the leg: the leg's own bend, plus the difference between
    /// the circles that lead to a point ahead from where the axle is and from where it should be.
    /// </summary>
    private float CurvatureToAim()
    {
        var pace = MathF.Max(Speed, 0);
        var nose = car.Transform.Forward.Flat().Normalised();
        var axle = Position - nose * (wheelbase / 2);
        var along = Progress - Leg.Direction * wheelbase / 2;
        var ideal = OnLine(along);
        var aim = OnLine(along + AimDistance + AimSeconds * pace + (axle - ideal).Flat().Length());
        if (Vector3.Dot(aim - axle, nose) * Leg.Direction < 0)
            return Scalar.Sign(CircleTo(aim, axle, nose));

        var span = MathF.Max(SmallestBendSpan, pace * SteeringLead);
        var idealNose = (OnLine(along + span) - OnLine(along - span)).Flat().Normalised() * Leg.Direction;
        return Leg.CurvatureAt(along + pace * SteeringLead, span) * Leg.Direction
            + CircleTo(aim, axle, nose) - CircleTo(aim, ideal, idealNose);
    }

    private Vector3 OnLine(float distance) => Leg.At(distance).Position + Leg.RightAt(distance) * passingOffset;

    private static float CircleTo(Vector3 aim, Vector3 from, Vector3 nose)
    {
        var toAim = (aim - from).Flat();
        return 2 * Vector3.Dot(toAim, Vector3.Cross(Vectors.Up, nose)) / MathF.Max(toAim.LengthSquared(), 1);
    }

    private float SpeedForMachines()
    {
        var range = WaitingGap + AimDistance + Speed * (PedalLead + Speed / (2 * style.Braking));
        if (lookout.MachineAhead(Leg, Progress, range) is not var (part, distance) || !MayWaitFor(part))
            return float.MaxValue;
        return SpeedPlan.SpeedToSlowFrom(0, style.Braking, distance - WaitingGap - Speed * PedalLead);
    }

    private float PedalFor(float wantedSpeed)
    {
        if (wantedSpeed == 0 && Speed < SlowestBraking)
            return 0;
        var uphill = -Vector3.Dot(PhysicsWorld.Gravity, car.Transform.Forward) * Leg.Direction;

        // At a crawl the car holds itself, so a slope does not roll it on.
        if (Speed < SlowestBraking)
            uphill = MathF.Max(uphill, 0);
        var change = Math.Clamp((wantedSpeed - Speed) * SpeedGain, -1.5f * style.Braking, style.Pulling) + uphill;
        if (change > 0)
            return change / (car.acceleration * TypicalPull);
        return Speed > SlowestBraking ? change / CarPhysicsController.BrakeDeceleration : 0;
    }
}
