using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Platform.Vehicles;

/// <summary>The wheels of one body. They are solved together, which is what lets a car stand dead still.</summary>
internal sealed class WheelSet(Body body) : IRunningGear
{
    private const int Iterations = 8;

    public List<WheelCollider> Wheels { get; } = [];

    public void BeforeSolve(float step)
    {
        if (Wheels.Count == 0 || body.IsKinematic)
            return;

        var motion = new Motion(body);
        var share = body.Mass / Wheels.Count;
        foreach (var wheel in Wheels)
            wheel.FindGround(body, motion, share, step);

        // The solver adds gravity after us, so the tyres must hold against it beforehand.
        var fall = body.UseGravity ? PhysicsWorld.Gravity * step : Vector3.Zero;
        motion.Velocity += fall;
        foreach (var wheel in Wheels)
            wheel.ApplySpringAndMotor(ref motion);
        for (var iteration = 0; iteration < Iterations; iteration++)
        {
            foreach (var wheel in Wheels)
                wheel.Relax(ref motion);
        }

        foreach (var wheel in Wheels)
            wheel.Finish(motion, step);
        body.Velocity = motion.Velocity - fall;
        body.AngularVelocity = motion.Spin;
    }

    public void Show(float share)
    {
        foreach (var wheel in Wheels)
            wheel.PoseModel(share);
    }
}
