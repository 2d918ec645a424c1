using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Content.Cars;

/// <summary>
/// Rigs everything that makes a player's car drive, and nothing that is seen. The origin is on the ground, midway
/// between the axles. Each of "Wheel FL", "FR", "RL" and "RR" has a child "Model" to hang a wheel's mesh under.
/// </summary>
public static class CarRig
{
    /// <summary>Metres under the hull. Whatever is lower than this is for the wheels to climb.</summary>
    private const float Clearance = 0.5f;

    /// <summary>
    /// The hull's lower edges are cut back this far, so that it slides up ramps instead of digging in.
    /// </summary>
    private const float ChinRise = 0.1f;
    private const float ChinDepth = 0.6f;

    /// <summary>Its corners are cut off by this much, so that it glances off walls.</summary>
    private const float CornerCut = 0.35f;

    private const float CentreOfMassHeight = 0.85f;

    /// <summary>Low, so that scraping along a barrier costs little speed.</summary>
    private const float HullFriction = 0.08f;

    private const float HullBounce = 0.12f;
    private const float CabWidthShare = 0.8f;

    /// <summary>The mass of a car whose engine sounds at its recorded pitch.</summary>
    private const float OrdinaryMass = 1600;

    public static SceneObject Build(string name, Chassis chassis)
    {
        WheelCollider[] front = [Wheel("FL", -1, 1, chassis), Wheel("FR", 1, 1, chassis)];
        WheelCollider[] rear = [Wheel("RL", -1, -1, chassis), Wheel("RR", 1, -1, chassis)];
        var car = new SceneObject(name) { Tag = SRTags.Player, Layer = SRLayers.Vehicle.index }
            .With(
                new Body
                {
                    Mass = chassis.Mass,
                    CentreOfMass = Vectors.Up * CentreOfMassHeight,
                    Friction = HullFriction,
                    Bounce = HullBounce,
                    IsFast = true,
                },
                new HullCollider { Points = [.. HullPoints(chassis)] },
                new CarPhysicsController
                {
                    frontWheels = front,
                    rearWheels = rear,
                    acceleration = chassis.Acceleration,
                })
            .Holding(front.Concat(rear).Select(wheel => wheel.Object))
            .Holding(Cab(chassis), ParkCube(chassis), Marker("ParkArea", new Vector3(1.5f, 1, 1.5f)));
        AddAIDriver(car);
        AddSounds(car, chassis);
        return car;
    }

    private static WheelCollider Wheel(string corner, int side, int end, Chassis chassis)
    {
        // The rear tyres grip harder, so that at the limit the car runs wide instead of spinning.
        var grip = chassis.Grip * (end > 0 ? 1.3f : 1.42f);
        var model = new SceneObject("Model");
        return new SceneObject($"Wheel {corner}") { Layer = SRLayers.Wheel.index }
            .At(new Vector3(side * chassis.Track / 2, chassis.WheelRadius, end * chassis.Wheelbase / 2))
            .Holding(model)
            .Add(new WheelCollider
            {
                Radius = chassis.WheelRadius,
                Model = model.Transform,
                SidewaysFriction = new FrictionCurve(PeakSlip: 0.1f, grip, SlideSlip: 0.8f, SlideGrip: grip * 0.9f),
            });
    }

    private static IEnumerable<Vector3> HullPoints(Chassis chassis)
    {
        // The hull must shield the tyres, or they would climb the walls that the car runs into.
        var halfLength = MathF.Max(chassis.Length / 2, chassis.Wheelbase / 2 + chassis.WheelRadius);
        var halfWidth = chassis.Width / 2;
        int[] signs = [-1, 1];
        Vector3[] quarter =
        [
            new(halfWidth, Clearance, halfLength - ChinDepth),
            new(halfWidth, Clearance + ChinRise, halfLength - CornerCut),
            new(halfWidth - CornerCut, Clearance + ChinRise, halfLength),
            new(halfWidth, chassis.DeckHeight, halfLength - CornerCut),
            new(halfWidth - CornerCut, chassis.DeckHeight, halfLength),
        ];
        return from side in signs from end in signs from point in quarter select point * new Vector3(side, 1, end);
    }

    private static SceneObject Cab(Chassis chassis) =>
        new SceneObject("Cab") { Layer = SRLayers.Vehicle.index }.With(new BoxCollider
        {
            Centre = new Vector3(0, chassis.DeckHeight + chassis.Height, chassis.CabFront + chassis.CabBack) / 2,
            Size = new Vector3(
                chassis.Width * CabWidthShare, chassis.Height - chassis.DeckHeight, chassis.CabFront - chassis.CabBack),
        });

    /// <summary>What must be inside a bay's lines: the ground between the four tyres' middles.</summary>
    private static SceneObject ParkCube(Chassis chassis) =>
        Marker("ParkCube", new Vector3(chassis.Track, 1, chassis.Wheelbase));

    private static SceneObject Marker(string name, Vector3 size) =>
        new SceneObject(name) { Layer = SRLayers.Vehicle.index }
            .With(new BoxCollider { Size = size, Centre = Vectors.Up * CentreOfMassHeight, IsTrigger = true });

    private static void AddAIDriver(SceneObject car)
    {
        var target = new SceneObject("Waypoint Target");
        car.Holding(target).With(
            new SplineWaypointProgressTracker
            {
                Enabled = false,
                target = target.Transform,
                lookAheadForTargetFactor = 0.3f,
                lookAheadForSpeedFactor = 0.7f,
            },
            new AIDriverControl
            {
                Enabled = false,
                m_Target = target.Transform,
                m_BrakeCondition = BrakeCondition.TargetDirectionDifference,
                m_CautiousSpeedFactor = 0.5f,
                m_CautiousMaxAngle = 70,
                m_AccelSensitivity = 0.15f,
                m_BrakeSensitivity = 0.15f,
                m_LateralWanderDistance = 0.3f,
            });
        car.Add<AICarComponentCollect>().Reset();
    }

    private static void AddSounds(SceneObject car, Chassis chassis)
    {
        car.Add(new CarSounds
        {
            Pitch = MathF.Pow(OrdinaryMass / chassis.Mass, 0.3f),
            engine = Loop("EngineLoop"),
            engineHigh = Loop("EngineHighLoop"),
            tyres = Loop("TyreLoop"),
            boost = Loop("BoostLoop"),
            wind = Loop("WindLoop"),
        });
        car.Add<SoundSetting_AudioSource>().Reset();

        SoundSource Loop(string sound)
        {
            var source = new SoundSource { Clip = Sounds.Clip(sound), Loop = true, Volume = 0, PlayOnEnable = true };
            car.Holding(new SceneObject(sound).With(source));
            return source;
        }
    }
}
