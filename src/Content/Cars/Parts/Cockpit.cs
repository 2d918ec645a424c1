using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.People;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Animation;

namespace Kerbjumper.Content.Cars;

/// <summary>Seats a driver with both hands on a steering wheel that turns.</summary>
internal static class Cockpit
{
    private const float DriverScale = 0.88f;
    private const float WheelRadius = 0.2f;

    /// <summary>From the driver's hips.</summary>
    private static readonly Vector3 ColumnPlace = new(0, 0.38f, 0.4f);

    /// <summary>An object at the driver's hips that holds "Driver" and the steering column.</summary>
    public static SceneObject Build(Vector3 seat, Look look)
    {
        var wheel = SteeringWheel();
        var driver = Figures.Build("Driver", look, Moves.Drive).At(Vectors.Down * Figures.HipHeight * DriverScale);
        driver.Transform.LocalScale = new Vector3(DriverScale);
        driver.With(
            new DriverMan(),
            new AnimatorIKControl
            {
                animator = driver.Require<Animator>(),
                iKConfigures = [Grip(LimbGoal.LeftHand, -1), Grip(LimbGoal.RightHand, 1)],
            });

        // The wheel turns about the column's up axis, which points away from the driver.
        var column = new SceneObject("Steering Column").At(ColumnPlace, new Vector3(115, 0, 0)).Holding(wheel);
        return new SceneObject("Cockpit").At(seat).Holding(driver, column);

        IKConfigure Grip(LimbGoal hand, int side)
        {
            var grip = new SceneObject($"{hand} Grip").At(new Vector3(side * WheelRadius, 0.04f, 0));
            wheel.Holding(grip);
            return new IKConfigure { ikActive = true, targetIk = hand, targetTransform = grip.Transform };
        }
    }

    private static SceneObject SteeringWheel()
    {
        var kit = new MeshBuilder().Paint(CarColours.Plastic);
        kit.Torus(WheelRadius, 0.032f, 8, 3).Smooth(130).AlongZ();
        kit.Box(WheelRadius * 2, 0.07f, 0.04f);
        kit.Rod(Vector3.Zero, Vectors.Forward * 0.35f, 0.04f, 3);
        return kit.ToObject("Steering Wheel").At(Vector3.Zero, new Vector3(-90, 0, 0)).With(new TLJHear());
    }
}
