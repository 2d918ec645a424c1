namespace Kerbjumper.Game.Gameplay;

/// <summary>A simple chase camera that swings round to a wanted direction from its target.</summary>
public sealed class CarCameraCtrl : Script
{
    public Transform? target;
    public float distance;
    public float changeSpeed = 1;

    /// <summary>The wanted direction from the target, in the target's frame.</summary>
    public Vector3 dir;

    private Vector3 nownormalized;

    protected override void OnFrame()
    {
        if (!target.IsLive())
            return;

        var present = (Transform.Position - target.Position).Normalised();
        nownormalized = Vectors.Lerp(present, target.DirectionToWorld(dir), changeSpeed * Clock.Delta);
        Transform.Position = target.Position + distance * nownormalized;
        Transform.LookAt(target.Position);
    }
}
