namespace Kerbjumper.Game.Gameplay;

/// <summary>A fly-by over its own three camera points, which runs by itself wherever a scene holds it.</summary>
public sealed class StartCamera : Script
{
    protected override void OnStarted() => StartRoutine(Fly());

    private IEnumerator<Wait> Fly()
    {
        yield return Wait.Seconds(0.1f);
        if (SmoothFollow.Find() is { } camera)
            yield return Wait.For(FlyBy.Shots(camera, Object.Child, secondShotSeconds: 5));
    }
}
