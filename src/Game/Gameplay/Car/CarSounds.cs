using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Lets a car be heard: engine, tyres, boost, wind, gear changes, landings and crashes.</summary>
public sealed class CarSounds : Script
{
    private const float IdlePitch = 0.6f;
    private const float RedLinePitch = 2.2f;
    private const float IdleVolume = 0.3f;
    private const float PullingVolume = 0.6f;
    private const float TyreVolume = 0.55f;
    private const float BoostVolume = 0.5f;
    private const float WindVolume = 0.45f;
    private const float ShiftVolume = 0.45f;

    /// <summary>How quickly a loop follows its wanted volume, per second.</summary>
    private const float FadeRate = 10;

    /// <summary>Metres a second at which wind starts to be heard, and at which it is loudest.</summary>
    private const float QuietWind = 12;
    private const float LoudWind = 35;

    /// <summary>The same for the speed of a crash or a landing.</summary>
    private const float QuietBlow = 2;
    private const float LoudBlow = 12;

    /// <summary>Seconds in the air after which touching down is a landing, and the least between two crashes.</summary>
    private const float BlowInterval = 0.3f;

    public SoundSource engine = null!;
    public SoundSource engineHigh = null!;
    public SoundSource tyres = null!;
    public SoundSource boost = null!;
    public SoundSource wind = null!;

    private CarPhysicsController car = null!;
    private Body body = null!;
    private int gear = 1;
    private bool wasBoosting;
    private float airSeconds;
    private float fallSpeed;
    private float nextCrashTime;

    /// <summary>Big engines sound lower.</summary>
    public float Pitch { get; init; } = 1;

    protected override void OnCreated()
    {
        car = Object.Require<CarPhysicsController>();
        body = Object.Require<Body>();
        car.WasReset += () => Sounds.Play("Respawn");
    }

    protected override void OnFrame()
    {
        var loudness = Scalar.Lerp(IdleVolume, PullingVolume, car.Throttle);
        engine.Pitch = engineHigh.Pitch = Pitch * Scalar.Lerp(IdlePitch, RedLinePitch, car.Revs);
        Fade(engine, loudness * (1 - car.Revs / 2));
        Fade(engineHigh, loudness * car.Revs * car.Revs);
        Fade(tyres, TyreVolume * car.Skid);
        Fade(boost, car.IsBoosting ? BoostVolume : 0);
        Fade(wind, WindVolume * Scalar.InverseLerp(QuietWind, LoudWind, body.Velocity.Length()));

        if (car.Gear > gear && gear > 0)
            Sounds.Play("GearShift", ShiftVolume);
        if (car.IsBoosting && !wasBoosting)
            Sounds.Play("BoostStart", BoostVolume);
        gear = car.Gear;
        wasBoosting = car.IsBoosting;
        ListenForLanding();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Measured by what it does to the car, so that a cone is no crash.
        var blow = collision.Impulse / body.Mass;
        if (Clock.Time >= nextCrashTime && PlayBlow("CarImpact", blow))
            nextCrashTime = Clock.Time + BlowInterval;
    }

    private static void Fade(SoundSource loop, float volume) =>
        loop.Volume = Scalar.Lerp(loop.Volume, volume, Scalar.Damping(FadeRate, Clock.Delta));

    private static bool PlayBlow(string sound, float speed)
    {
        if (speed > QuietBlow)
            Sounds.Play(sound, Scalar.Clamp01(speed / LoudBlow));
        return speed > QuietBlow;
    }

    private void ListenForLanding()
    {
        if (car.IsGrounded && airSeconds > BlowInterval)
            PlayBlow("Landing", fallSpeed);
        airSeconds = car.IsGrounded ? 0 : airSeconds + Clock.Delta;
        fallSpeed = -body.Velocity.Y;
    }
}
