namespace Kerbjumper.Game.Gameplay;

/// <summary>A rotor, which spins about its own z with the power of the helicopter at its root.</summary>
public sealed class Airscrew : Script
{
    private const float Lead = 1.1f;

    /// <summary>Degrees a second.</summary>
    public float maxSpeed = 2000;

    private Helicopter? helicopter;
    private float nowSpeed;

    protected override void OnStarted() => helicopter = Object.Root.Get<Helicopter>();

    protected override void OnFrame()
    {
        if (!helicopter.IsLive())
            return;

        nowSpeed = Scalar.Clamp01(helicopter.powerValue * Lead) * maxSpeed;
        Transform.Turn(Vectors.Forward * (nowSpeed * Clock.Delta));
    }
}
