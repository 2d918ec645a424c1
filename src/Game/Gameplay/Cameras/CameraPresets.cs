/*
 * Holds the names that SmoothFollow looks up among the presets in its cameraList. A value must
 * equal a preset's stored name exactly; if none matches, SmoothFollow logs a message and keeps its
 * present preset.
 */
namespace Kerbjumper.Game.Gameplay;

/// <summary>The names of the follow camera's presets that scripts ask for.</summary>
public static class CameraPresets
{
    public const string StartCamera1 = "StartCamera1";
    public const string StartCamera2 = "StartCamera2";
    public const string StartCamera3 = "StartCamera3";
    public const string StartCamera4 = "StartCamera4";
    public const string Cam1 = "Cam1";
    public const string Cam2 = "Cam2";
    public const string GameOver = "GameOver";
    public const string GameOver2 = "GameOver2";
    public const string SendGood = "SendGood";
    public const string Boarding = "Boarding";
    public const string EndAnimationCamera = "EndAnimationCamera";
}
