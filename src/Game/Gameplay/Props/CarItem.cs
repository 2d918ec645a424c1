/*
 * Counts the wheels on this car from the messages that WheelColiiderEnter sends, and uses up
 * keepTime while at least one is there. When it runs out, Break swaps the intact mesh for the
 * wreck, flattens the car and reports the stunt, once only.
 */
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A parked car that caves in under the player's wheels. Its own z axis points up.</summary>
public sealed class CarItem : Script
{
    public const float CrushedScale = 3.6f;

    private const int MostTwist = 20;

    public SceneObject normalState = null!;
    public SceneObject breakState = null!;
    public int hitCount;

    /// <summary>Seconds under a wheel that it still bears.</summary>
    public float keepTime = 0.5f;

    public ParticleEmitter? par;
    public bool hasbreak;

    public void OnWheelHitEnter() => hitCount++;

    public void OnWheelHitExit() => hitCount--;

    protected override void OnStarted() => breakState.Require<MeshVisual>().Enabled = false;

    protected override void OnFrame()
    {
        if (hasbreak || hitCount <= 0)
            return;
        // The time is never refilled: 0.3 seconds under a wheel now and a little over 0.2 later
        // break the car. Two wheels use it no faster than one.
        keepTime -= Clock.Delta;
        if (keepTime < 0)
            Break();
    }

    private void Break()
    {
        hasbreak = true;
        // This replaces the height scale and does not multiply it, so the result is the same
        // whatever z was before.
        Transform.LocalScale = Transform.LocalScale with { Z = CrushedScale };
        breakState.Require<MeshVisual>().Enabled = true;
        normalState.Require<MeshVisual>().Enabled = false;
        var wreck = breakState.Transform;
        wreck.Rotation = Rotations.Yaw(Chance.Range(-MostTwist, MostTwist)) * wreck.Rotation;
        Sounds.PlayAt("Explo_Small", Transform);
        if (par.IsLive())
            par.Play();
        StuntDetector.Report("汽车", Object, 1);
    }
}
