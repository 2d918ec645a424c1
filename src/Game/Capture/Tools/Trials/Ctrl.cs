using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Capture;

/// <summary>A trial of bodies: it throws its own along the world's x axis when it starts.</summary>
public sealed class Ctrl : Script
{
    private const float ThrowSpeed = 10;

    public Vector3 speed;
    public Vector3 target;

    protected override void OnStarted() => Object.Require<Body>().Velocity = Vectors.Right * ThrowSpeed;
}
