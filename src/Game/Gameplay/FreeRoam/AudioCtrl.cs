/*
 * Plays two engine loops at once and crossfades them by pitch: under throttle the pitch follows
 * the vehicle's speed, and the nearer it is to maxPitch, the more the running loop replaces the
 * idling one.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Game.Gameplay;

/// <summary>
/// A free-roam vehicle's engine: an idling sound that gives way to a running one as it gathers speed.
/// </summary>
public sealed class AudioCtrl : Script
{
    private const float PitchPerSpeed = 0.1f;

    public SoundClip? lowClip;
    public SoundClip? hightClip;
    public float motoPitch = 0.6f;
    public float maxPitch = 0.6f;

    private SoundSource motoSound = null!;
    private SoundSource runSound = null!;
    private VehicleController car = null!;
    private float pitch;

    protected override void OnStarted()
    {
        car = Object.Require<VehicleController>();
        motoSound = StartLoop(lowClip);
        motoSound.Pitch = motoPitch;
        runSound = StartLoop(hightClip);
    }

    protected override void OnFrame()
    {
        var isPulling = car.Throttle != 0;
        // With the default maxPitch of 0.6, a speed of 3 gives pitch 0.3 and a running share of
        // 0.5. Off the throttle the pitch sinks by 1 a second.
        pitch = isPulling
            ? Scalar.Clamp(car.rigibody.Velocity.Length() * PitchPerSpeed, 0, maxPitch)
            : Scalar.MoveTowards(pitch, 0, Clock.Delta);
        var running = isPulling ? Scalar.InverseLerp(0, maxPitch, pitch) : 0;
        Fade(runSound, running);
        Fade(motoSound, 1 - running);
        runSound.Pitch = pitch;
    }

    /// <summary>
    /// Volume moves by at most 1 a second, but drops to 0 at once when the time scale is 0, and so
    /// fades in again afterwards.
    /// </summary>
    private static void Fade(SoundSource source, float volume) =>
        source.Volume = TimeManager.scale == 0 ? 0 : Scalar.MoveTowards(source.Volume, volume, Clock.Delta);

    private SoundSource StartLoop(SoundClip? clip)
    {
        var source = Object.Add(new SoundSource { Clip = clip, Loop = true, SpatialBlend = 0.5f });
        source.Play();
        return source;
    }
}
