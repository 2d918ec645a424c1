using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Shows what the car is doing: dust, tyre smoke, sparks, boost flames and brake lamps.</summary>
public sealed class CarEffects : Script
{
    /// <summary>Puffs a second from one wheel, at full speed or in a full skid.</summary>
    private const float DustRate = 9;
    private const float SmokeRate = 26;

    /// <summary>Metres a second.</summary>
    private const float DustFromSpeed = 4;
    private const float DustFullSpeed = 20;
    private const float SparksFromSpeed = 5;

    private const float SmokeFromSkid = 0.3f;
    private const float LandingAirSeconds = 0.3f;
    private const int LandingPuffs = 6;
    private const int SparksPerBlow = 14;

    /// <summary>Full brightness a second.</summary>
    private const float LampRate = 12;

    public ParticleEmitter dust = null!;
    public ParticleEmitter tyreSmoke = null!;
    public ParticleEmitter sparks = null!;
    public ParticleEmitter[] flames = [];
    public SpriteVisual[] brakeLamps = [];

    /// <summary>A car on show leaves its lamps to the garage, and spits flame at the boost button.</summary>
    public bool isOnShow;

    private CarPhysicsController car = null!;
    private WheelCollider[] wheels = [];
    private float[] airSeconds = [];

    protected override void OnCreated()
    {
        car = Object.Require<CarPhysicsController>();
        wheels = [.. car.frontWheels, .. car.rearWheels];
        airSeconds = new float[wheels.Length];
    }

    protected override void OnFrame()
    {
        for (var index = 0; index < wheels.Length; index++)
            KickUp(wheels[index], ref airSeconds[index]);

        var isBoosting = isOnShow ? VirtualInput.Standard.GetButton("Fire2") : car.IsBoosting;
        foreach (var flame in flames)
        {
            if (isBoosting)
                flame.Play();
            else
                flame.Stop();
        }

        if (!isOnShow)
            ShowBrakes();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Math.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal)) > SparksFromSpeed)
            sparks.EmitAt(collision.Point, SparksPerBlow);
    }

    private void ShowBrakes()
    {
        var brightness = car.IsBraking && car.canControl ? 1 : 0;
        foreach (var lamp in brakeLamps)
            lamp.Colour = lamp.Colour.WithAlpha(Scalar.MoveTowards(lamp.Colour.A, brightness, LampRate * Clock.Delta));
    }

    private void KickUp(WheelCollider wheel, ref float secondsInAir)
    {
        if (!wheel.TryGetGroundHit(out var ground))
        {
            secondsInAir += Clock.Delta;
            return;
        }

        if (secondsInAir > LandingAirSeconds)
            dust.EmitAt(ground.Point, LandingPuffs);
        secondsInAir = 0;

        var pace = Scalar.InverseLerp(DustFromSpeed, DustFullSpeed, Math.Abs(car.ForwardSpeed));
        Puff(dust, ground.Point, DustRate * pace);
        Puff(tyreSmoke, ground.Point, SmokeRate * Scalar.InverseLerp(SmokeFromSkid, 1, car.SkidOf(wheel)));
    }

    /// <summary>Puffs on the beat of the clock, so that looks never draw on the game's chance.</summary>
    private static void Puff(ParticleEmitter emitter, Vector3 point, float rate) =>
        emitter.EmitAt(point, (int)(Clock.Time * rate) - (int)((Clock.Time - Clock.Delta) * rate));
}
