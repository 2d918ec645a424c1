/*
 * Steps the follow camera through three shots as a routine. Each shot queues its target before it
 * changes the preset, because SmoothFollow takes up a queued target only during such a change. The
 * first shot cuts at once, the others behind a fade.
 */
namespace Kerbjumper.Game.Gameplay;

/// <summary>The three opening shots, which the level's intro and the stand-alone fly-by share.</summary>
internal static class FlyBy
{
    private const float FirstShotSeconds = 5;
    private const float FadeSeconds = 0.5f;
    private const float HoldSeconds = 0.1f;

    /// <summary>Ends as the third shot begins.</summary>
    public static IEnumerator<Wait> Shots(SmoothFollow camera, Func<string, SceneObject?> find, float secondShotSeconds)
    {
        // If the point isn't found, null is queued and the camera keeps its present target.
        camera.ChangeTarget(find("StartCameraPoint1")?.Transform);
        camera.ChangeCameraByName(CameraPresets.StartCamera1, smooth: false);
        yield return Wait.Seconds(FirstShotSeconds);

        camera.ChangeTarget(find("StartCameraPoint2")?.Transform);
        camera.ChangeCameraByNameWithFade(CameraPresets.StartCamera2, FadeSeconds, HoldSeconds);
        // The wait begins along with the fade, so the fade uses up part of this time.
        yield return Wait.Seconds(secondShotSeconds);

        camera.ChangeTarget(find("StartCameraPoint3")?.Transform);
        camera.ChangeCameraByNameWithFade(CameraPresets.StartCamera3, FadeSeconds, HoldSeconds);
    }
}
