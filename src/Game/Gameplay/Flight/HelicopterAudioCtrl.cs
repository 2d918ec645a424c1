/*
 * Loops one clip from the start and lets the helicopter's powerValue set both pitch and volume in
 * each frame, so the sound swells as the rotor spools up.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Game.Gameplay;

/// <summary>The sound of a helicopter's rotor, which rises with its power.</summary>
public sealed class HelicopterAudioCtrl : Script
{
    /// <summary>
    /// Brings full pitch and volume early, at a power of about 0.83, since 0.83 times 1.2 is about
    /// 1.
    /// </summary>
    private const float Lead = 1.2f;

    public SoundClip? audioClip;
    public float effect3D = 0.1f;

    private SoundSource source = null!;
    private Helicopter helicopter = null!;

    protected override void OnStarted()
    {
        helicopter = Object.Require<Helicopter>();
        source = Object.Add(
            new SoundSource { Clip = audioClip, Loop = true, Volume = 0, Pitch = 0, SpatialBlend = effect3D });
        source.Play();
    }

    protected override void OnFrame()
    {
        var power = Scalar.Clamp01(helicopter.powerValue * Lead);
        source.Pitch = power;
        source.Volume = TimeManager.scale == 0 ? 0 : power;
    }
}
