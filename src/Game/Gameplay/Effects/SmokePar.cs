using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Exhaust smoke that stops while its object moves fast.</summary>
public sealed class SmokePar : Script
{
    private const float FastestSmokingSpeed = 5;

    public ParticleEmitter smoke = null!;

    /// <summary>Metres a second.</summary>
    public float speed;

    public float startSpeedScale = 1;
    public float startLifeScale = 1;
    public float emisScale = 1;

    private float startSpeed;
    private float startLife;
    private float startemis;
    private Vector3 oldPosition;

    protected override void OnStarted()
    {
        oldPosition = Transform.Position;
        startSpeed = smoke.Speed;
        startLife = smoke.Lifetime;
        startemis = smoke.Rate;
    }

    protected override void OnFrame()
    {
        // No time passes while the game is paused, so the last speed stands.
        if (Clock.Delta > 0)
            speed = Vector3.Distance(Transform.Position, oldPosition) / Clock.Delta;
        oldPosition = Transform.Position;
        smoke.Rate = speed > FastestSmokingSpeed ? 0 : startemis;
    }
}
